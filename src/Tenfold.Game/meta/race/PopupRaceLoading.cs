/*
 * Holds the screen for a fixed 1.5 seconds between joining and racing, then closes itself and,
 * outside a level, opens the race board. No search runs here: the start popup's join has RaceEvent
 * draw the rivals before it asks for this popup.
 */
namespace Tenfold.Game.Meta.Race;

/// <summary>The short wait while rivals are found, after the player joins.</summary>
public sealed class PopupRaceLoading : PopupBase
{
    private const float Seconds = 1.5f;

    public required Rig canoAnim;

    public static PopupRaceLoading Create()
    {
        var boat = new Icon("icons/boat", 420);
        var words = new Headline("Finding rivals…", TextSize.Title) { Place = At.Centre(0, -300, 900, 110) };
        var spinner = new Icon("icons/spinner", 120) { Place = At.Centre(0, -430, 120, 120), Components = [new ZelvoSdkUltilities.RotateScriptSmooth { rotateVector = new Vector3(0, 0, -240) }] };
        var root = new PopupRoot("PopupRaceLoading", new Image("fx/glow") { Place = At.Centre(0, 60, 1200, 900), Color = Palette.Lagoon.WithAlpha(0.8f) },
            new RectNode { Place = At.Centre(0, 80, 420, 420), Children = [boat] }, words, spinner);
        // The rig moves the same boat node that the root shows, so both need this one instance.
        return root.Attach(new PopupRaceLoading { canvasGroup = root, canoAnim = root.AddChild(RaceMotion.Boat(boat)) });
    }

    protected override void OnEnable()
    {
        canoAnim.Play("Appear");
        canoAnim.Queue("Idle", loop: true);
        StartRoutine(CloseLater());
    }

    private IEnumerator<Wait> CloseLater()
    {
        yield return Wait.Seconds(Seconds);
        // Read once, after the wait, so that resuming play and opening the board rest on the same
        // state: inside a level play resumes and the board is not opened.
        bool isInLevel = GameManager.Instance.GameState == GameState.Ingame;
        Hide(isSetPlaying: isInLevel, isKeepingMask: false, isFade: true);
        if (!isInLevel)
            PopupManager.Instance.ShowRace();
    }
}
