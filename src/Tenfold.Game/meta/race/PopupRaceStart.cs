/*
 * Offers a race and turns the answer into RaceEvent state: joining sets up a new race and leads on
 * to the loading popup, while closing declines it. Showing the popup asks for a pause whatever the
 * caller passes, and the boat is faded by a tween of its own beside the popup's.
 */
namespace Tenfold.Game.Meta.Race;

/// <summary>Invites the player to a race of the open event.</summary>
public sealed partial class PopupRaceStart : PopupForce
{
    public required Rig ribbonAnim;
    public required Rig canoAnim;
    public required RectNode boat;
    public required Button closeBtn;
    public required Button joinBtn;

    public override void Show(bool isFadeMask, bool isSetPause) => Show(isFadeMask, isAuto: isSetPause, isSetPause: true);

    public override void Show(bool isFadeMask, bool isAuto, bool isSetPause)
    {
        base.Show(isFadeMask, isAuto, isSetPause: true);
        // A fade still running from an earlier Hide would otherwise compete with this one.
        boat.KillTweens(TweenKind.Look);
        boat.FadeTo(1, PopupConfig.TIME_FADE_MASK);
    }

    public override void Hide(bool isSetPlaying, bool isKeepingMask, bool isFade)
    {
        base.Hide(isSetPlaying, isKeepingMask, isFade);
        boat.KillTweens(TweenKind.Look);
        boat.FadeTo(0, PopupConfig.TIME_FADE_MASK);
    }

    protected override void OnCreate()
    {
        closeBtn.Clicked += () =>
        {
            Hide(isSetPlaying: GameManager.Instance.GameState == GameState.Ingame, isKeepingMask: false, isFade: true);
            // Declining at level 20 sets nextLevelForce to 35, so wins before that level do not
            // bring the offer back.
            RaceEvent.OnNoJoin();
        };
        joinBtn.Clicked += () =>
        {
            // The mask stays and play is not resumed, because the loading popup follows at once.
            Hide(isSetPlaying: false, isKeepingMask: true, isFade: true);
            RaceEvent.RelaunchEvent();
            PopupManager.Instance.ShowRaceLoading();
        };
    }

    protected override void OnEnable()
    {
        ribbonAnim.Stop();
        ribbonAnim.Play("Appear");
        ribbonAnim.Queue("Idle", loop: true);
        canoAnim.Play("animation", loop: true);
    }
}
