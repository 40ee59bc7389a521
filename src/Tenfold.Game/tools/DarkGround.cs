namespace Tenfold.Game.Tools;

/// <summary>
/// The dark ground under a maker's panel, laid as a popup's own is: over all of a taller screen and out past its sides,
/// so that on a canvas that bleeds it covers the whole window at any shape. It holds the pointer, so nothing of the game
/// under it answers while the panel is open.
/// </summary>
public static class DarkGround
{
    public static Image Create() => new()
    {
        Name = "Dark ground",
        Place = Backdrop.Widened,
        Color = Palette.Mask,
        Pointer = PointerMode.Stop,
        Components = [Backdrop.ToTheSides()],
    };
}
