namespace Tenfold.Game.Core.Boosters;

/// <summary>Holds the booster buttons and knows which booster is armed. Every reward adds its boosters through it.</summary>
public sealed class BoosterManager : SingletonBase<BoosterManager>
{
    public readonly BoosterSO boosterSO = BoosterSO.Load();
    public readonly BoosterHammer boosterHammer = new();
    public readonly BoosterSwap boosterSwap = new();
    public readonly BoosterRefresh boosterRefresh = new();
    public readonly BoosterFreeze boosterFreeze = new();

    /// <summary>In the order of the bar.</summary>
    public readonly List<BoosterBase> boosterBases;

    public EBoosterType eCurBooster = EBoosterType.none;

    private BoosterBase? playingBooster;

    private BoosterManager() => boosterBases = [boosterHammer, boosterSwap, boosterRefresh, boosterFreeze];

    /// <summary>A hammer or a swap waits for its target.</summary>
    public bool isUsingBooster => eCurBooster != EBoosterType.none;

    /// <summary>The buttons, for the in-game screen to put on its bar.</summary>
    public IReadOnlyList<RectNode> Buttons => boosterBases.ConvertAll<RectNode>(booster => booster.button);

    public static BoosterManager Create() => new Node("Boosters").Attach(new BoosterManager());

    public void LoadInfo() => boosterBases.ForEach(booster => booster.LoadInfo());

    /// <summary>Readies the buttons for a level, and reveals the booster that this level unlocks.</summary>
    public void LoadData()
    {
        StopAllRoutines();
        foreach (var booster in boosterBases)
        {
            booster.LoadData();
            if (!booster.IsUnlockingNow)
                continue;

            booster.GrantUnlockGift();
            StartRoutine(booster.IeUnlock());
        }
    }

    public void AddBooster(EBoosterType type, int value, bool isLog)
    {
        if (GetRefBooster(type) is not { } booster)
            return;

        Log.Info($"Add {type}");
        booster.Add(value, isLog);
    }

    public BoosterInfo? GetBooster(EBoosterType type) => boosterSO.Find(type);

    public BoosterBase? GetRefBooster(EBoosterType type) => boosterBases.Find(booster => booster.eBoosterType == type);

    public void Prepare(EBoosterType type) => eCurBooster = type;

    public void UnPrepare() => eCurBooster = EBoosterType.none;

    /// <summary>Puts the armed booster away and goes back to play.</summary>
    public void UnPrepareCur() => GetRefBooster(eCurBooster)?.UnPrepare();

    /// <summary>Puts the armed booster away because its level is over, so play does not come back.</summary>
    public void Disarm()
    {
        if (!isUsingBooster)
            return;

        PopupManager.Instance.HideTutBoosterImmediate();
        UnPrepare();
    }

    /// <summary>Has the first booster that could help an idle player wave for attention.</summary>
    public void PlayNavigation()
    {
        foreach (var booster in boosterBases)
        {
            if (booster == boosterFreeze || booster.IsLocking || booster.Amount <= 0)
                continue;

            if (playingBooster != booster)
                StopNavigation();
            playingBooster = booster;
            booster.PlayTutAnim(true);
            return;
        }
    }

    public void StopNavigation()
    {
        if (playingBooster is { IsLocking: false })
            playingBooster.PlayTutAnim(false);
    }
}
