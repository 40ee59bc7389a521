/*
 * Shows three steps with arrows between them, growing in one by one, and the close button last.
 * Each opening goes through OnEnable, which calls ResetAll to shrink the pieces to nothing and
 * then schedules DoAnim. Both walk the Reveal list, so a piece missing from it would neither be
 * hidden nor grow.
 */
namespace Tenfold.Game.Screens.Popups.Offers;

/// <summary>Explains the win streak in three pictures that appear one after another.</summary>
public sealed class PopupTutWinStreak : PopupForce
{
    private const float GrowTime = 0.25f;

    public required Button closeBtn;
    public required Node img1;
    public required Node arrow1;
    public required Node img2;
    public required Node arrow2;
    public required Node img3;

    /// <summary>
    /// The pending start of DoAnim, kept so that ResetAll can cancel it when the popup opens again
    /// early.
    /// </summary>
    private Tween? start;

    /// <summary>
    /// Pieces come 0.3 s apart and grow for 0.25 s, so each is done before the next begins. With
    /// the 0.25 s wait in OnEnable, the close button starts at 2.25 s and is full at 2.5 s.
    /// </summary>
    private (Node Piece, float Delay)[] Reveal => [(img1, 0.25f), (arrow1, 0.55f), (img2, 0.85f), (arrow2, 1.15f), (img3, 1.45f), (closeBtn, 2)];

    public static PopupTutWinStreak Create()
    {
        var close = new PushButton("Got it!") { Size = new Vector2(440, 160) };
        // The fields below take these by index, so a step added or moved here must be followed
        // there.
        Node[] steps =
        [
            Step("icons/score", "Win levels one after another"),
            Arrow(),
            Step("icons/streak", "Each win feeds your streak. A loss puts it out!"),
            Arrow(),
            Step("icons/chest", "Reach milestones to claim their prizes"),
        ];
        var frame = new PopupFrame("Win Streak")
        {
            Crest = new Image("illustrations/streak"),
            Behind = [new Sunburst(1300)],
            Rows = [.. steps, new RectNode { Size = new Vector2(12) }, close],
        };
        frame.Body.Spacing = 8;
        var root = new PopupRoot("PopupTutWinStreak", frame);
        return root.Attach(new PopupTutWinStreak
        {
            canvasGroup = root,
            closeBtn = close,
            img1 = steps[0],
            arrow1 = steps[1],
            img2 = steps[2],
            arrow2 = steps[3],
            img3 = steps[4],
        });

        static Well Step(Sprite icon, string text)
        {
            var well = OfferSheet.Perk(icon, text);
            well.Size = well.Size with { Y = 180 };
            return well;
        }

        // The icon points right; a quarter turn makes it point down to the next step.
        static Icon Arrow() => new("icons/arrow-right", 92) { LocalEuler = new Vector3(0, 0, -90) };
    }

    public override void Show(bool isFadeMask, bool isSetPause)
    {
        base.Show(isFadeMask, isSetPause: true);
        // The base always gets a pause, so the caller's own isSetPause survives only here, as the
        // mark of an automatic opening.
        isAutoOpened = isSetPause;
    }

    public void ResetAll()
    {
        start?.Kill();
        foreach (var (piece, _) in Reveal)
        {
            piece.KillTweens();
            piece.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>
    /// Counts on ResetAll having set the scales to zero; otherwise there would be nothing to grow.
    /// </summary>
    public void DoAnim()
    {
        foreach (var (piece, delay) in Reveal)
            piece.ScaleTo(1, GrowTime).Delayed(delay).Eased(Ease.OutBack);
    }

    protected override void OnCreate() => closeBtn.Clicked += () => Hide(isSetPlaying: false, isKeepingMask: false, isFade: false);

    protected override void OnEnable()
    {
        ResetAll();
        start = Tween.After(this, 0.25f, DoAnim);
    }
}
