namespace Tenfold.Game.Meta.Race;

// Joining a race, moving the boats on each win, and closing a result.
public static partial class RaceEvent
{
    public static void OnWinLevel()
    {
        if (OnDisabled)
            return;

        if (CurrentLevel == _levelUnlockRaceFeature)
        {
            StartEvent();
            return;
        }

        if (!raceData.isAvailable)
            return;

        UpdateProgress.Raise(LevelStartRace);
        if (CheckRacing())
        {
            // The player is ranked before any rival that crosses the line on the same win, and only once: a result
            // closed unclaimed leaves the race joined, and the wins after it must not finish it again.
            if (CurrentLevel >= raceData.winLevelTarget && !raceData.ranks.Contains(MyID))
            {
                AddRacerFinish(MyID);
                raceData.isForceShowFinish = true;
                RaceManager.Instance.OnEndRace(raceData.ranks.Count);
            }

            AddPointForOtherPlayers();
        }
        else if (CanForceShowStart())
        {
            raceData.isForceShowStart = true;
            Save();
        }
    }

    /// <summary>The start popup's join: a new race, whose deadline is still the event's.</summary>
    public static void RelaunchEvent()
    {
        if (OnDisabled)
            return;

        var data = raceData;
        (data.isForceShowStart, data.isForceShowFinish, data.hasJoined) = (false, false, false);
        data.winLevelTarget = CurrentLevel + RaceLevelLength;
        ClearRank();
        JoinRace();
    }

    public static void JoinRace()
    {
        if (OnDisabled || raceData.hasJoined)
            return;

        Log.Info("Join race");
        raceData.hasJoined = true;
        if (raceData.raceMembers.Count == 0)
            CreateRaceMembers();
        Save();
        OnStartRace.Raise();
        UpdateProgress.Raise(LevelStartRace);
    }

    public static void OnNoJoin()
    {
        if (OnDisabled)
            return;

        (raceData.hasJoined, raceData.isForceShowStart) = (false, false);
        raceData.nextLevelForce = CurrentLevel + RaceLevelLength;
        Save();
    }

    public static void CreateRaceMembers()
    {
        if (OnDisabled)
            return;

        var names = Helper.GetRandomElementsInList(PlayerData.Instance.botNamesRaw, NumberOtherPlayers);
        var ids = Helper.CreateRandomList(8);
        for (int i = 0; i < NumberOtherPlayers; i++)
            raceData.raceMembers.Add(RaceMember.CreateRandomOther(names[i], ids[i] + 1, LevelStartRace));
        Save();
    }

    /// <summary>Gains are drawn for all four rivals, so that the model's odds move alike; those past the line ignore theirs.</summary>
    public static void AddPointForOtherPlayers()
    {
        if (OnDisabled)
            return;

        RaceManager.Instance.GetAmountLevelUp(out var gains);
        var data = raceData;
        for (int i = 0; i < data.raceMembers.Count; i++)
        {
            var rival = data.raceMembers[i];
            if (data.ranks.Contains(rival.ID))
                continue;

            rival.Level += gains[i];
            if (rival.Level >= data.winLevelTarget)
            {
                rival.Level = data.winLevelTarget;
                AddRacerFinish(rival.ID);
            }

            Save();
        }
    }

    public static int GetMyRank()
    {
        if (CurrentLevel < raceData.winLevelTarget)
            return Unfinished;

        int place = raceData.ranks.IndexOf(MyID);
        return place < 0 ? raceData.ranks.Count + 1 : place + 1;
    }

    public static List<Reward> GetRewards() => RewardsOf(GetMyRank());

    /// <summary>What a place pays; nothing below the podium.</summary>
    public static List<Reward> RewardsOf(int place) => place switch
    {
        1 => [new Reward(RewardType.unlimitedLives, 900f), new Reward(RewardType.swap, 1), new Reward(RewardType.coin, 15)],
        2 => [new Reward(RewardType.hammer, 1), new Reward(RewardType.coin, 10)],
        3 => [new Reward(RewardType.refresh, 1), new Reward(RewardType.coin, 5)],
        _ => [],
    };

    public static void OnClaimReward()
    {
        CloseResult();
        raceData.isForceShowFinish = false;
        Save();
    }

    public static void OnContinue()
    {
        if (OnDisabled)
            return;

        CloseResult();
        Save();
    }

    private static void CloseResult()
    {
        (raceData.isForceShowFinish, raceData.hasJoined) = (false, false);
        if (IsEventFinish())
        {
            raceData.isForceShowStart = false;
            OnFinishRace.Raise();
            OnFinishEvent.Raise();
        }
        else
        {
            raceData.isForceShowStart = true;
            OnFinishRace.Raise();
        }
    }
}
