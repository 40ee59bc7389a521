/*
 * Turns placed glyphs into a single bitmap in two steps. Measure finds the rectangle that ink,
 * outline and drop cover, in glyph units with y up; Paint takes that rectangle, rounds it out to
 * whole pixels, and draws the glyphs as one text blob up to three times, from the drop to the
 * fill. The caller must keep the rectangle as Paint leaves it, since that is what the bitmap
 * covers.
 */
using SkiaSharp;
using Tenfold.Desktop.Fonts;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering.Art;

/// <summary>Inks a run of glyphs as one picture, so that outlines merge and a fading text shows no overlaps.</summary>
internal static class Lettering
{
    /// <summary>The rectangle that the inked glyphs cover, in their own units.</summary>
    public static Rect Measure(ReadOnlySpan<Glyph> glyphs, float size, TextStyle style)
    {
        var all = SKRect.Empty;
        foreach (var glyph in glyphs)
        {
            var letter = GameFont.Shared.LetterOf(glyph.CodePoint);
            var ink = Placement(glyph).PreConcat(SKMatrix.CreateScale(size, size)).MapRect(letter.Ink);
            // Glyphs without ink, such as spaces, are skipped, and the first ink replaces the
            // empty start, which would otherwise pull the origin into the union.
            if (!ink.IsEmpty)
                all = all.IsEmpty ? ink : SKRect.Union(all, ink);
        }

        float drop = style.Drop * size;
        float stroke = MathF.Max(style.OutlineWidth, style.Weight) * size;
        // The ink has y down, so its bottom edge, negated, is the lowest y here. The drop
        // lengthens the rectangle downwards only, and half of a stroke lies outside the outline.
        return new Rect(all.Left, -all.Bottom - drop, all.Width, all.Height + drop).Grown(stroke / 2);
    }

    /// <summary>Paints the glyphs at a scale, and widens <paramref name="area"/> to the whole pixels of the picture.</summary>
    public static SKBitmap Paint(ReadOnlySpan<Glyph> glyphs, float size, TextStyle style, float scale, ref Rect area)
    {
        // Taking off 1.5 before rounding leaves at least one clear pixel at each edge: 10.2
        // becomes 9, and a far edge of 20.6 becomes 22, which makes 13 pixels.
        var min = Vector2.Round(area.Min * scale - new Vector2(1.5f));
        var pixels = Vector2.Round(area.Max * scale + new Vector2(1.5f)) - min;
        area = new Rect(min / scale, pixels / scale);

        var bitmap = Texture.NewBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(bitmap);
        using var text = Shape(glyphs, size);
        canvas.Scale(scale);
        // Comes after the scale, so it counts in glyph units, and brings the area's top left
        // corner to the bitmap's.
        canvas.Translate(-area.X, area.Top);
        // Later layers cover earlier ones: first the outline moved down by the drop, then the
        // outline in place, then the fill.
        if (style.Outline.A > 0 && style.Drop > 0)
            Ink(style.Outline, style.OutlineWidth, style.Drop);
        if (style.Outline.A > 0 && style.OutlineWidth > 0)
            Ink(style.Outline, style.OutlineWidth, 0);
        Ink(style.Fill, style.Weight, 0);
        return bitmap;

        void Ink(Color color, float stroke, float drop)
        {
            using var paint = new SKPaint
            {
                ColorF = new SKColorF(color.R, color.G, color.B, color.A),
                IsAntialias = true,
                Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                StrokeWidth = stroke * size,
                StrokeJoin = SKStrokeJoin.Round,
            };
            canvas.DrawText(text, 0, drop * size, paint);
        }
    }

    private static SKTextBlob? Shape(ReadOnlySpan<Glyph> glyphs, float size)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var glyph in glyphs)
        {
            var letter = GameFont.Shared.LetterOf(glyph.CodePoint);
            using var font = GameFont.Sized(letter.Typeface, size);
            // Both the height and the angle change sign, because the canvas has y down.
            var at = new SKPoint(glyph.Origin.X, -glyph.Origin.Y);
            if (glyph.Angle == 0)
                builder.AddPositionedRun([letter.Index], font, [at]);
            else
                builder.AddRotationScaleRun(
                    [letter.Index], font, [SKRotationScaleMatrix.CreateDegrees(1, -glyph.Angle, at.X, at.Y, 0, 0)]);
        }

        return builder.Build();
    }

    // Glyphs are placed with y up, and painted with y down.
    private static SKMatrix Placement(Glyph glyph) =>
        SKMatrix.CreateRotationDegrees(-glyph.Angle).PostConcat(SKMatrix.CreateTranslation(glyph.Origin.X, -glyph.Origin.Y));
}
