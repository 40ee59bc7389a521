namespace Tenfold.Game.Core.Board;

/// <summary>The cells of a board that have a slot, row by row.</summary>
public sealed class Matrix
{
    public readonly List<Element> elements = [];
}

/// <summary>A cell of the board with its slot.</summary>
public sealed class Element
{
    public int index;
    public int row;
    public int col;
    public required HexSlot hexSlot;
}
