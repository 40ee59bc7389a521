using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>
/// Edits the board under the pointer by mouse and keys, fills the chosen slot from the stack editor's layers, and keeps the
/// lock-score and stage-colour panels.
/// </summary>
public sealed partial class Map_ToolManager : SingletonBase<Map_ToolManager>
{
    /// <summary>More pieces than any stack of the game could hold.</summary>
    public const int TallestStack = 30;

    private static readonly Color Problem = Color.Hex(0xFF8A70);
    private static readonly Key[] EditingKeys = [Key.D, Key.A, Key.L, Key.R];

    public required Material hideMaterial;
    public Map_HexSlot? curHexSlot;

    /// <summary>The stack editor's layers, bottom first.</summary>
    public required Column dataContent;
    public required ScrollView layerView;

    /// <summary>Makes a layer row with the number it shows.</summary>
    public required Func<int, Map_DataBlock> layerRow;
    public required RectNode panelSetScore;
    public required TextInput setScore;
    public required Label status;
    public bool isOpenUI;

    private int reports;
    private bool isProblemShown;

    // A quick click can press and release in one frame: the release closes a panel before this frame's update, and the
    // press must not then reach the slot under the button.
    private bool wasOpenUI;

    private static Map_GridGenerator Grid => Map_GridGenerator.Instance!;

    /// <summary>Says how an action went, on screen and in the log.</summary>
    public void Report(string text, bool isProblem)
    {
        reports++;
        ShowStatus(text, isProblem);
        if (isProblem)
            Log.Warning(text);
        else
            Log.Info(text);
    }

    /// <summary>
    /// Runs an action of the maker's; what the maker typed wrong is said, and the action has changed nothing. One that goes
    /// well and says nothing of itself takes away a problem that is still shown, which it would no longer be about.
    /// </summary>
    public void Attempt(Action action)
    {
        int before = reports;
        try
        {
            action();
            if (reports == before && isProblemShown)
                ShowStatus("", isProblem: false);
        }
        catch (FormException problem)
        {
            Report(problem.Message, isProblem: true);
        }
    }

    public void AddLayer() => dataContent.AddChild(layerRow(dataContent.ChildCount + 1).Node);

    public void Clear()
    {
        foreach (var row in dataContent.Children.ToList())
            row.DestroyNow();
    }

    /// <summary>The layers' pieces, bottom first.</summary>
    public List<EHexColor> GetDataBlock()
    {
        List<EHexColor> pieces = [];
        foreach (var block in dataContent.Children.Select(row => row.Get<Map_DataBlock>()!))
        {
            Log.Info($"Layer: {block.layer.Text}");
            Log.Info($"Color: {block.GetColor()}");
            Log.Info($"Count: {block.count.Text}");
            int count = Fields.Whole(block.count, $"Layer {block.layer.Text}'s count");
            if (count < 0 || block.GetColor() == EHexColor.None)
                throw new FormException($"Layer {block.layer.Text} needs a colour and a count of 0 or more.");
            pieces.AddRange(Enumerable.Repeat(block.GetColor(), count));
            if (pieces.Count > TallestStack)
                throw new FormException($"The layers make more than {TallestStack} pieces.");
        }

        return pieces;
    }

    public void OpenPanelScore()
    {
        isOpenUI = true;
        panelSetScore.Active = true;
        setScore.Text = curHexSlot is { isLock: true } locked ? locked.LockScore.ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        setScore.Focus();
    }

    /// <summary>Locks the chosen slot at the typed score; nothing or 0 unlocks it. A score that is no number keeps the panel open.</summary>
    public void SetScore() => Attempt(() =>
    {
        string text = setScore.Text.Trim();
        int score = text is "" or "0" ? 0 : Fields.Whole(setScore, "The lock score");
        if (score < 0)
            throw new FormException("A slot cannot open at a score below 0.");

        CancelSetScore();
        if (curHexSlot is not { } slot)
            return;
        if (score == 0)
            slot.ResetHex();
        else
            slot.SetScore(score);
        slot.Select();
    });

    public void CancelSetScore()
    {
        isOpenUI = false;
        panelSetScore.Active = false;
        if (Run.Keyboard.Focus == setScore)
            Run.Keyboard.Focus = null;
    }

    /// <summary>Before every grid build: no layers, no choice, no stages.</summary>
    public void ResetAll()
    {
        Clear();
        curHexSlot = null;
        stages.ForEach(row => row.Chosen.Clear());
        scoreStages.ForEach(field => field.Text = field == scoreStages[0] ? "0" : "");
        RefreshStages();
    }

    protected override void OnUpdate()
    {
        // Keys typed into a field are the field's. Only a press looks for the slot, so that a frame without one costs nothing.
        ShowStatusPlate();
        var keys = Run.Keyboard;
        bool isPress = Run.Mouse.WasPressed() || Array.Exists(EditingKeys, keys.WasPressed);
        bool isPanelOpen = isOpenUI || wasOpenUI;
        wasOpenUI = isOpenUI;
        if (!isPress || isPanelOpen || keys.Focus is not null || Run.Mouse.IsOverInterface || Grid is null)
            return;

        var slot = BoardPointer.Under<Map_HexSlot>(Run.Mouse.Position).FirstOrDefault();
        if (slot is null)
            return;

        if (keys.WasPressed(Key.D))
            Attempt(() => ToggleHide(slot));
        else if (Run.Mouse.WasPressed())
            Attempt(() => Choose(slot));
        else if (keys.WasPressed(Key.A))
            Attempt(() => ToggleAds(slot));
        else if (keys.WasPressed(Key.L))
            Attempt(() => LockAtScore(slot));
        else if (keys.WasPressed(Key.R))
            Attempt(CreateBlock);
    }

    private void ShowStatus(string text, bool isProblem)
    {
        status.Text = text;
        status.Color = isProblem ? Problem : Color.White;
        isProblemShown = isProblem;
        ShowStatusPlate();
    }

    // A problem stands over an open panel, which it is about; news of what went well would only cover the panel's title.
    private void ShowStatusPlate()
    {
        bool isShown = status.Text.Length > 0 && (isProblemShown || !isOpenUI);
        if (status.Parent!.Active != isShown)
            status.Parent.Active = isShown;
    }

    private void ToggleHide(Map_HexSlot slot)
    {
        if (slot.isHide)
        {
            slot.SetShown();
        }
        else
        {
            if (curHexSlot == slot)
                curHexSlot = null;
            slot.SetHide();
        }

        Grid.Reshape();
    }

    private void Choose(Map_HexSlot slot)
    {
        if (slot.isHide)
            return;

        curHexSlot?.UnSelect();
        curHexSlot = slot;
        slot.Select();
    }

    private void ToggleAds(Map_HexSlot slot)
    {
        if (slot.isHide)
            return;

        if (curHexSlot == slot)
            curHexSlot = null;
        slot.RemoveAll();
        slot.ChangeMaterial(EHexColor.Shadow);
        slot.SetAds();
    }

    private void LockAtScore(Map_HexSlot slot)
    {
        if (slot.isHide)
            return;

        Choose(slot);
        OpenPanelScore();
    }

    /// <summary>Fills the chosen slot, wherever the pointer is over the board, from the layers; they are read first.</summary>
    private void CreateBlock()
    {
        if (curHexSlot is not { } slot)
            throw new FormException("Click a slot first: R fills the chosen slot.");

        var pieces = GetDataBlock();
        slot.RemoveAll();
        slot.GenerateHex(pieces);
    }
}
