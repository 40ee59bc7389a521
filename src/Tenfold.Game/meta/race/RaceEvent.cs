using Tenfold.Game.Core.Stores;

namespace Tenfold.Game.Meta.Race;

/// <summary>
/// The race: a two-hour event, every four days, in which the player races four simulated rivals over 15 won levels and
/// the first three take the podium. It runs on the device's local clock.
/// </summary>
public static partial class RaceEvent
{
    public const int TimeEventInHours = 2;
    public const int NumberOtherPlayers = 4;
    public const int RaceLevelLength = 15;
    public const int MyID = 0;
    public const int NextTimeEvent = 4;
    public const string RaceKey = "RaceData";

    /// <summary>The place reported for a player who has not crossed the line.</summary>
    public const int Unfinished = 6;

    private const int EventSeconds = TimeEventInHours * 3600;

    public static readonly RunEvent OnStartEvent = new();
    public static readonly RunEvent OnStartRace = new();
    public static readonly RunEvent OnFinishEvent = new();
    public static readonly RunEvent OnFinishRace = new();

    /// <summary>With the player's level when the race began.</summary>
    public static readonly RunEvent<int> UpdateProgress = new();

    private static readonly RunLocal<RaceData> Record = new(() => new RaceData());

    public static RaceData raceData
    {
        get => Record.Value;
        set => Record.Value = value;
    }

    /// <summary>The level from which the race runs.</summary>
    public static int _levelUnlockRaceFeature => 11;

    /// <summary>The stored record; one that is missing, or that cannot be used, reads as a new default one.</summary>
    public static RaceData RaceData
    {
        get => Stored ?? new RaceData();
        set => Prefs.SetString(RaceKey, value.ToJson());
    }

    public static bool OnDisabled => CurrentLevel < _levelUnlockRaceFeature;

    public static int LevelStartRace => raceData.winLevelTarget - RaceLevelLength;

    private static int CurrentLevel => PlayerData.Instance.currentLevel;

    private static RaceData? Stored => StoredRecord.Read(RaceKey, RaceData.Name, RaceData.Parse, static record => record.ToJson());

    private static DateTime Now => DeviceClock.Now;

    private static bool IsPastDeadline => (Now - Helper.StringToDate(raceData.timeStart)).TotalSeconds > EventSeconds;

    /// <summary>When the event ends, whenever the race in it was joined.</summary>
    public static DateTime TimeEnd => Helper.StringToDate(raceData.timeStart).AddSeconds(EventSeconds);

    public static void Init()
    {
        if (OnDisabled)
            return;

        // A stored record that cannot be used counts as none.
        var stored = Stored;
        raceData = stored ?? new RaceData();
        if (stored is null)
        {
            if (CurrentLevel >= _levelUnlockRaceFeature)
            {
                raceData.winLevelTarget = CurrentLevel + RaceLevelLength;
                StartEvent();
            }

            Save();
        }

        if (raceData.hasJoined)
            UpdateProgress.Raise(LevelStartRace);
        CheckEventFinish();
    }

    public static void StartEvent()
    {
        if (OnDisabled || raceData.isAvailable)
            return;

        Log.Info("Start event");
        var data = raceData;
        (data.isAvailable, data.hasJoined, data.isForceShowStart, data.isForceShowFinish) = (true, false, true, false);
        data.timeStart = Helper.DateToString(Now);
        data.nextTimeEvent = Helper.DateToString(Now.AddDays(NextTimeEvent));
        Save();
        OnStartEvent.Raise();
    }

    /// <summary>The schedule is tested only here, so a due event opens at the first start-up on or after its day.</summary>
    public static void CheckEventFinish()
    {
        if (OnDisabled)
            return;

        var data = raceData;
        if (!string.IsNullOrEmpty(data.nextTimeEvent) && !data.isAvailable && Now.Date >= Helper.StringToDate(data.nextTimeEvent).Date)
            StartEvent();
        if (!data.isAvailable || CurrentLevel < _levelUnlockRaceFeature)
            return;

        if (data.hasJoined)
        {
            CheckRacing();
        }
        else if (IsEventFinish())
        {
            data.isForceShowStart = false;
            FinishEvent(false);
            OnFinishEvent.Raise();
        }
    }

    public static bool IsEventFinish()
    {
        if (raceData.isAvailable && IsPastDeadline)
        {
            raceData.isAvailable = false;
            Save();
        }

        return !raceData.isAvailable;
    }

    public static bool CheckRacing()
    {
        var data = raceData;
        if (!data.isAvailable || !data.hasJoined)
            return false;

        if (IsPastDeadline)
        {
            FinishEvent(true);
        }
        else if (data.ranks.Count > 2 && !data.ranks.Contains(MyID))
        {
            data.isForceShowFinish = true;
            Save();
        }

        return true;
    }

    public static bool CheckRaceFinish()
    {
        var data = raceData;
        if (CurrentLevel < _levelUnlockRaceFeature || !data.hasJoined || (CurrentLevel == _levelUnlockRaceFeature && string.IsNullOrEmpty(data.timeStart)))
            return false;

        if (CurrentLevel < data.winLevelTarget && !IsPastDeadline && (data.ranks.Count < 3 || data.ranks.Contains(MyID)))
        {
            data.isForceShowFinish = false;
            Save();
            return false;
        }

        data.isForceShowFinish = true;
        Save();
        return true;
    }

    public static bool CheckCanStartRacing() =>
        !raceData.hasJoined && raceData.isAvailable && (raceData.isForceShowStart || CurrentLevel >= _levelUnlockRaceFeature);

    public static bool CanForceShowStart() => CurrentLevel >= raceData.nextLevelForce && CurrentLevel >= _levelUnlockRaceFeature;

    public static void FinishEvent(bool noti)
    {
        if (OnDisabled)
            return;

        raceData.isAvailable = false;
        raceData.isForceShowFinish = noti;
        Save();
    }

    public static void AddRacerFinish(int id)
    {
        raceData.ranks.Add(id);
        Save();
    }

    public static void ClearRank()
    {
        raceData.ranks.Clear();
        raceData.raceMembers.Clear();
        Save();
    }

    public static void Save() => RaceData = raceData;
}
