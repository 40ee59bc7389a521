namespace Tenfold.Game.Screens.Rewards;

/// <summary>What the screens that present a reward are set with.</summary>
internal static class RewardStage
{
    /// <summary>Seconds between the flights of two rewards.</summary>
    public const float ClaimInterval = 0.2f;

    /// <summary>A dark background of a popup's own, for one that may lie over another popup, out to the window's edges.</summary>
    public static Image Mask(float alpha = 0) =>
        new() { Place = Backdrop.Widened, Color = Palette.Mask.WithAlpha(1), Alpha = alpha, Components = [Backdrop.ToTheSides()] };

    public static Sunburst Rays(float size) => new(size) { Color = Palette.Butter.WithAlpha(0.5f) };

    public static Headline TapHint(string text) => new(text) { Place = At.Bottom(0, 230, 900, 90), Components = [new Breathing(0.07f)] };
}
