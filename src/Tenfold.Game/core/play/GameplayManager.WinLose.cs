using Tenfold.Game.Analytics;
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Meta.AdBreak;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Meta.Skins;
using Tenfold.Game.Screens;

namespace Tenfold.Game.Core.Play;

public sealed partial class GameplayManager
{
    /// <summary>With the level that is being won.</summary>
    public static readonly RunEvent<int> OnWinLevel = new();

    /// <summary>With the level that was given up; a loss that may yet be revived does not raise it.</summary>
    public static readonly RunEvent<int> OnLoseLevel = new();

    public static readonly RunEvent<int> OnLeaveLevel = new();

    public required RedWarningLose redWarningLose;

    public bool isWin;
    public bool isLose;

    private readonly List<Tween> endingCalls = [];
    private Routine? winRoutine;

    /// <summary>Won, lost, or waiting only for the last pieces to reach the score bar.</summary>
    public bool HasEnded => isWin || isLose || IsTargetReached;

    private bool IsTargetReached => HasBoard && score >= TargetScore;

    private static UIIngame Hud => UIManager.Instance.UIIngame;

    public void CheckWinLose()
    {
        if (numHexFly == 0 && !CheckWin(isJustCheck: false))
            CheckLose();
    }

    /// <summary>Pauses play once the target is reached and, unless it is just a check, starts the win.</summary>
    public bool CheckWin(bool isJustCheck)
    {
        if (isWin || isLose || !IsTargetReached)
            return false;

        GameplayState = GameplayState.Pausing;
        if (isJustCheck)
            return true;

        isWin = true;
        StopChain();
        Later(0.5f, HolderGenerator.Instance.MoveOutAll);
        Later(1.65f, static () => EffectManager.Instance.PlayPreFireworkWin(isRandom: true));
        Win();
        return true;
    }

    /// <summary>Completes the level and pays for it at once, so that quitting during the celebration loses nothing.</summary>
    public void Win()
    {
        if (numHexFly != 0)
            return;

        var player = PlayerData.Instance;
        int level = player.currentLevel;
        OnWinLevel.Raise(level);
        EndPlay();
        player.UpLevel();
        PopupManager.Instance.PopupWin.SkinData = ShopSkinController.Instance.GetSkinImageMax();
        ShopSkinController.Instance.CheckUnlockNewSkin();

        player.ChangeCoins(GameDefine.COIN_PER_WIN, isSetText: false, isTracking: true);
        player.AddPiggyCoin(GameDefine.PIGGYCOIN_PER_WIN, isSetText: false);
        ZelvoTracking.LogEarnCurrency("coin", "currency", GameDefine.COIN_PER_WIN, "ingame", "non_iap", level, null, null, false);
        if (score > 0)
        {
            BuilderRoot.Instance.AddStock(0, score);
            ZelvoTracking.LogEarnCurrency("brick", "brick", score, "ingame", "non_iap", level, null, null, false);
        }

        RaceEvent.OnWinLevel();
        winRoutine = StartRoutine(IEWin());
    }

    /// <summary>A full board is lost only when nothing that is still under way can free a slot.</summary>
    public void CheckLose()
    {
        if (HasEnded || !HasBoard || !IsFullBoard() || isBusy || numHexFly > 0 || EffectManager.Instance.isHammering)
            return;

        GameplayState = GameplayState.Pausing;
        PopupManager.OnSetInteractableMask.Raise(true);
        isLose = true;

        // The placement that filled the board has not been saved yet, and the report reads the saved time.
        PlayerData.Instance.SaveCurrent();
        Lose(ELoseCause.Space);
        BookLoss();
    }

    public void Lose(ELoseCause eLoseCause)
    {
        EndPlay();
        PlayerData.Instance.LogLevelEnd(success: false, $"out_of_{eLoseCause}", moveCount);
        ShowLoseLater(eLoseCause);
    }

    /// <summary>For the cheat panel: the cost and the popup of a loss, on a board that stays as it is.</summary>
    public void ForceLose()
    {
        AdBreakController.OnStopAdBreak.Raise();
        BookLoss();
        ShowLoseLater(ELoseCause.Space);
    }

    /// <summary>Empties random slots, for no score, and deals new stacks.</summary>
    public void ReviveSlot(int num)
    {
        foreach (var slot in Helper.GetRandomElementsInList(hexSlots.FindAll(static slot => !slot.IsEmpty), num))
            slot.ForceRemove();
        HolderGenerator.Instance.ResetAll();
        HolderGenerator.Instance.Regenerate();
    }

    public void ResetLose()
    {
        isLose = false;
        CheckBoard();
    }

    public void Replay() => ZelvoTracking.ShowInterstitial(GameManager.Instance.eScreen.ToString(), Restart, 0);

    public void CheckWarning()
    {
        if (isWin || isLose)
            redWarningLose.IsWarning = false;
        else
            redWarningLose.CheckWarningHex(NumEmptyStack());
    }

    private static void BookLoss()
    {
        PlayerData.Instance.IncreaseTimePlayLevel(true);
        PlayerData.Instance.FakeReset();
    }

    private static IEnumerator<Wait> IEWin()
    {
        GridGenerator.Instance.rotateController.PlayRotateWin(1.5f);
        yield return Wait.Seconds(0.75f);

        Hud.HideUI(isSlide: true);
        EffectManager.Instance.PlayFireworkWin();
        SoundManager.Instance.PlaySound(KeySound.Win_Confetti);
        yield return Wait.Seconds(0.3f);

        EffectManager.Instance.PlayAfterFireworkWin();
        Log.Info("Show Win");
        PopupManager.Instance.ShowWin();
    }

    private void Restart()
    {
        var player = PlayerData.Instance;
        OnLoseLevel.Raise(player.currentLevel);
        player.ResetCurrent(isWin: false);
        player.IncreaseTimePlayLevel(true);
        Init(isReplay: true);
        TutorialController.Instance.CheckTutGameplay();
        PopupManager.Instance.ShowNotiLevel();
        Hud.StartRoutine(Hud.ShowUIExceptScore());
    }

    private void EndPlay()
    {
        AdBreakController.OnStopAdBreak.Raise();
        BoosterManager.Instance.StopNavigation();
        BoosterManager.Instance.Disarm();
        TutorialController.Instance.ClearTutGameplay();
        redWarningLose.IsWarning = false;
    }

    private void ShowLoseLater(ELoseCause cause) => Later(0.5f, () => PopupManager.Instance.ShowLose(cause, isBack: false));

    private void Later(float seconds, Action action) => endingCalls.Add(Tween.After(this, seconds, action));

    private void CancelEnding()
    {
        Stop(ref winRoutine);
        endingCalls.ForEach(static call => call.Kill());
        endingCalls.Clear();
    }
}
