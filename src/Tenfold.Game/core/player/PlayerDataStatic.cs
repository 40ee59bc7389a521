namespace Tenfold.Game.Core.Player;

/// <summary>The saved player record. The order of the fields is that of the document, and their values fill its gaps.</summary>
public sealed class PlayerDataStatic
{
    /// <summary>The document of the last level won.</summary>
    public int preLevel;

    /// <summary>The level that the player sees, from 1.</summary>
    public int currentLevel;

    /// <summary>The document that is played for the current level: past the last one, a random choice.</summary>
    public int nextLevel = 1;

    /// <summary>The current level while it has a document, else one past the last.</summary>
    public int realLevel = 1;

    public int coins;
    public int avatarId = 6;
    public List<Booster> boosters = [];
    public Lives lives = new();
    public Settings settings = new();
    public SaveMapData saveMapData = new();

    /// <summary>Failed attempts at the current level.</summary>
    public int highestTimePlay;

    public int numCompleteRewardAds;
    public int numShowAds;
    public bool isContinueWith;

    /// <summary>Losses in the current attempt.</summary>
    public int numContinue;

    /// <summary>Boosters used in the current attempt.</summary>
    public int totalUseBooster;

    /// <summary>Purchases paid with coins.</summary>
    public int buyCount;

    public int piggyCoin;
    public string? installVersion;
    public DailyReward dailyReward = new();
    public string? timeBuyNoAds24h;
    public SpinData spinData = new();
    public WinStreakData winStreak = new();
    public bool isAppliedLevel;

    /// <summary>The boosters, by name, whose unlock level has given its free one; null in a record from before it was kept here.</summary>
    public List<string>? unlockGifts;
}

/// <summary>How many of one booster the player holds. Its type is the name of an <see cref="EBoosterType"/>.</summary>
public sealed class Booster(string type, int amount, string? unlimitedTimeEnd = "")
{
    public string type = type;
    public int amount = amount;
    public string? unlimitedTimeEnd = unlimitedTimeEnd;
}

/// <summary>The lives and their timers, which run on the device's clock.</summary>
public sealed class Lives
{
    public int amount;
    public string? nextLiveTime;
    public string? lastAddedTime;
    public string? unlimitedTimeEnd;
}

/// <summary>The player's switches.</summary>
public sealed class Settings
{
    public bool isSoundOn;
    public bool isMusicOn;
    public bool isVibrateOn;
    public bool isNotiOn;
}

/// <summary>The cycle of daily rewards, which runs on the game's clock.</summary>
public sealed class DailyReward
{
    public string? timeCollectFree;

    /// <summary>The number of the next day's reward, from 1.</summary>
    public int rewardCollected = 1;

    public bool isFirstOpened;
    public string? resetDailyTime;
}

/// <summary>The day's spins of the wheel.</summary>
public sealed class SpinData
{
    /// <summary>The day of the month on which the count was last reset.</summary>
    public int curDaySpin;

    public int spinMaxPerDay = 2;
    public int curSpinCount;
}

/// <summary>Kept in the document; the win streak has preferences of its own.</summary>
public sealed class WinStreakData
{
    public bool isFirstOpened;
}
