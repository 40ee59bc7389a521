namespace Tenfold.Game.Screens.Fitters;

/// <summary>
/// Keeps a rectangle that fills the screen as wide as the window shows, so that what it draws at its sides, a glow, a
/// frost or the ends of a bar, stays at the window's edges. It belongs on a canvas that bleeds.
/// </summary>
public sealed class FitShownWidth : Component
{
    /// <summary>How much wider than the screen it stays in any window.</summary>
    public float least;

    protected override void OnLateUpdate()
    {
        var rect = (RectNode)Node;
        float wider = MathF.Max(Screen.ShownWidth - Screen.Width, least);
        if (rect.SizeDelta.X != wider)
            rect.SizeDelta = rect.SizeDelta with { X = wider };
    }
}
