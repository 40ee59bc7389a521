using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;

namespace Tenfold.Game.Core.Play;

/// <summary>Runs the level in play: starts or resumes it, keeps its time and score, checks its board and ends it.</summary>
public sealed partial class GameplayManager : SingletonBase<GameplayManager>
{
    /// <summary>The board's slots, row by row.</summary>
    public readonly List<HexSlot> hexSlots = [];

    public readonly DifficultyChangeSO difficultyChangeSO = DifficultyChangeSO.Load();

    public required Node board;
    public required Image backgroundInGame;
    public required Node scoreObj;
    public required ProgressScriptText scoreText;
    public required Slider scoreProgress;

    public float timePlay;
    public int score;
    public int moveCount;

    /// <summary>Stacks placed since the last clear.</summary>
    public int countUnsort;

    /// <summary>Seconds of play since the last clear, booster or booster hint.</summary>
    public float freeTime;

    /// <summary>Makes <see cref="Init"/> pass over the saved board.</summary>
    public bool isForce;

    public GameplayState GameplayState { get; set; }

    public bool IsPlaying => GameplayState == GameplayState.Playing && GameManager.Instance.GameState == GameState.Ingame;

    public bool HasBoard => hexSlots.Count > 0;

    /// <summary>How far the pier stands raised in this level, to keep room for a banner.</summary>
    public float PierRise { get; private set; }

    public int TargetScore => _MapData.totalScore;

    public MapData _MapData => PlayerData.Instance.mapData;

    /// <summary>Builds the current level, or the saved board if there is one. Play begins when the level's banner has left.</summary>
    public void Init(bool isReplay)
    {
        ResetAll();
        bool resumes = PlayerData.Instance.IsHaveSaveLevel() && !isForce;

        // A level lost before a restart is played again as a replay would, so that past the last document it keeps its draw.
        bool replays = isReplay || PlayerData.Instance.IsLostLevel();
        DataLoader.Instance.LoadCurLevel(resumes, replays && !resumes);

        // Before the board is built, since a deal saves these.
        if (resumes)
            RestoreCounters(PlayerData.Instance.saveMapData);

        var map = _MapData;
        PierRise = BannerRoom.IsKeptAt(PlayerData.Instance.currentLevel) ? BannerRoom.PierRise : 0;
        backgroundInGame.AnchoredPosition = new Vector2(0, PierRise);
        GridGenerator.Instance.GenerateHexGrid(map.row, map.col, map.slots, map.slotAds, map.slotLock, map.availableSlot);
        if (!HasBoard)
            return;

        HolderGenerator.Instance.Init(resumes);

        // A save whose holders are all empty would leave nothing to play with.
        HolderGenerator.Instance.Regenerate();
        InitScore(map.totalScore);
        TweenScore();
        GridGenerator.Instance.InitCamera();
        backgroundInGame.Active = true;
        GameManager.CheckShowBanner();
    }

    /// <summary>Takes the level away, with everything that still runs or waits in it.</summary>
    public void ResetAll()
    {
        StopChain();
        CancelEnding();
        BoosterManager.Instance.Disarm();
        board.Position = Vector3.Zero;
        GridGenerator.Instance.ResetAll();
        HolderGenerator.Instance.ResetAll();
        HolderGenerator.Instance.ShowTrays(false);
        TutorialController.Instance.ResetTutorialGameplay();
        ResetScore();
        timePlay = freeTime = 0;
        countUnsort = moveCount = numHexFly = 0;
        isStartCountTime = isWin = isLose = false;
        redWarningLose.IsWarning = false;
        StopFreeze();
        StopWarningTime(isResetAll: true);
    }

    public void InitScore(int score)
    {
        scoreText.tween?.Kill();
        scoreText.SetTarget(score);
        scoreText.SetTo(0);
    }

    public void ResetScore()
    {
        score = 0;
        InitScore(TargetScore);
        scoreProgress.KillTweens(TweenKind.Value);
        scoreProgress.Value = 0;
    }

    /// <summary>Lets the bar catch up with the score.</summary>
    public void TweenScore()
    {
        scoreText.TweenTo(score);
        scoreProgress.ValueTo((float)score / TargetScore, GameDefine.TIME_TWEEN_TO);
        CheckUnlockSlot();
    }

    public void CheckUnlockSlot()
    {
        foreach (var slot in hexSlots)
        {
            if (slot is { isLock: true, isAds: false } && int.TryParse(slot.scoreUnlock.Text, out int needed) && score >= needed)
                slot.Unlock();
        }
    }

    /// <summary>Eases the deals, by how long the player has gone without a clear and how full the board is.</summary>
    public void CheckUnsort()
    {
        var steps = CheckMapFillGreaterThan(GameDefine.MAP_FILL_PERCENTAGE)
            ? difficultyChangeSO.TurnDiffAfterUnsortFullMap
            : difficultyChangeSO.TurnDiffAfterUnsortEmpMap;
        difficultyChangeSO.DecreaseDifficulty(steps[Math.Min(countUnsort++, steps.Count - 1)]);
    }

    /// <summary>Whether at least that percentage of the slots, locked ones included, hold pieces.</summary>
    public bool CheckMapFillGreaterThan(float number) => number * hexSlots.Count <= 100 * hexSlots.Count(slot => !slot.IsEmpty);

    public void UpdateStage() => difficultyChangeSO.ForceUpStage(score);

    public int NumEmptyStack() => hexSlots.Count(slot => slot.IsFree);

    public bool IsFullBoard() => NumEmptyStack() == 0;

    protected override void OnCreate() => Run.TargetFrameRate = 60;

    protected override void OnStart() => GameManager.Instance.OnChangeStateAction += (_, _) =>
    {
        if (GameManager.Instance.GameState == GameState.Ingame)
            GameManager.CheckShowBanner();
    };

    protected override void OnUpdate()
    {
        if (GameplayState != GameplayState.Playing)
            return;

        timePlay += Time.Delta;
        freeTime += Time.Delta;
        if (freeTime > GameDefine.TIME_TO_NAVIGATION)
        {
            BoosterManager.Instance.PlayNavigation();
            freeTime = 0;
        }
    }

    private static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    private void RestoreCounters(SaveMapData saved)
    {
        countUnsort = saved.countUnSort;
        timePlay = saved.timePlay;
        score = Math.Min(saved.score, TargetScore);
        moveCount = saved.moveCount;
        TutorialController.Instance.SetNumTutGameplay(saved.numTutGameplay);
    }
}
