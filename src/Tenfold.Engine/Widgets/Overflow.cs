namespace Tenfold.Engine.Widgets;

/// <summary>What a <see cref="Label"/> does with text that is too large for its rectangle.</summary>
public enum Overflow
{
    Shrink,

    /// <summary>It ends with an ellipsis.</summary>
    Cut,
    Spill,
}
