/*
 * Builds the node tree of the ad overlay: a veil at the back, then the plain loading visual, then
 * the in-level break, on a canvas that starts inactive. Create hands these to the component, whose
 * LoadingIn activates one visual, makes the veil catch the pointer and fades the canvas in;
 * LoadingOut reverses this.
 */
using Tenfold.Game.Screens.Rewards;
using ZelvoSdkUltilities;

namespace Tenfold.Game.Services.Overlay;

public sealed partial class LoadingTransition
{
    public static LoadingTransition Create()
    {
        var veil = new Image { Place = Backdrop.Widened, Color = Palette.Mask, Pointer = PointerMode.Stop, CatchesPointer = false, Components = [Backdrop.ToTheSides()] };
        var takeBreak = UITakeBreak.Create();
        var canvas = new Canvas("AdOverlay", ViewOrder.AdOverlay) { Bleeds = true, Active = false, Children = [veil, Plain(), takeBreak.Node] };
        // canvas[1] is the result of Plain(), since the veil is child 0. Reordering the children,
        // or these two entries, would make LoadingIn show the wrong visual for its index.
        return canvas.Attach(new LoadingTransition { activeOnShows = [canvas[1], takeBreak.Node], graphicRaycaster = veil, canvasGroup = canvas });
    }

    /// <summary>A stack of pieces that breathes inside a turning ring, and a word that pulses.</summary>
    private static RectNode Plain()
    {
        var ring = new Icon("icons/spinner", 420) { Color = Palette.Spray, AnchoredPosition = new Vector2(0, 160) };
        ring.Attach(new RotateScriptSmooth { rotateVector = new Vector3(0, 0, -160) });
        var stack = new Icon("icons/score", 230) { AnchoredPosition = new Vector2(0, 160) };
        stack.Attach(new Breathing(amount: 0.08f, period: 1.2f));
        var word = new Headline("Loading…", TextSize.Title) { Place = At.Centre(0, -150, 800, 110) };
        // With the default rests of 0.2 s, a full pulse takes about 0.7 + 0.2 + 0.7 + 0.2 = 1.8 s,
        // between alpha 0.45 and 1.
        word.Attach(new FadeScript { img = word, time = 0.7f, fromTo = new Vector2(0.45f, 1) });
        var note = new Label("A short ad, then back to the board") { Style = Lettering.Light, FontSize = TextSize.Body, Place = At.Centre(0, -250, 900, 60) };
        return new RectNode("LoadingAds")
        {
            Place = At.Fill(),
            Active = false,
            Children =
            [
                new Image("fx/glow") { Place = At.Centre(0, 120, 1300, 1300), Color = Palette.Lagoon.WithAlpha(0.55f) },
                new Sunburst(1100) { AnchoredPosition = new Vector2(0, 160), Color = Palette.Spray.WithAlpha(0.25f) },
                ring,
                stack,
                word,
                note,
            ],
        };
    }
}
