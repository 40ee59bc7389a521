/*
 * Builds the win streak popup and handles its close button. Create lays out the count and an
 * upright track, then attaches two components to one root: UIWinStreak, which fills in the
 * milestones and values, and this one, which closes the popup and animates the button.
 */
namespace Tenfold.Game.Meta.Streak;

/// <summary>The win streak's track of milestones, with the wins in a row so far.</summary>
public sealed class PopupWinStreak : PopupBase
{
    /// <summary>
    /// Length of the bar and height of the milestone container; UIWinStreak gets the same number,
    /// so that its milestones line up with the bar's fill.
    /// </summary>
    private const float Track = 820;

    public required Button closeBtn;

    public static PopupWinStreak Create()
    {
        var close = new CloseButton();
        var bar = new ProgressBar(Tone.Red) { Place = At.Centre(Track, 60), LocalEuler = new Vector3(0, 0, 90) };
        var milestones = new RectNode("Milestones") { Place = At.Centre(0, -30, 96, Track), Children = [bar] };
        // Only the last milestone is made here; UIWinStreak adds the others when it is first
        // enabled.
        var last = UIWinStreakMoc.Create(isLast: true);
        ((RectNode)last.Node).Place = At.Bottom(0, Track, 96, 96);
        milestones.AddChild(last.Node);
        var count = new Headline("0", TextSize.Hero) { Place = At.Left(80, 0, 140, 120) };
        var flame = new Icon("icons/streak", 150) { Place = At.Left(0, 0, 150, 150) };
        var summary = new RectNode { Size = new Vector2(PopupFrame.ContentWidth, 150), Children = [flame, count, new BodyText("wins in a row.\nA loss puts them out!", lines: 2) { Place = At.Left(480, 0, 460, 120), Align = Align.Left }] };
        var track = new Well(Track + 200) { Children = [milestones] };
        var frame = new PopupFrame("Win Streak", Tone.Red) { Close = close, Rows = [summary, track] };
        var root = new PopupRoot("PopupWinStreak", frame);
        root.Attach(new UIWinStreak { slider = bar, mocContainer = milestones, lastMoc = last, countText = count, trackLength = Track });
        return root.Attach(new PopupWinStreak { canvasGroup = root, closeBtn = close });
    }

    protected override void OnCreate() => closeBtn.Clicked += () => Hide(isSetPlaying: false, isKeepingMask: false, isFade: false);

    protected override void OnEnable()
    {
        // A tween left from an earlier showing would fight the new one, so it is killed before the
        // button shrinks to nothing and grows back.
        closeBtn.KillTweens();
        closeBtn.LocalScale = Vector3.Zero;
        closeBtn.ScaleTo(1.1f, 0.5f).Eased(Ease.OutBack).Delayed(0.4f);
    }
}
