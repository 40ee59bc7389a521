namespace Tenfold.Engine.Widgets;

/// <summary>Where content sits in a rectangle that is larger than it.</summary>
public enum Align
{
    TopLeft, Top, TopRight,
    Left, Centre, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>The geometry of <see cref="Align"/>.</summary>
public static class Aligning
{
    /// <summary>The share of the spare room that lies to the left of the content, and above it.</summary>
    public static Vector2 Shares(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}
