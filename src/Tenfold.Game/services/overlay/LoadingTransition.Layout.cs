using Tenfold.Game.Screens.Rewards;
using ZelvoSdkUltilities;

namespace Tenfold.Game.Services.Overlay;

public sealed partial class LoadingTransition
{
    public static LoadingTransition Create()
    {
        var veil = new Image { Place = At.Fill(), Color = Palette.Mask, Pointer = PointerMode.Stop, CatchesPointer = false };
        var canvas = new Canvas("AdOverlay", ViewOrder.AdOverlay) { Active = false, Children = [veil, Plain(), Break()] };
        return canvas.Attach(new LoadingTransition { activeOnShows = [canvas[1], canvas[2]], graphicRaycaster = veil, canvasGroup = canvas });
    }

    /// <summary>A turning ring of pieces over the sea's glow, and a word that breathes.</summary>
    private static RectNode Plain()
    {
        var ring = new RectNode("Ring") { Place = At.Centre(0, 120, 360, 360) };
        Tone[] tones = [Tone.Red, Tone.Blue, Tone.Green, Tone.Yellow, Tone.Purple, Tone.Blue, Tone.Green, Tone.Red];
        for (int i = 0; i < tones.Length; i++)
        {
            float angle = MathF.Tau * i / tones.Length;
            var chip = new Image(tones[i].Art("pill")) { Size = new Vector2(64), Alpha = 0.35f + 0.65f * i / tones.Length };
            chip.AnchoredPosition = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 150;
            ring.AddChild(chip);
        }

        ring.Attach(new RotateScriptSnap { time = 0.1f, angle = -45 });
        var word = new Headline("Loading…", TextSize.Title) { Place = At.Centre(0, -160, 800, 120) };
        word.Attach(new FadeScript { img = word, time = 0.8f });
        return new RectNode("LoadingAds")
        {
            Place = At.Fill(),
            Active = false,
            Children = [new Image("fx/glow") { Place = At.Centre(0, 60, 1400, 1400), Color = Palette.Lagoon.WithAlpha(0.6f) }, ring, word],
        };
    }

    /// <summary>The in-level ad break: a thank-you island and a few coins.</summary>
    private static RectNode Break() => new("TakeBreak") { Place = At.Fill(), Active = false, Children = [UITakeBreak.Create().Node] };
}
