namespace Tenfold.Game.Meta.Skins;

// Items are earned by playing: each fills a bar over its range of levels, and unlocks when the player has passed its end.
public sealed partial class ShopSkinController
{
    public const string OffsetLevelKey = "OffsetLevelSkinProgress";

    /// <summary>The levels that do not count, for a player who was under way before there were skins to earn.</summary>
    public int OffsetLevelSkinProgress => FixOffset();

    private static int CurrentLevel => PlayerData.Instance.savePlayerData.currentLevel;

    private int Progress => CurrentLevel - OffsetLevelSkinProgress;

    /// <summary>The level that the player must reach to have an item.</summary>
    public int UnlockLevelOf(SkinItemData item) => item.rangeLevelProcess.end + OffsetLevelSkinProgress + 1;

    public void CheckUnlockNewSkin()
    {
        foreach (var entry in ShopItems)
        {
            if (entry.IsUnlock || entry.SkinItemData.rangeLevelProcess.end >= Progress)
                continue;

            entry.SkinItemData.isUnlock = true;
            entry.SetActionPurchase(GetActionPurchase(entry.SkinItemData));
            SaveData();
        }
    }

    /// <summary>The picture of the item that the last win counted towards. Ask before <see cref="CheckUnlockNewSkin"/>.</summary>
    public SkinImageData? GetSkinImageMax()
    {
        int progress = Progress;
        var item = _skinData.listSkinItems.Find(item => item.rangeLevelProcess.end + 1 >= progress && item.rangeLevelProcess.start < progress);
        return progress > 0 && item is { isUnlock: false } ? skinImage.SkinImageAt(item.type, item.id) : null;
    }

    public float GetPreviousPercent() => PercentEarned(levelsAgo: 1);

    public float GetCurrentPercent() => PercentEarned(levelsAgo: 0);

    /// <summary>The item that the last win completed, if it completed one.</summary>
    public SkinItemData? GetCurrentSkinReward() => _skinData.listSkinItems.Find(item => item.rangeLevelProcess.end + 1 == Progress);

    // A player who starts at level 1 counts every level; one under way counts from the next whole ten.
    private static int FreshOffset => CurrentLevel <= 1 ? 0 : (CurrentLevel + 9) / 10 * 10;

    private static int FixOffset()
    {
        int offset = Prefs.GetInt(OffsetLevelKey, -1);
        if (offset < 0)
            Prefs.SetInt(OffsetLevelKey, offset = FreshOffset);
        return offset;
    }

    /// <summary>Mends a stored offset that play cannot have made, once, as the record is read, and makes one that is missing.</summary>
    private static void ReadStoredOffset()
    {
        if (Prefs.HasKey(OffsetLevelKey))
            new PlayerPrefInt(OffsetLevelKey).Within(0, RecordReader.HighestLevel, FreshOffset);
        FixOffset();
    }

    private float PercentEarned(int levelsAgo) =>
        _skinData.listSkinItems.Find(item => item.rangeLevelProcess.end + 1 >= Progress)?.rangeLevelProcess is var (start, end)
            ? 100f * (Progress - levelsAgo - start) / (end - start + 1)
            : 0;
}
