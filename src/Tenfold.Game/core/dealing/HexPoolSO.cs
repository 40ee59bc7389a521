using System.Text.Json;
using Tenfold.Game.Core.Levels;

namespace Tenfold.Game.Core.Dealing;

/// <summary>The difficulty table, and the three ways in which a position moves through it.</summary>
public sealed class HexPoolSO
{
    /// <summary>In the data folder.</summary>
    public const string ExportFile = "difficulty-export.json";

    public List<StageDifficulty> stageDifficulties = [];

    /// <summary>A table of the run's own, so that <see cref="LoadData"/> leaves the shared content alone.</summary>
    public static HexPoolSO Load() =>
        new() { stageDifficulties = Run.Current.Content.Table("difficulty", DealingJson.Default.HexPoolSO).stageDifficulties };

    public DataStage GetDataCurrentDifficulty(CurrentStageDifficulty position) => StageAt(position).dataStage[position.id - 1];

    public DataStage GetDataStageRate() => GetDataCurrentDifficulty(HolderGenerator.Instance.currentStageDifficulty);

    public int GetRandomNumColorInStack(DataStage step) => StackRecipe.ColorCount(step.numRate, Rng.Range(0, 100));

    public int GetRandomNumColorInStack() => GetRandomNumColorInStack(GetDataStageRate());

    /// <summary>Never enters the last stage: only the score leads there.</summary>
    public void StepUp(CurrentStageDifficulty position)
    {
        if (position.id < StageAt(position).dataStage.Count)
            position.id++;
        else if (position.stageID + 1 < stageDifficulties.Count)
            (position.stageID, position.id) = (position.stageID + 1, 1);
    }

    public void StepDown(CurrentStageDifficulty position, int steps) =>
        position.id = Math.Max(1, position.id - Math.Min(steps, StageAt(position).threshHold));

    /// <summary>Moves on to the stage that matches the first colour stage still ahead of the score.</summary>
    public void Jump(CurrentStageDifficulty position, List<StageColor> colorStages, int score)
    {
        int stage = Math.Min(colorStages.FindIndex(colors => colors.stageScore > score) + 1, stageDifficulties.Count);
        if (stage > position.stageID)
            (position.stageID, position.id) = (stage, 1);
    }

    /// <summary>Pulls a saved position into the table, which may have been retuned since it was saved.</summary>
    public void Confine(CurrentStageDifficulty position)
    {
        position.stageID = Math.Clamp(position.stageID, 1, stageDifficulties.Count);
        position.id = Math.Clamp(position.id, 1, StageAt(position).dataStage.Count);
    }

    public void ExportData() => Run.Current.Data.Save(
        ExportFile,
        JsonSerializer.Serialize(new ListToJson<StageDifficulty>(stageDifficulties), DealingJson.Default.ListToJsonStageDifficulty));

    public void LoadData()
    {
        var export = Run.Current.Data.Load(
            ExportFile, text => JsonSerializer.Deserialize(text, DealingJson.Default.ListToJsonStageDifficulty));
        stageDifficulties = export?.listToJson ?? stageDifficulties;
    }

    private StageDifficulty StageAt(CurrentStageDifficulty position) => stageDifficulties[position.stageID - 1];
}

/// <summary>A stage of the difficulty table.</summary>
public sealed class StageDifficulty
{
    /// <summary>Only a label: stages are found by their position.</summary>
    public int stageID;
    public List<DataStage> dataStage = [];

    /// <summary>The most steps that one step-down may take.</summary>
    public int threshHold;
}

/// <summary>A step of the difficulty table.</summary>
public sealed class DataStage
{
    /// <summary>How many colours a deal may use.</summary>
    public int numColor;

    /// <summary>The percentages of stacks with one, two and three colours.</summary>
    public SerializedVector3 numRate = new();
}
