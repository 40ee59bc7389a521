namespace Tenfold.Game.Core.Player;

/// <summary>The preference keys of the player record and of what is kept beside it.</summary>
public static class PlayerPrefsConfig
{
    public const string SavePlayerData = "Save_Player_Data";
    public const string FirstStart = "GAME_START_PLAY";
    public const string OwnsNoAds = "OwnsNoAds";

    /// <summary>Where older builds noted, beside the record, that the booster's unlock level had given its free one.</summary>
    public static string UnlockGift(EBoosterType type) => $"UnlockGift_{type}";
}
