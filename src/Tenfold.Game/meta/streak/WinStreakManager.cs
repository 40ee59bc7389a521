using Tenfold.Game.Meta.Shop;

namespace Tenfold.Game.Meta.Streak;

/// <summary>
/// The win streak: a five-day event that counts the levels won in a row and pays at milestones along a track. Giving up
/// a level puts the count out, unless it has reached 100. Times are Unix seconds of the device's clock.
/// </summary>
public static partial class WinStreakManager
{
    public const int eventInDay = 5;
    public const int eventGap = 2;
    public const int levelStart = 14;

    public const string ActiveKey = "WIN_STREAK_ACTIVE";
    public const string TimeFinishKey = "WIN_STREAK_TIME_FINISH";
    public const string NextTimeKey = "WIN_STREAK_NEXT_TIME";
    public const string InARowKey = "WIN_STREAK_IN_AROW";
    public const string ClaimedKey = "WIN_STREAK_MOC_CLAIMED";
    public const string NoticeKey = "WIN_STREAK_NOTICE";

    /// <summary>A count this high is kept through a loss.</summary>
    private const int Kept = 100;

    public static readonly RunEvent OnEventActive = new();
    public static readonly RunEvent OnEventFinish = new();
    public static readonly RunEvent OnClaimReward = new();

    private static readonly RunLocal<Saved?> Values = new();

    public static PlayerPrefLong timeFinishEvent => Loaded.TimeFinish;

    public static PlayerPrefLong timeNextEvent => Loaded.TimeNext;

    public static PlayerPrefInt winningInARow => Loaded.InARow;

    public static PlayerPrefListInt mocClaimed => Loaded.Claimed;

    public static bool eventActive
    {
        get => Loaded.Active.BoolValue;
        set => Loaded.Active.BoolValue = value;
    }

    public static bool IsLoaded => Values.Value is not null;

    private static List<WinStreakMoc> Mocs => EventManager.Instance.winStreakReward.winStreakMocs;

    public static int totalMoc => Mocs.Count;

    private static long Now => DeviceClock.UtcNow.ToUnixTimeSeconds();

    private static int CurrentLevel => PlayerData.Instance.currentLevel;

    private static Saved Loaded => Values.Value ?? throw new InvalidOperationException("The win streak is used before it is loaded.");

    /// <summary>Once a run, before anything else of the win streak: reads the saved values and hooks the level's ends.</summary>
    public static void LoadData()
    {
        if (IsLoaded)
            return;

        Values.Value = new Saved();
        Sanitise();
        GameplayManager.OnWinLevel.Add(OnWinLevel);
        GameplayManager.OnLoseLevel.Add(OnLoseLevel);
        GameplayManager.OnLeaveLevel.Add(OnLeaveLevel);
        PlayerData.Instance.CheckSaveLose();
    }

    public static void CheckEvent()
    {
        CheckFinishEvent();
        CheckActiveEvent();
    }

    public static void CheckFinishEvent()
    {
        if (eventActive && timeFinishEvent.Value < Now)
            FinishEvent();
    }

    public static void CheckActiveEvent()
    {
        if (!eventActive && CurrentLevel >= levelStart && timeNextEvent.Value < Now)
            ActiveEvent();
    }

    public static void ActiveEvent()
    {
        if (eventActive)
            return;

        eventActive = true;
        timeFinishEvent.Value = Now + eventInDay * GameDefine.SEC_IN_DAY;
        timeNextEvent.Value = timeFinishEvent.Value + eventGap * GameDefine.SEC_IN_DAY;
        mocClaimed.Clear();
        winningInARow.Value = 0;
        OnEventActive.Raise();
    }

    public static void FinishEvent()
    {
        if (!eventActive)
            return;

        eventActive = false;
        mocClaimed.Clear();
        winningInARow.Value = 0;
        OnEventFinish.Raise();
    }

