namespace Tenfold.Engine.Widgets;

/// <summary>Children one below the other.</summary>
public class Column : LayoutGroup
{
    private protected override int PerLine => 1;
}
