namespace Tenfold.LevelMaker;

/// <summary>
/// The cells of a board that hold a slot, on the game's grid of offset columns: odd columns stand half a cell higher, so
/// a cell's neighbours depend on its column's parity.
/// </summary>
public sealed class Outline
{
    public const int MostRows = 6;
    public const int MostColumns = 7;

    private static readonly (int Row, int Col)[] AroundEvenColumn = [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, 0)];
    private static readonly (int Row, int Col)[] AroundOddColumn = [(-1, 0), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    private readonly bool[] cells;

    public Outline(int rows, int cols, IEnumerable<int> slots)
    {
        (Rows, Cols) = (rows, cols);
        cells = new bool[rows * cols];
        foreach (int index in slots)
            cells[index] = true;
    }

    public int Rows { get; }

    public int Cols { get; }

    /// <summary>The cell indices that hold a slot, in board order.</summary>
    public IEnumerable<int> Slots => Enumerable.Range(0, cells.Length).Where(index => cells[index]);

    public int Count => cells.Count(static cell => cell);

    /// <summary>Tells two outlines apart by their cells alone.</summary>
    public string Key => $"{Rows}x{Cols}:{string.Concat(cells.Select(static cell => cell ? '#' : '.'))}";

    public static Outline Of(MapData document) =>
        new(document.row, document.col, Enumerable.Range(0, document.row * document.col).Where(i => document.slots[i] != MapData.NoSlot));

    /// <summary>Where a cell's centre lies, in cell widths; y grows up the board.</summary>
    public static (double X, double Y) Centre(int row, int col) => (col * 0.75, 0.866 * (row + col % 2 * 0.5));

    public bool Has(int index) => index >= 0 && index < cells.Length && cells[index];

    public bool Has(int row, int col) => row >= 0 && row < Rows && col >= 0 && col < Cols && cells[row * Cols + col];

    /// <summary>The slots beside one, in the order in which the game lists them.</summary>
    public IEnumerable<int> Beside(int index)
    {
        var (row, col) = Math.DivRem(index, Cols);
        foreach (var (down, across) in col % 2 == 0 ? AroundEvenColumn : AroundOddColumn)
        {
            if (Has(row + down, col + across))
                yield return (row + down) * Cols + col + across;
        }
    }

    public bool IsConnected()
    {
        int first = Slots.FirstOrDefault(-1);
        if (first < 0)
            return false;

        HashSet<int> reached = [first];
        Queue<int> next = new([first]);
        while (next.TryDequeue(out int index))
        {
            foreach (int neighbour in Beside(index).Where(reached.Add))
                next.Enqueue(neighbour);
        }

        return reached.Count == Count;
    }

    /// <summary>Whether it is its own mirror image across the middle column. Only an odd number of columns has one.</summary>
    public bool IsSymmetric() =>
        Cols % 2 == 1 && Slots.All(index => Has(index / Cols, Cols - 1 - index % Cols));

    /// <summary>The cell across the middle column, which has the same parity when the number of columns is odd.</summary>
    public int Mirror(int index) => index / Cols * Cols + Cols - 1 - index % Cols;

    /// <summary>Empty cells surrounded by slots on all six sides.</summary>
    public int Holes() => Enumerable.Range(0, cells.Length).Count(index =>
    {
        var (row, col) = Math.DivRem(index, Cols);
        var around = col % 2 == 0 ? AroundEvenColumn : AroundOddColumn;
        return !cells[index] && around.All(step => Has(row + step.Row, col + step.Col));
    });

    /// <summary>The same cells without empty rows above and below, and without the empty columns that can go.</summary>
    /// <remarks>
    /// Columns on the left go only in pairs: one less would turn every column's parity, and with it the shape. A symmetric
    /// outline loses as many on the right, to keep its middle column.
    /// </remarks>
    public Outline Trimmed()
    {
        var used = Slots.Select(index => Math.DivRem(index, Cols)).ToList();
        int top = used.Min(cell => cell.Quotient), bottom = used.Max(cell => cell.Quotient);
        int left = used.Min(cell => cell.Remainder) / 2 * 2;
        int right = IsSymmetric() ? Cols - 1 - left : used.Max(cell => cell.Remainder);
        int rows = bottom - top + 1, cols = right - left + 1;
        return new Outline(rows, cols, used.Select(cell => (cell.Quotient - top) * cols + cell.Remainder - left));
    }
}
