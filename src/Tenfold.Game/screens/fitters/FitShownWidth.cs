namespace Tenfold.Game.Screens.Fitters;

/// <summary>
/// Keeps a rectangle that fills the screen as wide as the window shows, so that what it draws at its sides, a glow or a
/// frost, stays at the window's edges. It belongs on a canvas that bleeds.
/// </summary>
public sealed class FitShownWidth : Component
{
    protected override void OnLateUpdate()
    {
        var rect = (RectNode)Node;
        float wider = MathF.Min(Screen.ShownWidth - Screen.Width, 2 * Screen.Bleed);
        if (rect.SizeDelta.X != wider)
            rect.SizeDelta = rect.SizeDelta with { X = wider };
    }
}
