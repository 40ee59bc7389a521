namespace Tenfold.Engine.Graphics;

/// <summary>The measures of the game's font at size 1.</summary>
public interface IFontMetrics
{
    float CapHeight { get; }

    /// <summary>How far the pen moves after a character, kerning with the next one (0 for none) included.</summary>
    float Advance(int codePoint, int next);
}

/// <summary>Stands in where no font is loaded: every character is as wide as an average one.</summary>
public sealed class UniformFontMetrics : IFontMetrics
{
    public float CapHeight => 0.73f;

    public float Advance(int codePoint, int next) => 0.58f;
}
