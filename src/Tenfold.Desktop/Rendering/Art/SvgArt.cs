using SkiaSharp;
using Svg.Skia;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering.Art;

/// <summary>Turns a sprite's drawing into pixels, on any thread.</summary>
internal static class SvgArt
{
    public static SKBitmap Rasterise(ContentFolder content, Sprite sprite, float scale)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(content.PathOf($"art/{sprite.Name}.svg")) ?? throw new InvalidDataException("It draws nothing.");
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * scale));
        var bitmap = Texture.NewBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(size.X / sprite.Size.X, size.Y / sprite.Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }
}
