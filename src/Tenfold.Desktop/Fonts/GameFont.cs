/*
 * Measures letters at size 1, for callers to scale to their text size. LetterOf picks the typeface
 * that has a character, and Advance adds the kerning towards the character after it. Both keep
 * their answers for good in concurrent dictionaries, so a repeated question costs only a lookup.
 */
using System.Collections.Concurrent;
using HarfBuzzSharp;
using SkiaSharp;

namespace Tenfold.Desktop.Fonts;

/// <summary>Inter Bold, with the system's fonts for the characters that it lacks. Any thread may ask.</summary>
public sealed class GameFont : IFontMetrics
{
    private const float MeasuringSize = 256;

    private readonly ConcurrentDictionary<int, Letter> letters = new();
    private readonly ConcurrentDictionary<(int, int), float> advances = new();
    private readonly SystemFonts system = new();
    /// <summary>
    /// The shaper reads the font from this memory without a copy, so it must live as long as the
    /// shaper. The blob and face may go sooner, as HarfBuzz counts its own references to them.
    /// </summary>
    private readonly SKData file;
    private readonly SKTypeface inter;
    private readonly Font shaper;

    // Letters are placed one by one, so no pair may be swapped for another shape.
    private readonly Feature[] features = [Feature.Parse("-calt"), Feature.Parse("-liga"), Feature.Parse("-ccmp")];

    private GameFont()
    {
        using var stream = Embedded.Open("Inter-Bold.ttf");
        file = SKData.Create(stream);
        inter = SKTypeface.FromData(file);
        using var blob = new Blob(file.Data, (int)file.Size, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        shaper = new Font(face);
        using var font = Sized(inter, MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    public static GameFont Shared { get; } = new();

    public float CapHeight { get; }

    public float Advance(int codePoint, int next) =>
        advances.GetOrAdd((codePoint, next), static (pair, self) => self.Measure(pair.Item1, pair.Item2), this);

    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true, BaselineSnap = false };

    internal Letter LetterOf(int codePoint) => letters.GetOrAdd(codePoint, static (codePoint, self) => self.Find(codePoint), this);

    private Letter Find(int codePoint)
    {
        var letter = Letter.In(inter, codePoint);
        // Glyph 0 means the typeface lacks the character. If no system font has it either, Inter's
        // glyph 0 stands in.
        return letter.Index == 0 && system.With(codePoint) is { } fallback ? Letter.In(fallback, codePoint) : letter;
    }

    private float Measure(int codePoint, int next)
    {
        var letter = LetterOf(codePoint);
        // The shaper holds Inter alone, and a next of 0 leaves nothing to kern against.
        if (next == 0 || letter.Typeface != inter)
            return letter.Advance;

        using var pair = new HarfBuzzSharp.Buffer();
        pair.AddCodepoints([codePoint, next]);
        pair.Direction = Direction.LeftToRight;
        pair.GuessSegmentProperties();
        shaper.Shape(pair, features);
        // The first glyph's advance, in font units, includes the kerning. Unless two glyphs come
        // out, they no longer match the two characters, so the plain advance serves.
        return pair.Length == 2 ? pair.GlyphPositions[0].XAdvance / (float)inter.UnitsPerEm : letter.Advance;
    }

    /// <summary>A character in the typeface that has it, measured at size 1 with y down.</summary>
    internal sealed record Letter(SKTypeface Typeface, ushort Index, float Advance, SKRect Ink)
    {
        public static Letter In(SKTypeface typeface, int codePoint)
        {
            // Measured at 256 and divided back: an advance of 128 becomes 0.5.
            using var font = Sized(typeface, MeasuringSize);
            ushort index = font.GetGlyph(codePoint);
            float advance = font.MeasureText([index], out var ink);
            var toUnit = SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize);
            return new Letter(typeface, index, advance / MeasuringSize, toUnit.MapRect(ink));
        }
    }
}
