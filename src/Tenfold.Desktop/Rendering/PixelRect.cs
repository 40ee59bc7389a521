namespace Tenfold.Desktop.Rendering;

/// <summary>Whole pixels of a render target, from its bottom left; the right and top edges lie outside.</summary>
internal readonly record struct PixelRect(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;
    public int Height => Top - Bottom;
    public bool IsEmpty => Width <= 0 || Height <= 0;
    public Vector2 Min => new(Left, Bottom);
    public Vector2 Size => new(Width, Height);

    /// <summary>The largest rectangle of a shape that fits in the middle of a target.</summary>
    public static PixelRect Fit(Vector2 shape, int width, int height)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(shape * MathF.Min(width / shape.X, height / shape.Y)));
        int left = (width - (int)size.X) / 2;
        int bottom = (height - (int)size.Y) / 2;
        return new PixelRect(left, bottom, left + (int)size.X, bottom + (int)size.Y);
    }

    public PixelRect Intersect(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public PixelRect Union(PixelRect other) => IsEmpty ? other : other.IsEmpty ? this :
        new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    public bool Overlaps(PixelRect other) => !Intersect(other).IsEmpty;

    public PixelRect Offset(int right, int up) => new(Left + right, Bottom + up, Right + right, Top + up);

    public long PixelCount => IsEmpty ? 0 : (long)Width * Height;
}
