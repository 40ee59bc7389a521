namespace Tenfold.Game.Core.Player;

// PENDING
public sealed class PlayerData : SingletonBase<PlayerData>
{
    public PlayerDataStatic savePlayerData = new();

    public void Save()
    {
    }
}

public sealed class PlayerDataStatic
{
    public Settings settings = new();
}

public sealed class Settings
{
    public bool isSoundOn = true;
    public bool isMusicOn = true;
    public bool isVibrateOn = true;
}
