/*
 * Builds the piggy bank popup and hands its changing parts to the PopupPiggy attached to the root.
 * The look of a full or unfinished bank is kept here in FullLook, so the component only passes a
 * bool through its toggle.
 */
namespace Tenfold.Game.Meta.Piggy;

public sealed partial class PopupPiggy
{
    public static PopupPiggy Create()
    {
        var figure = new PiggyFigure("packs/piggy-big") { Place = At.Top(0, 226, 460, 420) };
        var gauge = new ProgressBar(Tone.Yellow, "icons/coin") { Place = At.Bottom(12, 72, 620, 84) };
        var words = new BodyText(lines: 2);
        var claim = new PushButton("Break open", Tone.Green, "icons/lock") { Size = new Vector2(560, 160) };
        var close = new CloseButton();
        var rays = new Image("fx/rays") { Place = At.Top(0, 260, 720, 500), Alpha = 0.9f };
        var frame = new PopupFrame("Piggy Bank", Tone.Purple)
        {
            Behind = [new Sunburst(1300)],
            Close = close,
            Rows = [new Well(580) { Children = [rays, figure, Particles.Twinkles(560, 380), gauge] }, words, claim],
        };
        var root = new PopupRoot("PopupPiggy", frame);
        // The progress text is the gauge's own label, so the number moves with the bar.
        return root.Attach(new PopupPiggy
        {
            canvasGroup = root,
            closeBtn = close,
            buyBtn = claim,
            progressBar = gauge,
            progressText = gauge.Label,
            toggle = root.Attach(new FullLook(claim, words)),
            anim = figure,
        });
    }

    /// <summary>
    /// Holds the same button and text that stand in the frame. The words start empty and get their
    /// first text when the popup is enabled.
    /// </summary>
    private sealed class FullLook(PushButton claim, Label words) : ToggleScript
    {
        /// <summary>
        /// Full gives a green button without the lock, unfinished a grey one with it. Only the look
        /// changes: the grey button still takes taps, and Claim answers them with a notice.
        /// </summary>
        public override void OnChanged(bool val)
        {
            (claim.Tone, claim.Icon.Active) = (val ? Tone.Green : Tone.Grey, !val);
            words.Text = val
                ? $"It's full to the snout!\nAll {Capacity} coins are yours."
                : $"Every win drops in {GameDefine.PIGGYCOIN_PER_WIN} coins.\nFill it up to break it open!";
        }
    }
}
