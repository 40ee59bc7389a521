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
    public required ScrollView stageView;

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
        row.Colours.Clicked += () => Attempt(() => OpenPanelStageColor(stage));
        // The first stage's colours are in play from the start.
        if (stage == 1)
            row.Score.Text = "0";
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
        foreach (var button in allButtonStageColor)
        {
            button.RemoveClickListeners();
            var colour = button.Get<Map_DataStageColor>()!.eHexColor;
            button.Clicked += () => Toggle(colour, stage);
        }
    }

    public void ClosePanelStageColor()
    {
        isOpenUI = false;
        panelSetStageColor.Active = false;
        RefreshStages();
    }

    /// <summary>One entry a stage, each with its own score and its colours in the order they were given.</summary>
    public List<StageColor> GetStageColor() =>
    [
        .. stages.Select((row, i) => new StageColor
        {
            stageScore = Fields.AtLeast(row.Score, $"Stage {i + 1}'s score", 0),
            colors = [.. row.Chosen],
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
            Log.Info($"ScoreAfter: {scoreStages[i].Text}");
            foreach (var colour in entry.colors)
                Put(colour, i + 1);
        }

        RefreshStages();
    }

    /// <summary>A colour is in one stage at most: choosing it for a stage takes it from any other.</summary>
    private void Toggle(EHexColor colour, int stage)
    {
        if (stages[stage - 1].Chosen.Contains(colour))
            stages[stage - 1].Chosen.Remove(colour);
        else
            Put(colour, stage);
        RefreshStages();
    }

    private void Put(EHexColor colour, int stage)
    {
        stages.ForEach(row => row.Chosen.Remove(colour));
        stages[stage - 1].Chosen.Add(colour);
    }

    /// <summary>Each colour's tag names its stage, and shows only while it is in one.</summary>
    private void RefreshStages()
    {
        foreach (var (button, label) in allButtonStageColor.Zip(stageLabels))
        {
            var colour = button.Get<Map_DataStageColor>()!.eHexColor;
            int stage = stages.FindIndex(row => row.Chosen.Contains(colour)) + 1;
            label.Text = stage > 0 ? stage.ToString(CultureInfo.InvariantCulture) : "";
            label.Parent!.Active = stage > 0;
        }

        stages.ForEach(row => row.Show());
    }
}
