/*
 * Turns a string into lines and then into placed glyphs. Measure breaks at full size and answers
 * the room needed. Arrange breaks at one size after another if it may shrink, cuts the result if
 * the format asks, then places it. Both refill the shared list of lines, while glyphs and Size
 * change only in Arrange. Line widths are multiples of the font size, so they must be multiplied
 * by Size before they meet the box.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Tenfold.Engine.Widgets;

/// <summary>Breaks text into lines and places its glyphs. Lengths are in font sizes until the glyphs are placed.</summary>
internal sealed class TextLayout
{
    private const string Ellipsis = "…";
    private const float SmallestSize = 8;
    /// <summary>
    /// Sizes run 20, 19, 18.05 and so on. The loop stops at the first size at or below
    /// SmallestSize, so 20 can end near 7.94, slightly under 8.
    /// </summary>
    private const float ShrinkStep = 0.95f;

    private readonly List<Glyph> glyphs = [];
    private readonly List<Line> lines = [];

    /// <summary>
    /// A view of the list's own storage, without a copy. The next Arrange clears and refills that
    /// list, so read the span before then and don't keep it.
    /// </summary>
    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The font size that the glyphs were placed for.</summary>
    public float Size { get; private set; }

    /// <summary>
    /// Step shortens this method's own copy of the span, so the caller's text is untouched.
    /// Tracking counts between characters but not after the last one.
    /// </summary>
    public static float Width(ReadOnlySpan<char> text, IFontMetrics font, TextStyle style)
    {
        float width = 0;
        while (!text.IsEmpty)
            width += Step(ref text, font, style, out _);
        return width;
    }

    /// <summary>The room that the text takes at full size, with its outline.</summary>
    public Vector2 Measure(string text, in TextFormat format, float width, IFontMetrics font)
    {
        // Room takes the outline off the width and the next step adds it back. A widest line of
        // 5.5 with the outline, at size 20, gives 110 + 1 = 111.
        Break(text, format, Room(width, format.Size, format.Style), font);
        float across = MathF.Ceiling((Widest() + format.Style.OutlineWidth) * format.Size) + 1;
        return new Vector2(across, MathF.Ceiling(lines.Count * format.LineSpacing * format.Size));
    }

    public void Arrange(string text, in TextFormat format, Rect box, IFontMetrics font)
    {
        // A label that was given no room has nothing to fit into.
        var overflow = box.Width > 0 && box.Height > 0 ? format.Overflow : Overflow.Spill;
        for (Size = format.Size; ; Size *= ShrinkStep)
        {
            float room = Room(box.Width, Size, format.Style);
            bool splitsWord = Break(text, format, room, font);
            // A split word is refused until the size is under half of the full one. From 40, that
            // is the fourteenth shrink, at about 19.5.
            bool fits = Widest() <= room && Height(format, font) * Size <= box.Height && (!splitsWord || Size < format.Size / 2);
            if (fits || overflow != Overflow.Shrink || Size <= SmallestSize)
                break;
        }

        if (overflow == Overflow.Cut)
            Cut(text, format, box, font);
        Place(text, format, box, font);
    }

    /// <summary>
    /// A width of 200 at size 20 with an outline of 0.5 leaves 9.5. Zero or less means no limit, so
    /// only newlines break the text.
    /// </summary>
    private static float Room(float width, float size, TextStyle style) => width > 0 ? width / size - style.OutlineWidth : float.MaxValue;

    /// <summary>Takes one character off the text and answers how far the pen moves.</summary>
    private static float Step(ref ReadOnlySpan<char> text, IFontMetrics font, TextStyle style, out int codePoint)
    {
        // A surrogate pair is taken as one character, and a lone surrogate becomes the replacement
        // character with length 1, so the text still gets shorter. Callers must not pass an empty
        // span, which would consume nothing.
        Rune.DecodeFromUtf16(text, out var rune, out int length);
        text = text[length..];
        codePoint = rune.Value;
        return text.IsEmpty ? font.Advance(codePoint, 0) : font.Advance(codePoint, text[0]) + style.Tracking;
    }

    /// <summary>How many of the text's chars fit in the room.</summary>
    private static int Fitting(ReadOnlySpan<char> text, float room, IFontMetrics font, TextStyle style)
    {
        int fitting = 0;
        // With advances of 0.5 and a room of 1.2, what is left goes 0.7, 0.2, -0.3, so two
        // characters fit. A first character that is too wide gives 0.
        for (var rest = text; !rest.IsEmpty && (room -= Step(ref rest, font, style, out _)) >= 0;)
            fitting = text.Length - rest.Length;
        return fitting;
    }

    /// <summary>Fills <see cref="lines"/>, and answers whether a word had to be split.</summary>
    private bool Break(string text, in TextFormat format, float room, IFontMetrics font)
    {
        lines.Clear();
        bool splitsWord = false;
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            int start = paragraph.Start.Value;
            // The body runs at least once, so an empty paragraph still gives an empty line.
            do
            {
                var rest = text.AsSpan(start..paragraph.End);
                int length = format.Wraps ? Fitting(rest, room, font, format.Style) : rest.Length;
                if (length < rest.Length)
                {
                    // The search includes the char after the fit, so a word that ends exactly at
                    // the edge stays whole: in "ab cd" with two fitting, the space at 2 is found.
                    int space = rest[..(length + 1)].LastIndexOf(' ');
                    splitsWord |= space <= 0;
                    // Without a usable space the word is split. At least one char is taken, or two
                    // for a surrogate pair, because a length of 0 would loop forever.
                    length = space > 0 ? space : Math.Max(length, rest is [>= '\uD800' and <= '\uDBFF', _, ..] ? 2 : 1);
                }

                lines.Add(new Line(start, length, Width(rest[..length], font, format.Style)));
                // Skips the spaces at the break, so the next line doesn't begin with them: "ab cd"
                // moves on by 3, not 2.
                start += rest.Length - rest[length..].TrimStart(' ').Length;
            }
            while (start < paragraph.End.Value);
        }

        return splitsWord;
    }

    private void Cut(string text, in TextFormat format, Rect box, IFontMetrics font)
    {
        // The first line needs the capital height, and each further one a line spacing. Height 50,
        // size 20, capitals 0.7 and spacing 1.2 give 1 + (int)1.5 = 2. One line stays even if it
        // is too tall.
        int shown = Math.Max(1, 1 + (int)((box.Height / Size - font.CapHeight) / format.LineSpacing));
        bool dropsLines = lines.Count > shown;
        if (dropsLines)
            lines.RemoveRange(shown, lines.Count - shown);

        float room = Room(box.Width, Size, format.Style);
        float mark = Width(Ellipsis, font, format.Style);
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            // The last line shown gets the mark even if it fits, when lines below it were dropped.
            if (line.Width <= room && !(dropsLines && i == shown - 1))
                continue;

            int length = Fitting(text.AsSpan(line.Start, line.Length), room - mark, font, format.Style);
            lines[i] = new Line(line.Start, length, Width(text.AsSpan(line.Start, length), font, format.Style) + mark, IsCut: true);
        }
    }

    private void Place(string text, in TextFormat format, Rect box, IFontMetrics font)
    {
        glyphs.Clear();
        var shares = format.Align.Shares();
        float outline = format.Style.OutlineWidth * Size;
        // Y grows upwards, so the text goes down from the top: first the share of the spare
        // height, then the capitals.
        float baseline = box.Top - (box.Height - Height(format, font) * Size) * shares.Y - font.CapHeight * Size;
        foreach (var line in lines)
        {
            var pen = new Vector2(box.X + outline / 2 + (box.Width - outline - line.Width * Size) * shares.X, baseline);
            Write(text.AsSpan(line.Start, line.Length), ref pen, format, box, font);
            if (line.IsCut)
                Write(Ellipsis, ref pen, format, box, font);
            baseline -= format.LineSpacing * Size;
        }
    }

    private void Write(ReadOnlySpan<char> text, ref Vector2 pen, in TextFormat format, Rect box, IFontMetrics font)
    {
        // The baseline is a parabola around the box's centre that has dropped by Arch at either
        // edge: width 200 and Arch 10 give 0.001, and 0.001 * 100 * 100 = 10.
        float bend = box.Width > 0 ? 4 * format.Arch / (box.Width * box.Width) : 0;
        while (!text.IsEmpty)
        {
            float advance = Step(ref text, font, format.Style, out int codePoint) * Size;
            float x = pen.X - box.Centre.X;
            // The slope is taken at the glyph's middle, x + advance / 2, while its drop is taken
            // at its left edge.
            float angle = float.RadiansToDegrees(MathF.Atan(-bend * (2 * x + advance)));
            if (codePoint > ' ')
                glyphs.Add(new Glyph(codePoint, pen with { Y = pen.Y - bend * x * x }, angle));
            pen.X += advance;
        }
    }

    private float Widest()
    {
        float widest = 0;
        foreach (var line in lines)
            widest = MathF.Max(widest, line.Width);
        return widest;
    }

    /// <summary>From the top of the first line's capitals to the last baseline, which is what the eye centres.</summary>
    private float Height(in TextFormat format, IFontMetrics font) => font.CapHeight + (lines.Count - 1) * format.LineSpacing;

    /// <summary>
    /// Start and Length index the whole source text. The ellipsis of a cut line counts in Width but
    /// not in Length.
    /// </summary>
    private readonly record struct Line(int Start, int Length, float Width, bool IsCut = false);
}
