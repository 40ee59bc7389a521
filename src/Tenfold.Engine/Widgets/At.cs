namespace Tenfold.Engine.Widgets;

/// <summary>Where a rectangle sits in its parent.</summary>
public readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta);

/// <summary>
/// Placements as they are measured on a picture: the distance of the rectangle's centre inward from the named edges,
/// then its size. Along an axis with no edge named, the distance is from the middle, rightward or upward.
/// </summary>
public static class At
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Placement Centre(float x, float up, float width, float height) => Anchored(0.5f, 0.5f, x, up, width, height);

    public static Placement Centre(float width, float height) => Centre(0, 0, width, height);

    public static Placement Top(float x, float down, float width, float height) => Anchored(0.5f, 1, x, -down, width, height);

    public static Placement Bottom(float x, float up, float width, float height) => Anchored(0.5f, 0, x, up, width, height);

    public static Placement Left(float inward, float up, float width, float height) => Anchored(0, 0.5f, inward, up, width, height);

    public static Placement Right(float inward, float up, float width, float height) => Anchored(1, 0.5f, -inward, up, width, height);

    public static Placement TopLeft(float inward, float down, float width, float height) => Anchored(0, 1, inward, -down, width, height);

    public static Placement TopRight(float inward, float down, float width, float height) => Anchored(1, 1, -inward, -down, width, height);

    public static Placement BottomLeft(float inward, float up, float width, float height) => Anchored(0, 0, inward, up, width, height);

    public static Placement BottomRight(float inward, float up, float width, float height) => Anchored(1, 0, -inward, up, width, height);

    public static Placement Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Placement Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>The full width, hanging from the top edge at position zero.</summary>
    public static Placement TopBar(float height) => new(Vector2.UnitY, Vector2.One, new Vector2(0.5f, 1), Vector2.Zero, new Vector2(0, height));

    /// <summary>The full width, standing on the bottom edge at position zero.</summary>
    public static Placement BottomBar(float height) => new(Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0), Vector2.Zero, new Vector2(0, height));

    private static Placement Anchored(float anchorX, float anchorY, float x, float y, float width, float height) =>
        new(new Vector2(anchorX, anchorY), new Vector2(anchorX, anchorY), Middle, new Vector2(x, y), new Vector2(width, height));
}
