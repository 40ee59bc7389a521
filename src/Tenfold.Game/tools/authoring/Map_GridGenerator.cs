using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>Lays the board being authored out in offset columns, as the game will, and reads it back as a document's lists.</summary>
public sealed class Map_GridGenerator : Component
{
    private static readonly RunLocal<Map_GridGenerator?> Current = new();

    /// <summary>The side panels, whose widths the board stays clear of.</summary>
    public required RectNode panelLeft;
    public required RectNode panelRight;
    public required Canvas GUICanvas;
    public required ScreenSpaceSizeTest size;
    public required Sandbank sandbank;
    public int numRows = 5;
    public int numColumns = 5;
    public float hexWidth = 1;
    public float hexHeight = 1;

    /// <summary>In creation order, which is grid order.</summary>
    public List<Map_HexSlot> hexSlots = [];

    /// <summary>Grid positions that a fresh grid leaves out; they are saved as cells without a slot.</summary>
    public int[] removeSlots = [];

    // The camera's size when the board was last fitted, against which the maker's zoom is kept.
    private float fittedSize;

    public static Map_GridGenerator? Instance => Current.Value;

    /// <summary>A fresh, full board of the size in the fresh-grid fields. A size that is no size leaves the board as it is.</summary>
    public void Init()
    {
        var form = Map_UIManager.Instance;
        if (form.row.Text.Length == 0 || form.col.Text.Length == 0)
        {
            Map_ToolManager.Instance.Report("Type the new board's rows and columns first.", isProblem: true);
            return;
        }

        int rows = Fields.Size(form.row, "The new board's rows"), cols = Fields.Size(form.col, "The new board's columns");
        ResetAll();
        (numRows, numColumns) = (rows, cols);
        LayOut(index => !removeSlots.Contains(index));
        Map_Data.Instance.ShowSize(rows, cols);
        Map_ToolManager.Instance.Report($"A new board: {Helper.Count(rows, "row")}, {Helper.Count(cols, "column")}.", isProblem: false);
    }

    public void GenerateHexGrid(
        int rows, int cols, List<int> slots, List<int> slotAds, List<LockSlot> slotLocks, List<AvailableSlot> availableSlots)
    {
        ResetAll();
        (numRows, numColumns) = (rows, cols);
        LayOut(_ => true);
        foreach (var slot in hexSlots)
        {
            int i = slot.index;
            if (slots[i] == MapData.NoSlot)
                slot.SetHide();
            if (slotAds.Contains(i))
                slot.SetAds();
            if (slotLocks.Find(entry => entry.index == i) is { } scoreLock)
                slot.SetScore(scoreLock.score);
            if (availableSlots.Find(entry => entry.index == i) is { } pieces)
                slot.GenerateHex(pieces.eHexColors);
        }

        Reshape();
    }

    /// <summary>The board of a draft, each slot as it was drawn.</summary>
    public void Restore(int rows, int cols, List<SlotDraft> slots)
    {
        ResetAll();
        (numRows, numColumns) = (rows, cols);
        if (slots.Count == 0)
            return;

        LayOut(index => slots.Exists(slot => slot.Index == index));
        foreach (var (slot, drawn) in hexSlots.Zip(slots))
        {
            if (drawn.LockScore is { } score)
                slot.SetScore(score);
            if (drawn.IsAds)
                slot.SetAds();
            slot.GenerateHex(drawn.Pieces);
            if (drawn.IsHidden)
                slot.SetHide();
        }

        Reshape();
    }

    /// <summary>Walks every position of the grid, so that the lists always match its size: one without a slot is no slot.</summary>
    public void SetSlot(List<int> slots, List<int> slotAds, List<LockSlot> slotLocks, List<AvailableSlot> availableSlots)
    {
        for (int i = 0; i < numRows * numColumns; i++)
        {
            if (hexSlots.Find(slot => slot.index == i) is not { isHide: false } slot)
            {
                slots.Add(MapData.NoSlot);
                continue;
            }

            slots.Add(Map_HexSlot.PlainCell);
            if (slot.isAds)
                slotAds.Add(i);
            if (slot.isLock)
                slotLocks.Add(new LockSlot { index = i, score = slot.LockScore });
            else if (!slot.IsEmpty)
                availableSlots.Add(new AvailableSlot { index = i, eHexColors = slot.GetAllEHexColor() });
        }
    }

    /// <summary>No board at all, of no size.</summary>
    public void Clear()
    {
        ResetAll();
        (numRows, numColumns) = (0, 0);
    }

    public void ResetAll()
    {
        foreach (var slot in hexSlots)
        {
            slot.RemoveAll();
            slot.Node.DestroyNow();
        }

        hexSlots.Clear();
        sandbank.Shape([]);
        Map_ToolManager.Instance.ResetAll();
    }

    /// <summary>The sand follows the slots that are part of the board.</summary>
    public void Reshape() =>
        sandbank.Shape([.. hexSlots.Where(slot => !slot.isHide).Select(slot => slot.Node.LocalPosition.XY())]);

    protected override void OnCreate()
    {
        Current.Value = this;
        Screen.Resized.Add(this, Refit);
    }

    protected override void OnDestroy()
    {
        if (Current.Value == this)
            Current.Value = null;
    }

    private void LayOut(Func<int, bool> hasSlot)
    {
        // A board that the maker turned comes back upright, as the camera is fitted to it.
        Node.LocalRotation = Quaternion.Identity;
        for (int i = 0; i < numRows * numColumns; i++)
        {
            if (!hasSlot(i))
                continue;

            var (row, col) = Math.DivRem(i, numColumns);
            var slot = Node.AddChild(Map_HexSlot.Create(i).Node).Get<Map_HexSlot>()!;
            slot.Node.LocalPosition = new Vector3(col * hexWidth * 0.75f, row * hexHeight + (col % 2 == 1 ? hexHeight / 2 : 0), 0);
            hexSlots.Add(slot);
        }

        // Centred on the builder, so that the camera, aimed at it, sees the board in the middle.
        var positions = hexSlots.Select(slot => slot.Node.LocalPosition).DefaultIfEmpty();
        var centre = (positions.Aggregate(Vector3.Min) + positions.Aggregate(Vector3.Max)) / 2;
        hexSlots.ForEach(slot => slot.Node.LocalPosition -= centre);
        Reshape();
        FitCamera();
    }

    private void FitCamera()
    {
        size.SetCameraOrthographicTool(numRows, numColumns, (panelLeft.Size.X + panelRight.Size.X) * GUICanvas.ScaleFactor);
        fittedSize = size.camera.OrthographicSize;
    }

    /// <summary>A window of another shape fits the board between the panels afresh, as near as the maker had zoomed.</summary>
    private void Refit()
    {
        if (hexSlots.Count == 0)
            return;

        float zoom = size.camera.OrthographicSize / fittedSize;
        FitCamera();
        size.camera.OrthographicSize *= zoom;
    }
}
