using Tenfold.Game.Meta.Profile;

namespace Tenfold.Game.Meta.Race;

/// <summary>One boat in a race: the player, or a simulated rival.</summary>
public sealed class RaceMember
{
    public string Name = "";

    /// <summary>A rival starts at the player's level at the join and stops at the finish line.</summary>
    public int Level;

    /// <summary>0 for the player, 1 to 8 for rivals.</summary>
    public int ID;
    public int AvatarId;

    public static RaceMember CreateRandomOther(string name, int id, int level) => new() { Name = name, Level = level, ID = id, AvatarId = id };

    public static RaceMember CreateMySelf() => new()
    {
        Name = "You",
        Level = PlayerData.Instance.currentLevel,
        ID = RaceEvent.MyID,
        AvatarId = PlayerAvatarSo.Instance.avatar.Known(Prefs.GetInt(PlayerAvatarSo.AvatarKey)),
    };
}
