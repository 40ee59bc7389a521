namespace Tenfold.Engine.Graphics;

/// <summary>How lettering is inked. Widths and shifts are fractions of the text's size.</summary>
public sealed record TextStyle
{
    public static readonly TextStyle Plain = new();

    public Color Fill { get; init; } = Color.White;

    /// <summary>The width of a stroke in the fill's own colour, centred on the letter's edge.</summary>
    public float Weight { get; init; }

    public Color Outline { get; init; } = Color.Clear;

    /// <summary>The width of the outline's stroke, centred on the letter's edge.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far below the letter the outline is drawn a second time.</summary>
    public float Drop { get; init; }

    /// <summary>Extra room after each letter.</summary>
    public float Tracking { get; init; }
}
