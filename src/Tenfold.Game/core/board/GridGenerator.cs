/*
 * Turns a level's flat, row by row list of cells into slots on a hexagonal grid, and turns the
 * board back into a level document. Generating resets the old board, lays out and centres the
 * slots, applies ads, locks and pieces, and links neighbours last. The matrix holds the cells of
 * the current layout, while the slot list itself lives in GameplayManager and is filled and
 * cleared from here. InitCamera has to run before ChangeCamera, because it sets the slot extent
 * that later measurements reuse.
 */
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Levels;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;

namespace Tenfold.Game.Core.Board;

/// <summary>The root of the board: lays a level's slots out in offset columns, and measures and snapshots them.</summary>
public sealed class GridGenerator : Component
{
    private static readonly RunLocal<GridGenerator> Current = new();

    // The merge's tie-breaks rest on these orders.
    private static readonly (int Row, int Col)[] AroundEvenColumn = [(-1, -1), (-1, 0), (-1, 1), (0, -1), (0, 1), (1, 0)];
    /// <summary>
    /// Odd columns sit half a cell higher in Y, so their side neighbours are in the same row and
    /// the next, while even columns look to the same row and the one before. From row 2, column 1,
    /// the left neighbours are rows 2 and 3 of column 0. LayOut's offset must agree.
    /// </summary>
    private static readonly (int Row, int Col)[] AroundOddColumn = [(-1, 0), (0, -1), (0, 1), (1, -1), (1, 0), (1, 1)];

    public int numRows = 5;
    public int numColumns = 5;
    public float hexWidth = 1;
    public float hexHeight = 1;
    public required ScreenSpaceSizeTest size;
    public required RotateObject rotateController;
    public required Sandbank sandbank;

    /// <summary>Holds the cleared pieces on their way to the score bar.</summary>
    public required Node flights;
    public Matrix matrix = new();
    public bool isScale;
    public Vector3 originExtent;

    private Quaternion lastRotation = Quaternion.Identity;

    public static GridGenerator Instance => Current.Value;

    private static List<HexSlot> Slots => GameplayManager.Instance.hexSlots;

    /// <summary>
    /// Needs at least rows * cols entries in slots, as every index is read. The other lists use the
    /// same flat index; entries that point at a gap are ignored, and the first of two locks or
    /// piece lists for one cell wins.
    /// </summary>
    public void GenerateHexGrid(
        int rows, int cols, List<int> slots, List<int> slotAds, List<LockSlot> slotLocks, List<AvailableSlot> availableSlots)
    {
        ResetAll();
        (numRows, numColumns) = (rows, cols);
        LayOut(index => slots[index] == MapData.NoSlot ? null : NodePool.Spawn(GameDefine.HEX_SLOT_PREFAB, HexSlot.Create, Node));
        foreach (var cell in matrix.elements)
        {
            if (slotAds.Contains(cell.index))
                cell.hexSlot.SetAds();
            if (slotLocks.Find(entry => entry.index == cell.index) is { } scoreLock)
                cell.hexSlot.SetScore(scoreLock.score);
            if (availableSlots.Find(entry => entry.index == cell.index) is { } pieces)
                cell.hexSlot.GenerateHex(pieces.eHexColors);
        }

        SetNeighborsAll();
    }

    /// <summary>Builds a plain, full board without a level document.</summary>
    public void Init()
    {
        GenerateHexGrid();
        SetNeighborsAll();
    }

    public void GenerateHexGrid()
    {
        // Unlike the level version this does not reset first, and LayOut appends to Slots, so the
        // list must be empty beforehand.
        LayOut(_ => Node.AddChild(HexManager.Instance.hexSlotPrefab().Node).Get<HexSlot>());
        size.SetCameraOrthographic(numRows, numColumns);
    }

    /// <summary>Takes the board away, with whatever still pours, clears, flies or spins on it.</summary>
    public void ResetAll()
    {
        // Searches the nodes instead of the slots' lists, since clearing pieces have already left
        // those lists and flying ones hang under flights, outside this node.
        foreach (var hex in Node.FindAll<Hex>(includeInactive: true).Concat(flights.FindAll<Hex>()))
            hex.Recycle();
        foreach (var slot in Slots)
        {
            NodePool.Despawn(slot);
            slot.ResetDefault();
        }

        Slots.Clear();
        sandbank.Shape([]);
        // Tweens stop before the rotation and scale are restored, or a running turn would go on
        // overwriting them.
        Node.KillTweens();
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = Vector3.One;
        Node.Active = true;
    }

    public void SetNeighborsAll()
    {
        foreach (var cell in matrix.elements)
            cell.hexSlot.neighbors = GetNeighbors(cell.hexSlot);
    }

