namespace Tenfold.Game.Screens.Kit;

/// <summary>
/// The picture of a place behind a whole screen, as high as the screen and never out of shape. One painted wider than
/// the screen reaches past its sides, which a wide window shows where the backdrop lies on a canvas that bleeds.
/// </summary>
public sealed class Backdrop : Image
{
    public Backdrop(Sprite sprite) : base(sprite) => (Place, PreserveAspect) = (Widened, true);

    /// <summary>The screen's rectangle carried on past both its sides.</summary>
    public static Placement Widened { get; } = At.Fill(-Screen.Bleed, 0, -Screen.Bleed, 0);
}
