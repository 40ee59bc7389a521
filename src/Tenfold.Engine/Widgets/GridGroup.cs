namespace Tenfold.Engine.Widgets;

/// <summary>Children of one size in rows of a fixed length, from the top left.</summary>
public class GridGroup(int columns) : LayoutGroup
{
    public int Columns { get; set => Configure(ref field, value); } = columns;

    private protected override int PerLine => Math.Max(1, Columns);

    private protected override bool KeepsColumns => true;
}
