using System.Globalization;

namespace Tenfold.Game.Tools.Authoring;

// The stages: each joins its colours to the deals from its score on.
public sealed partial class Map_ToolManager
{
    public const int MostStages = 8;

    public required RectNode panelSetStageColor;

    /// <summary>The stage-colour panel's title.</summary>
    public required Label stagePanelTitle;

    /// <summary>One a colour. The label beside each, in <see cref="stageLabels"/>, holds the stage it belongs to, or nothing.</summary>
    public required List<Button> allButtonStageColor;
    public required List<Label> stageLabels;

    /// <summary>Holds the stage rows, in stage order.</summary>
    public required Column stageContent;

    /// <summary>Makes the row of a stage by its number: its score field, and a button that opens its colours.</summary>
    public required Func<int, StageRow> stageRow;

    public List<TextInput> scoreStages = [];

    private readonly List<StageRow> stages = [];

    public int StageCount => stages.Count;

    public void AddStage()
    {
        if (stages.Count >= MostStages)
            return;

        int stage = stages.Count + 1;
        var row = stageRow(stage);
        row.Colours.Clicked += () => OpenPanelStageColor(stage);
        stageContent.AddChild(row.Node);
        stages.Add(row);
        scoreStages.Add(row.Score);
        RefreshStages();
    }

    /// <summary>Takes the last stage away; its colours belong to no stage.</summary>
    public void RemoveStage()
    {
        if (stages.Count <= 1)
            return;

        string last = stages.Count.ToString(CultureInfo.InvariantCulture);
        stageLabels.FindAll(label => label.Text == last).ForEach(label => label.Text = "");
        stages[^1].Node.DestroyNow();
        stages.RemoveAt(stages.Count - 1);
        scoreStages.RemoveAt(scoreStages.Count - 1);
        RefreshStages();
    }

    public void OpenPanelStageColor(int stage)
    {
        isOpenUI = true;
        panelSetStageColor.Active = true;
        stagePanelTitle.Text = $"Stage {stage}";
        string mark = stage.ToString(CultureInfo.InvariantCulture);
        foreach (var (button, label) in allButtonStageColor.Zip(stageLabels))
        {
            button.RemoveClickListeners();
            // A colour is in one stage at most: choosing it here takes it from any other.
            button.Clicked += () =>
            {
                label.Text = label.Text == mark ? "" : mark;
                ShowMark(label);
            };
        }
    }

    public void ClosePanelStageColor()
    {
        isOpenUI = false;
        panelSetStageColor.Active = false;
        RefreshStages();
    }

    /// <summary>One entry a stage, each with its own score and the colours marked with its number, in colour order.</summary>
    public List<StageColor> GetStageColor() =>
    [
        .. stages.Select((row, i) => new StageColor
        {
            stageScore = Fields.Whole(row.Score, $"Stage {i + 1}'s score"),
            colors = ColoursOf(i + 1),
        }),
    ];

    /// <summary>Shows a document's stages; a colour that two stages name belongs to the later.</summary>
    public void SetStageColor(List<StageColor> list)
    {
        Log.Info("set");
        while (stages.Count < Math.Clamp(list.Count, 1, MostStages))
            AddStage();
        while (stages.Count > Math.Max(list.Count, 1))
            RemoveStage();

        foreach (var (i, entry) in list.Take(MostStages).Index())
        {
            Log.Info($"StageColor: {entry.stageScore}");
            scoreStages[i].Text = entry.stageScore.ToString(CultureInfo.InvariantCulture);
            foreach (var (button, label) in allButtonStageColor.Zip(stageLabels))
            {
                if (entry.colors.Contains(button.Get<Map_DataStageColor>()!.eHexColor))
                    label.Text = (i + 1).ToString(CultureInfo.InvariantCulture);
            }
        }

        RefreshStages();
    }

    private List<EHexColor> ColoursOf(int stage)
    {
        string mark = stage.ToString(CultureInfo.InvariantCulture);
        return
        [
            .. allButtonStageColor.Zip(stageLabels)
                .Where(pair => pair.Second.Text == mark)
                .Select(pair => pair.First.Get<Map_DataStageColor>()!.eHexColor),
        ];
    }

    /// <summary>A colour's tag shows only while it is in a stage.</summary>
    private static void ShowMark(Label label) => label.Parent!.Active = label.Text.Length > 0;

    private void RefreshStages()
    {
        stageLabels.ForEach(ShowMark);
        foreach (var (i, row) in stages.Index())
            row.Show(ColoursOf(i + 1));
    }
}
