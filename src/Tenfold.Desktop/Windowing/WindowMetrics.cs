using Tenfold.Desktop.Rendering;

namespace Tenfold.Desktop.Windowing;

/// <summary>What the display tells of itself, in the terms of the screen as the game sees it fitted into the window.</summary>
internal sealed class WindowMetrics(Window window) : IDisplayMetrics
{
    /// <summary>The density at which the systems draw content at its plain size.</summary>
    private const float BaseDotsPerInch = 96;

    public float RefreshRate => window.RefreshRate;

    public float DotsPerInch
    {
        get
        {
            float scale = window.DisplayScale;
            var pixels = window.Pixels;
            var shown = PixelRect.Fit(Screen.Size, pixels.Width, pixels.Height);
            return BaseDotsPerInch * (scale > 0 ? scale : 1) * Screen.Width / Math.Max(1, shown.Width);
        }
    }
}
