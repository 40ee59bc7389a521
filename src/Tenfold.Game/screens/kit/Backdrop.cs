using Tenfold.Game.Screens.Fitters;

namespace Tenfold.Game.Screens.Kit;

/// <summary>
/// The picture of a place behind a whole screen, never out of shape. One painted wider than the screen reaches past its
/// sides, which a wide window shows where the backdrop lies on a canvas that bleeds. A taller screen gets it larger, from
/// its bottom edge up, so that what is painted low stays above the bars at the bottom; a window wider than the picture
/// gets its outermost edges drawn out to the window's sides.
/// </summary>
public sealed class Backdrop : Image
{
    /// <summary>The share of the picture's width at each side that is drawn out beyond it: a sliver, so that no thing smears.</summary>
    private const float Edge = 1 / 256f;

    public Backdrop(Sprite sprite) : base(sprite) => Place = Widened;

    /// <summary>
    /// Scenery painted over the picture's top edge, centred on it as the picture is: palms leaning in from the corners. A
    /// taller screen keeps it at the size that it was painted and at the screen's top, where a larger picture would carry it
    /// off the sides.
    /// </summary>
    public Sprite? Top { get; init; }

    /// <summary>The screen's rectangle carried on past both its sides.</summary>
    public static Placement Widened { get; } = At.Fill(-Screen.Bleed, 0, -Screen.Bleed, 0);

    /// <summary>Carries a rectangle placed <see cref="Widened"/> on out to the sides of a window wider still.</summary>
    public static FitShownWidth ToTheSides() => new() { least = 2 * Screen.Bleed };

    /// <summary>How much larger than its own size a backdrop is drawn on the current screen.</summary>
    public static float Scale => MathF.Max(1, Screen.Height / Screen.Portrait.Y);

    /// <summary>
    /// A backdrop on a canvas of its own that bleeds, for a screen whose canvas does not. It keeps its place in the tree,
    /// so it comes and goes with the screen, but is drawn beneath all screens.
    /// </summary>
    public static Canvas Behind(Sprite sprite) => Behind(new Backdrop(sprite));

    /// <inheritdoc cref="Behind(Sprite)"/>
    public static Canvas Behind(Backdrop backdrop) =>
        new("Backdrop", ViewOrder.ScreenBackdrops) { Bleeds = true, Children = [backdrop] };

    /// <summary>The lagoon of the levels, with the palms that lean in over its top.</summary>
    public static Backdrop Lagoon() => new("backgrounds/lagoon") { Top = Palms };

    /// <summary>The palms over the lagoon's top, in its pixels: as wide as the screen and a little more.</summary>
    public const string Palms = "scenery/palms";

    public override void Paint(IPainter painter)
    {
        if (Sprite is null)
            return;

        var rect = Rect;
        var size = Sprite.Size * Scale;
        var picture = new Rect(new Vector2(rect.Centre.X - size.X / 2, rect.Min.Y), size);
        Draw(painter, Sprite, picture, Rect.Unit);

        float beyond = Screen.ShownWidth / 2 - size.X / 2;
        if (beyond > 0)
        {
            var edge = new Vector2(Edge, 1);
            Draw(painter, Sprite, new Rect(picture.Min - Vector2.UnitX * beyond, new Vector2(beyond, size.Y)), new Rect(Vector2.Zero, edge));
            Draw(painter, Sprite, new Rect(new Vector2(picture.Max.X, picture.Min.Y), new Vector2(beyond, size.Y)), new Rect(Vector2.UnitX * (1 - Edge), edge));
        }

        if (Top is { } top)
            Draw(painter, top, new Rect(new Vector2(rect.Centre.X - top.Size.X / 2, picture.Max.Y - top.Size.Y), top.Size), Rect.Unit);
    }

    private void Draw(IPainter painter, Sprite sprite, Rect area, Rect uv)
    {
        painter.Quad(sprite, Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1), Blend);

        PaintVertex Corner(float x, float y) =>
            new((area.Min + area.Size * new Vector2(x, y)).WithZ(0), uv.Min + uv.Size * new Vector2(x, y), Color);
    }
}
