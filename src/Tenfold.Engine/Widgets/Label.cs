namespace Tenfold.Engine.Widgets;

/// <summary>Plain text in a rectangle. It is laid out only when it is painted after a change.</summary>
public class Label(string text = "") : Graphic
{
    private readonly TextLayout layout = new();
    private string text = text;
    private TextFormat format = new(TextStyle.Plain, 44, Align.Centre, Overflow.Shrink, Wraps: false, LineSpacing: 1.2f, Arch: 0);
    private bool isLaidOut;

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;

            text = value;
            Invalidate();
        }
    }

    public TextStyle Style { get => format.Style; set => Reformat(format with { Style = value }); }

    /// <summary>The size that it has when it need not shrink.</summary>
    public float FontSize { get => format.Size; set => Reformat(format with { Size = value }); }

    public Align Align { get => format.Align; set => Reformat(format with { Align = value }); }

    public Overflow Overflow { get => format.Overflow; set => Reformat(format with { Overflow = value }); }

    /// <summary>Whether lines break at the rectangle's width, as well as at line feeds.</summary>
    public bool Wraps { get => format.Wraps; set => Reformat(format with { Wraps = value }); }

    /// <summary>From baseline to baseline, in font sizes.</summary>
    public float LineSpacing { get => format.LineSpacing; set => Reformat(format with { LineSpacing = value }); }

    /// <summary>How far a line as wide as the rectangle sinks at its ends.</summary>
    public float Arch { get => format.Arch; set => Reformat(format with { Arch = value }); }

    /// <summary>Whether its rectangle follows its text, as a row or a column needs: in height when it wraps, else in both.</summary>
    public bool FitsText
    {
        get;
        set
        {
            field = value;
            Invalidate();
        }
    }

    /// <summary>How far from the start of an unbroken line the character at an index stands, at full size.</summary>
    public float OffsetOf(int index) => TextLayout.Width(text.AsSpan(0, index), Run.Font, Style) * FontSize;

    /// <summary>How wide a line of <paramref name="line"/> stands in this style at full size, outline included.</summary>
    public float WidthOf(ReadOnlySpan<char> line) => (TextLayout.Width(line, Run.Font, Style) + Style.OutlineWidth) * FontSize;

    public override void Paint(IPainter painter)
    {
        if (!isLaidOut)
            layout.Arrange(text, format, Rect, Run.Font);
        isLaidOut = true;
        if (!layout.Glyphs.IsEmpty)
            PaintGlyphs(painter, layout.Glyphs, layout.Size);
    }

    protected virtual void PaintGlyphs(IPainter painter, ReadOnlySpan<Glyph> glyphs, float size) =>
        painter.Text(glyphs, size, Style, Color);

    protected override void OnResized() => Invalidate();

    private void Reformat(TextFormat value)
    {
        if (format == value)
            return;

        format = value;
        Invalidate();
    }

    private void Invalidate()
    {
        isLaidOut = false;
        if (!FitsText)
            return;

        var needed = layout.Measure(text, format, Size.X, Run.Font);
        SizeDelta += Vector2.Round((Wraps ? needed with { X = Size.X } : needed) - Size);
    }
}
