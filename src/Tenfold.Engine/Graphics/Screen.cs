namespace Tenfold.Engine.Graphics;

/// <summary>The screen as the game sees it, whatever the window: pixels from the bottom left, at the size the scene asks for.</summary>
public static class Screen
{
    public static readonly Vector2 Portrait = new(1080, 1920);
    public static readonly Vector2 Landscape = new(1920, 1080);

    /// <summary>
    /// How far scenery on a canvas that bleeds reaches past each side of the portrait screen: across a window nearly
    /// twice as wide as it is high, and no further, so that a backdrop painted that wide stays sharp at full height on a
    /// 4K monitor.
    /// </summary>
    public const float Bleed = 1300;

    /// <summary>Raised between frames when the screen has changed its size, after the canvases have taken the new one.</summary>
    public static readonly RunEvent Resized = new();

    public static Vector2 Size => Run.Current.Scenes.ScreenSize;

    /// <summary>How much of the canvas plane the window shows across: at least <see cref="Width"/>.</summary>
    public static float ShownWidth => Run.Current.Scenes.ShownWidth;
    public static float Width => Size.X;
    public static float Height => Size.Y;
    public static float Aspect => Width / Height;

    /// <summary>
    /// A screen of some size as a window shows it: grown in height where the window is taller, so that the layout keeps its
    /// width and reaches the window's top and bottom; left alone where the window is wider, which shows it as a column.
    /// </summary>
    public static Vector2 Fitting(Vector2 screen, Vector2 window) =>
        window.X > 0 && window.Y > 0 && window.Y * screen.X > window.X * screen.Y
            ? screen with { Y = MathF.Round(screen.X * window.Y / window.X) }
            : screen;

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(Vector2.Zero, Size);
}
