namespace Tenfold.Game.Screens.Kit;

/// <summary>
/// A full-width bar's picture carried on past the screen's sides, for a wide window to show. The bar itself stays above
/// it, so that whatever passes under the bar on the screen still does.
/// </summary>
public static class BarEnds
{
    public static Canvas Of(Sprite sprite) =>
        new("Bar ends", ViewOrder.ScreenBackdrops + 1) { Bleeds = true, Children = [new Image(sprite) { Place = Backdrop.Widened }] };
}
