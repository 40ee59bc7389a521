using SkiaSharp;
using Svg.Skia;

namespace Tenfold.Tests.Content;

/// <summary>Icons drawn as small as the game shows them, against the grounds that it shows them on.</summary>
public sealed class IconArtTests
{
    /// <summary>A well's sunken ground, top and bottom.</summary>
    private static readonly SKColor[] WellGround = [new(0xEB, 0xCB, 0x94), new(0xF6, 0xDF, 0xB2)];

    /// <summary>
    /// The hammer's banner shows the hammer in a well, 116 of the screen's 1920 high: 44 pixels in a low window. Its handle
    /// must stand apart from the well, or the grip seems to float on its own below the head.
    /// </summary>
    [Fact]
    public void The_hammers_handle_stands_apart_from_a_wells_ground_at_the_size_of_its_banner()
    {
        const int Pixels = 44;
        using var hammer = Drawn("icons/hammer", Pixels, out var toPixel);

        // Halfway down the handle, between the head and the grip, in the drawing's units.
        var (x, y) = toPixel(40.5f, 62.4f);
        var handle = hammer.GetPixel(x, y);
        Assert.Equal(255, handle.Alpha);
        Assert.All(WellGround, ground => Assert.True(Contrast(handle, ground) >= 2, $"The handle's {handle} melts into the well's {ground}."));
    }

    private static SKBitmap Drawn(string sprite, int pixels, out Func<float, float, (int X, int Y)> toPixel)
    {
        using var svg = new SKSvg();
        var picture = svg.Load(ContentFolder.Shipped.PathOf($"art/{sprite}.svg"))!;
        var view = picture.CullRect;
        var bitmap = new SKBitmap(pixels, pixels);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixels / view.Width, pixels / view.Height);
        canvas.DrawPicture(picture);

        var box = ViewBox(sprite);
        toPixel = (x, y) => ((int)((x - box.Left) / box.Width * pixels), (int)((y - box.Top) / box.Height * pixels));
        return bitmap;
    }

    private static SKRect ViewBox(string sprite)
    {
        var numbers = System.Xml.Linq.XElement.Load(ContentFolder.Shipped.PathOf($"art/{sprite}.svg")).Attribute("viewBox")!.Value
            .Split(' ').Select(float.Parse).ToArray();
        return SKRect.Create(numbers[0], numbers[1], numbers[2], numbers[3]);
    }

    /// <summary>The ratio of the lighter colour's luminance to the darker's, each with a little flare.</summary>
    private static double Contrast(SKColor a, SKColor b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (Math.Max(la, lb) + 0.05) / (Math.Min(la, lb) + 0.05);
    }

    private static double Luminance(SKColor colour)
    {
        static double Linear(byte channel) => channel / 255.0 is var c && c <= 0.04045 ? c / 12.92 : Math.Pow((c + 0.055) / 1.055, 2.4);
        return (0.2126 * Linear(colour.Red)) + (0.7152 * Linear(colour.Green)) + (0.0722 * Linear(colour.Blue));
    }
}