    public List<HexSlot> GetNeighbors(HexSlot hexSlot)
    {
        var cell = hexSlot.element;
        var around = cell.col % 2 == 0 ? AroundEvenColumn : AroundOddColumn;
        // Steps that lead off the board or into a gap yield null and are dropped, so an edge slot
        // has fewer than six neighbours, still in table order.
        return [.. around.Select(step => GetElement(cell.row + step.Row, cell.col + step.Col)?.hexSlot).OfType<HexSlot>()];
    }

    /// <summary>
    /// Here x is the row and y the column.
    /// </summary>
    public Element? GetElement(int x, int y) => matrix.elements.Find(cell => cell.row == x && cell.col == y);

    public Element GetElement(HexSlot hexSlot) => hexSlot.element;

    /// <summary>The board as a level document. Score locks are left as authored: a resumed score opens them again.</summary>
    public MapData GetMapData()
    {
        var level = PlayerData.Instance.mapData;
        var snapshot = new MapData
        {
            level = level.level,
            timeLimit = level.timeLimit,
            totalScore = level.totalScore,
            row = level.row,
            col = level.col,
            stageColor = level.stageColor,
            slots = level.slots,
            slotLock = level.slotLock,
        };
        foreach (var cell in matrix.elements)
        {
            // An ad slot is recorded only as such, without pieces, and one that is no longer an ad
            // slot drops out of slotAds. Empty slots are not listed.
            if (cell.hexSlot.isAds)
                snapshot.slotAds.Add(cell.index);
            else if (!cell.hexSlot.IsEmpty)
                snapshot.availableSlot.Add(new AvailableSlot { index = cell.index, eHexColors = cell.hexSlot.GetAllEHexColor() });
        }

        return snapshot;
    }

    public void InitCamera()
    {
        size.InitCamera(CalculateBounds(Node, isAll: false, isSetExtent: true));
        ChangeCamera();
    }

    public void ChangeCamera() => size.SetCameraOrthographic(
        CalculateBounds(Node, isAll: true, isSetExtent: false), CalculateBounds(Node, isAll: false, isSetExtent: false));

    public void ScaleFitCamera(bool state) => isScale = state;

    /// <summary>
    /// The box around the slots below a node, and with <paramref name="isAll"/> the holders. Every slot counts with one size,
    /// however it is turned, and stands for its pieces, so that nothing in flight makes the camera twitch.
    /// </summary>
    public Bounds CalculateBounds(Node obj, bool isAll, bool isSetExtent)
    {
        if (obj is Renderer renderer)
            return renderer.Bounds;
        if (isSetExtent)
            originExtent = BoardSpace.SlotSize / 2;

        // Starts as a point at the node, which lies amid the slots because LayOut centres them;
        // without slots the box stays that point.
        var box = new Bounds(obj.Position, Vector3.Zero);
        foreach (var slot in obj.FindAll<HexSlot>())
            box = box.Enclosing(new Bounds(slot.Node.Position, 2 * originExtent));
        return isAll ? box.Enclosing(HolderGenerator.Instance.RowBounds) : box;
    }

    protected override void OnCreate() => Current.Value = this;

    protected override void OnUpdate()
    {
        if (isScale)
            ChangeCamera();
    }

    protected override void OnLateUpdate()
    {
        if (Node.LocalRotation == lastRotation)
            return;

        // Slots are straightened only when the rotation has changed, which is why LayOut must do
        // it itself for new ones.
        lastRotation = Node.LocalRotation;
        foreach (var slot in Slots)
            slot.KeepUpright();
    }

    private void LayOut(Func<int, HexSlot?> slotFor)
    {
        matrix = new Matrix();
        for (int index = 0; index < numRows * numColumns; index++)
        {
            if (slotFor(index) is not { } slot)
                continue;

            // With 5 columns, index 7 becomes row 1, column 2, and index 8 row 1, column 3, half a
            // cell higher. Gaps still use up their index, so positions match the level's
            // numbering.
            var (row, col) = Math.DivRem(index, numColumns);
            slot.Node.Name = index.ToString();
            slot.Node.LocalPosition = new Vector3(hexWidth * col * 0.75f, hexHeight * (row + col % 2 * 0.5f), 0);
            slot.Node.LocalRotation = BoardSpace.Standing;
            slot.KeepUpright();
            slot.element = new Element { index = index, row = row, col = col, hexSlot = slot };
            matrix.elements.Add(slot.element);
            Slots.Add(slot);
        }

        var nodes = matrix.elements.ConvertAll(cell => cell.hexSlot.Node);
        // This query is lazy, so the centre must be computed before the nodes move. DefaultIfEmpty
        // supplies a zero vector, as Aggregate throws on an empty sequence.
        var positions = nodes.Select(node => node.LocalPosition).DefaultIfEmpty();
        var centre = (positions.Aggregate(Vector3.Min) + positions.Aggregate(Vector3.Max)) / 2;
        nodes.ForEach(node => node.LocalPosition -= centre);
        sandbank.Shape(nodes.ConvertAll(node => node.LocalPosition.XY()));
    }
}
