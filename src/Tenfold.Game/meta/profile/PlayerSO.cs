namespace Tenfold.Game.Meta.Profile;

/// <summary>Avatars as records, for a table that needs more of each than its picture.</summary>
public sealed class PlayerSO
{
    public List<Avatar> avatars = [];

    public Sprite GetAvatar(int index) => avatars[index].sprite;
}

public sealed class Avatar
{
    public required Sprite sprite;
}