    public static void OnGoHome()
    {
        if (!eventActive)
            CheckActiveEvent();
    }

    /// <param name="level">The level just won, before it advances.</param>
    public static void OnWinLevel(int level)
    {
        if (eventActive)
            winningInARow.Value++;
        else if (level + 1 > levelStart - 1)
            CheckActiveEvent();
    }

    public static void OnLoseLevel(int level) => PutOut();

    public static void OnLeaveLevel(int level) => PutOut();

    public static void OnReplayLevel() => PutOut();

    public static bool WarningOnLeaveLevel() => eventActive && winningInARow.Value is >= 1 and < Kept;

    public static int GetCurrentMoc()
    {
        int wins = winningInARow.Value;
        int moc = Mocs.FindIndex(milestone => milestone.levelWinRequired > wins);
        return moc < 0 ? totalMoc : moc;
    }

    public static bool CheckMocClaimed(int moc) => mocClaimed.Contains(moc);

    public static bool RewardAvailable()
    {
        int reached = GetCurrentMoc();
        for (int moc = 0; moc < reached; moc++)
        {
            if (!CheckMocClaimed(moc))
                return true;
        }

        return false;
    }

    public static WinStreakMoc GetMocData(int moc) => Mocs[Math.Clamp(moc, 0, totalMoc - 1)];

    public static float CaculateSlideValue() => SlideValue(GetCurrentMoc(), winningInARow.Value, [.. Mocs.Select(milestone => milestone.levelWinRequired)]);

    /// <summary>Each milestone owns an equal share of the track.</summary>
    public static float SlideValue(int current, int wins, IReadOnlyList<int> required)
    {
        int n = required.Count;
        if (current >= n)
            return 1;
        if (current == 0)
            return (float)Math.Min(wins, Kept) / required[0] / n;

        return (float)current / n + (float)(wins - required[current - 1]) / (required[current] - required[current - 1]) / n;
    }

    /// <summary>Grants a milestone once: a claimed or unreached one gives nothing.</summary>
    public static bool ClaimReward(int moc)
    {
        if (moc < 0 || moc >= GetCurrentMoc() || !mocClaimed.AddDistinct(moc))
            return false;

        IAPManager.ClaimReward(GetMocData(moc).rewards, "winstreak");
        OnClaimReward.Raise();
        return true;
    }

    public static bool NotiEvent(int level)
    {
        Log.Info("NotiEvent");
        if (level < levelStart || !eventActive || Prefs.HasKey(NoticeKey))
            return false;

        Prefs.SetInt(NoticeKey, 1);
        return true;
    }

    /// <summary>A claim of a milestone that the table lacks is dropped; the rest stands.</summary>
    private static void Sanitise()
    {
        foreach (int moc in mocClaimed.Get().Where(moc => moc < 0 || moc >= totalMoc))
        {
            Log.Warning($"The win streak has no milestone {moc} to have claimed.");
            mocClaimed.RemoveAll(moc);
        }
    }

    private static void PutOut()
    {
        if (eventActive && winningInARow.Value < Kept)
            winningInARow.Value = 0;
    }

    /// <summary>The saved values of one run, each within what play can make: an event ends at most its length from now.</summary>
    private sealed class Saved
    {
        public readonly PlayerPrefInt Active = PlayerPrefInt.Switch(ActiveKey);
        public readonly PlayerPrefLong TimeFinish = new PlayerPrefLong(TimeFinishKey).Within(0, Now + (eventInDay * GameDefine.SEC_IN_DAY));
        public readonly PlayerPrefInt InARow = new PlayerPrefInt(InARowKey).Within(0, RecordReader.MostOfATally);
        public readonly PlayerPrefListInt Claimed = new(ClaimedKey, []);
        public readonly PlayerPrefLong TimeNext = new PlayerPrefLong(NextTimeKey).Within(0, Now + ((eventInDay + eventGap) * GameDefine.SEC_IN_DAY));
    }
}
