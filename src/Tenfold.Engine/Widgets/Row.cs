namespace Tenfold.Engine.Widgets;

/// <summary>Children side by side, from left to right.</summary>
public class Row : LayoutGroup
{
    private protected override int PerLine => int.MaxValue;

    private protected override bool GrowsAcross => true;
}
