using SkiaSharp;
using Svg.Skia;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering.Art;

/// <summary>Turns a sprite's drawing into pixels, on any thread.</summary>
internal static class SvgArt
{
    /// <param name="part">What to draw of the sprite, in its texture coordinates.</param>
    public static SKBitmap Rasterise(ContentFolder content, Sprite sprite, float scale, Rect part)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(content.PathOf($"art/{sprite.Name}.svg")) ?? throw new InvalidDataException("It draws nothing.");
        var (size, pixels) = Measure(sprite, scale, part);
        var bitmap = Texture.NewBitmap(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>
    /// How large the whole sprite is drawn at a scale, and which of those pixels a part of it takes, rows from the top. A part
    /// reaches a pixel further, for the filter at its edge, and starts on a multiple of eight pixels, so that the dithering of
    /// gradients lines up with the whole's.
    /// </summary>
    public static (Vector2 Size, SKRectI Pixels) Measure(Sprite sprite, float scale, Rect part)
    {
        const int Dither = 8;
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        if (part == Rect.Unit)
            return (size, new SKRectI(0, 0, (int)size.X, (int)size.Y));

        var min = Vector2.Max(Vector2.Zero, part.Min * size - Vector2.One) / Dither;
        var max = Vector2.Min(size, part.Max * size + Vector2.One);
        return (size, new SKRectI(
            (int)MathF.Floor(min.X) * Dither, (int)MathF.Floor(min.Y) * Dither, (int)MathF.Ceiling(max.X), (int)MathF.Ceiling(max.Y)));
    }
}
