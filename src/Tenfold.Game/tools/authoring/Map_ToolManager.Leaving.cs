namespace Tenfold.Game.Tools.Authoring;

// Leaving for the game and coming back: the work waits in the run, and work that is not saved is not left without a word.
public sealed partial class Map_ToolManager
{
    public required RectNode panelLeave;
    public required Label leaveText;
    public required Button leaveBtn;
    public required Button stayBtn;

    private string savedWork = "";

    private static Map_Data Form => Map_Data.Instance;

    private static Map_UIManager Sizes => Map_UIManager.Instance;

    private static string Unsaved =>
        $"{(Form.levelText.Text.Trim() is { Length: > 0 } level ? $"Level {level} has" : "This board has")} changes that are not saved.";

    /// <summary>The board, the form or the stages differ from what was last saved or loaded.</summary>
    public bool HasUnsavedWork => Capture().Work != savedWork;

    /// <summary>What is shown now is what the level's file holds, or, with no level, nothing worth keeping.</summary>
    public void MarkSaved() => savedWork = Capture().Work;

    /// <summary>The scene key: goes to the game at once, or asks first while there is unsaved work. An open panel holds it.</summary>
    public void Leave(string scene)
    {
        if (isOpenUI)
            return;

        if (!HasUnsavedWork)
        {
            GoTo(scene);
            return;
        }

        leaveText.Text = $"{Unsaved} The game plays the levels as they are saved; the changes wait here.";
        leaveBtn.RemoveClickListeners();
        leaveBtn.Clicked += () => GoTo(scene);
        isOpenUI = true;
        panelLeave.Active = true;
    }

    public void Stay()
    {
        isOpenUI = false;
        panelLeave.Active = false;
    }

    public EditorDraft Capture() => new()
    {
        Form =
        [
            Form.levelText.Text, Form.totalScore.Text, Form.timeLimit.Text, Form.rows.Text, Form.cols.Text,
            Sizes.row.Text, Sizes.col.Text,
        ],
        Rows = Grid.numRows,
        Columns = Grid.numColumns,
        Slots = Grid.hexSlots.ConvertAll(slot =>
            new SlotDraft(slot.index, slot.isHide, slot.isAds, slot.isLock ? slot.LockScore : null, slot.GetAllEHexColor())),
        Stages = stages.ConvertAll(row => (row.Score.Text, row.Chosen.ToList())),
        Layers = [.. dataContent.Children.Select(row => row.Get<Map_DataBlock>()!).Select(block => (block.dropdown.Value, block.count.Text))],
        Chosen = curHexSlot?.index ?? -1,
        Status = (status.Text, isProblemShown),
        Saved = savedWork,
    };

    /// <summary>Puts the editor back as the draft shows it.</summary>
    public void Restore(EditorDraft draft)
    {
        Grid.Restore(draft.Rows, draft.Columns, draft.Slots);
        (Form.levelText.Text, Form.totalScore.Text, Form.timeLimit.Text, Form.rows.Text, Form.cols.Text) =
            (draft.Form[0], draft.Form[1], draft.Form[2], draft.Form[3], draft.Form[4]);
        (Sizes.row.Text, Sizes.col.Text) = (draft.Form[5], draft.Form[6]);

        while (stages.Count < draft.Stages.Count)
            AddStage();
        while (stages.Count > draft.Stages.Count)
            RemoveStage();
        foreach (var (row, (score, colours)) in stages.Zip(draft.Stages))
        {
            row.Score.Text = score;
            row.Chosen.Clear();
            row.Chosen.AddRange(colours);
        }

        RefreshStages();
        foreach (var (colour, count) in draft.Layers)
        {
            AddLayer();
            var block = dataContent[dataContent.ChildCount - 1].Get<Map_DataBlock>()!;
            (block.dropdown.Value, block.count.Text) = (colour, count);
        }

        if (Grid.hexSlots.Find(slot => slot.index == draft.Chosen) is { } chosen)
        {
            curHexSlot = chosen;
            chosen.Select();
        }

        ShowStatus(draft.Status.Text, draft.Status.IsProblem);
        savedWork = draft.Saved;
    }

    /// <summary>Back from the game, the work is as it was left; the first time in a run, the editor is empty.</summary>
    protected override void OnStart()
    {
        if (EditorDraft.Kept is { } draft)
        {
            Run.UpdateLayout();
            Restore(draft);
            if (HasUnsavedWork)
                ShowStatus(Unsaved, isProblem: false);
        }
        else
        {
            MarkSaved();
        }
    }

    private void GoTo(string scene)
    {
        EditorDraft.Kept = Capture();
        Stay();
        Run.Scenes.Load(scene);
    }
}
