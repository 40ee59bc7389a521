namespace Tenfold.Game.Screens.Kit;

/// <summary>
/// The picture of a place behind a whole screen, as high as the screen and never out of shape. One painted wider than
/// the screen reaches past its sides, which a wide window shows where the backdrop lies on a canvas that bleeds.
/// </summary>
public sealed class Backdrop : Image
{
    public Backdrop(Sprite sprite) : base(sprite) => (Place, PreserveAspect) = (Widened, true);

    /// <summary>
    /// A backdrop on a canvas of its own that bleeds, for a screen whose canvas does not. It keeps its place in the tree,
    /// so it comes and goes with the screen, but is drawn beneath all screens.
    /// </summary>
    public static Canvas Behind(Sprite sprite) =>
        new("Backdrop", ViewOrder.ScreenBackdrops) { Bleeds = true, Children = [new Backdrop(sprite)] };

    /// <summary>The screen's rectangle carried on past both its sides.</summary>
    public static Placement Widened { get; } = At.Fill(-Screen.Bleed, 0, -Screen.Bleed, 0);
}
