using Tenfold.Game.Screens.Fitters;

namespace Tenfold.Game.Screens.Kit;

/// <summary>
/// A full-width bar's picture carried on past the screen's sides, for a wide window to show. The bar itself stays above
/// it, so that whatever passes under the bar on the screen still does.
/// </summary>
public static class BarEnds
{
    /// <summary>The ends of a bar as wide as the screen, whose picture stretches evenly across, to the window's sides.</summary>
    public static Canvas Of(Sprite sprite)
    {
        var ends = Of(sprite, Backdrop.Widened);
        ends[0].Attach(Backdrop.ToTheSides());
        return ends;
    }

    /// <param name="place">Where the picture lies in the bar's rectangle.</param>
    public static Canvas Of(Sprite sprite, Placement place) =>
        new("Bar ends", ViewOrder.ScreenBackdrops + 1) { Bleeds = true, Children = [new Image(sprite) { Place = place }] };
}
