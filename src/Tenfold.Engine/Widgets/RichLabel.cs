/*
 * Takes the colour tags out of a text when Markup is set, and paints the stretches they enclosed
 * in their own colours. Stretches are counted in glyphs, not chars, because painting receives only
 * the glyphs that the base class laid out. They are read at each paint, so new colours show even
 * when the text without tags is the same.
 */
using System.Text.RegularExpressions;

namespace Tenfold.Engine.Widgets;

/// <summary>A label whose text may colour stretches of itself: <c>&lt;color=#RRGGBB&gt;so&lt;/color&gt;</c>.</summary>
public partial class RichLabel : Label
{
    private readonly List<(int Start, int End, Color Color)> stretches = [];

    /// <summary>The text with its tags. <see cref="Label.Text"/> is what is left without them.</summary>
    public string Markup
    {
        get;
        set
        {
            field = value;
            stretches.Clear();
            int tagGlyphs = 0;
            Text = Tagged().Replace(value, match =>
            {
                string inner = match.Groups["text"].Value;
                int start = CountGlyphs(value[..match.Index]) - tagGlyphs;
                stretches.Add((start, start + CountGlyphs(inner), Color.Parse(match.Groups["color"].Value)));
                // A pair of tags adds 15 + 8 = 23 glyphs to the raw count, which later starts must
                // lose.
                tagGlyphs += CountGlyphs(match.Value) - CountGlyphs(inner);
                return inner;
            });
        }
    } = "";

    protected override void PaintGlyphs(IPainter painter, ReadOnlySpan<Glyph> glyphs, float size)
    {
        int painted = 0;
        foreach (var (start, end, color) in stretches)
        {
            // With fewer glyphs than the stretch needs, it and those after it take the label's own
            // colour.
            if (end > glyphs.Length)
                break;

            painter.Text(glyphs[painted..start], size, Style, Color);
            painter.Text(glyphs[start..end], size, Style, color.WithAlpha(Color.A));
            painted = end;
        }

        painter.Text(glyphs[painted..], size, Style, Color);
    }

    // Spaces and line breaks take no glyph.
    private static int CountGlyphs(string text) => text.EnumerateRunes().Count(rune => rune.Value > ' ');

    /// <summary>
    /// The dot matches no line feed, so tags around a line break stay in the text.
    /// </summary>
    [GeneratedRegex("<color=(?<color>#[0-9A-Fa-f]{6})>(?<text>.*?)</color>")]
    private static partial Regex Tagged();
}
