namespace Tenfold.Engine.Widgets;

/// <summary>Everything that decides where a <see cref="Label"/>'s letters go, but for its text and its rectangle.</summary>
internal readonly record struct TextFormat(
    TextStyle Style, float Size, Align Align, Overflow Overflow, bool Wraps, float LineSpacing, float Arch);
