using Tenfold.Game.Analytics;
using Tenfold.Game.Screens;

namespace Tenfold.Game.Meta.Race;

/// <summary>The race board, and over it the result when the race is over for the player.</summary>
public sealed partial class PopupRace : PopupForce
{
    private const float CloseDelay = 0.4f;

    public required Rig ribbonAnim;
    public required Button closeBtn;
    public required UIMainRace mainRace;
    public required UIRaceResult result;

    private float timeTracking;
    private Routine? closing;

    private static bool IsInLevel => GameManager.Instance.GameState == GameState.Ingame;

    public override void Show(bool isFadeMask, bool isSetPause)
    {
        Show(isFadeMask, isAuto: isSetPause, isSetPause: true);
        UIManager.Instance.SendCurrencyToBack();
    }

    public override void Hide(bool isSetPlaying, bool isKeepingMask, bool isFade)
    {
        if (!RaceEvent.raceData.isForceShowStart)
        {
            base.Hide(isSetPlaying, isKeepingMask, isFade);
            return;
        }

        // A new race of the same event is offered at once, over the same mask and with play still paused.
        base.Hide(isSetPlaying: false, isKeepingMask: true, isFade);
        PopupManager.Instance.ShowRaceStart();
    }

    public void EndRace()
    {
        Hide(isSetPlaying: IsInLevel, isKeepingMask: false, isFade: false);
        mainRace.ResetData();
    }

    public void CheckCloseReward()
    {
        closing?.Stop();
        closing = StartRoutine(CloseWhenClear());
    }

    protected override void OnCreate() => closeBtn.Clicked += () => Hide(isSetPlaying: IsInLevel, isKeepingMask: false, isFade: true);

    protected override void OnEnable()
    {
        ribbonAnim.Stop();
        ribbonAnim.Play("Appear");
        ribbonAnim.Queue("Idle", loop: true);
        mainRace.SetData();
        if (RaceEvent.CheckRaceFinish())
            result.Show();
        else
            result.Hide(isFade: false);
        timeTracking = Time.Game;
    }

    protected override void OnDisable() =>
        ZelvoTracking.LogSpentTime("race", "race", GameManager.Instance.eScreen.ToString(), Time.Game - timeTracking);

    /// <summary>Waits for a running curtain, so that the board behind is not shown half covered.</summary>
    private IEnumerator<Wait> CloseWhenClear()
    {
        yield return Wait.Seconds(CloseDelay);
        while (UIManager.Instance.IsPlayingTransition())
            yield return Wait.NextFrame;

        EndRace();
    }
}
