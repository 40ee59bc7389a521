using System.Globalization;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>The document form: the level's numbers, and saving, loading and timing level documents.</summary>
public sealed class Map_Data : SingletonBase<Map_Data>
{
    /// <summary>Below the resources: one time limit a line, for the documents in level order.</summary>
    public const string TimeSetName = "Data/LevelTimes.txt";

    public required TextInput levelText;
    public required TextInput totalScore;
    public required TextInput timeLimit;
    public required TextInput rows;
    public required TextInput cols;

    public required Button previousBtn;
    public required Button loadBtn;
    public required Button nextBtn;
    public required Button saveBtn;
    public required Button applyTimesBtn;

    /// <summary>The time list's text; none when there is no list.</summary>
    public Func<string?> timeSet = ReadTimeSet;

    private static Map_ToolManager Tool => Map_ToolManager.Instance;

    private static Map_GridGenerator Grid => Map_GridGenerator.Instance!;

    /// <summary>
    /// The first whole number of each line that begins with one. "90 seconds" gives 90; "1.5" and words are passed over.
    /// </summary>
    public static List<int> ReadIntegersFromTextAssetFile(string textAsset) =>
        [.. textAsset.Split('\n')
            .Select(line => line.Trim())
            .Where(line => line.Length > 0)
            .Select(line => Fields.TryWhole(line.Split(' ')[0], out int value) ? value : (int?)null)
            .OfType<int>()];

    /// <summary>Writes the board as the level in the form. Whatever is wrong is said and nothing is written.</summary>
    public void Save() => Tool.Attempt(() =>
    {
        int level = Fields.AtLeast(levelText, "Level", 1);
        if (Grid.hexSlots.Count == 0)
            throw new FormException($"Level {level} is not saved: there is no board. Make a new board, or load a level.");

        var document = new MapData
        {
            level = level,
            totalScore = Fields.AtLeast(totalScore, "Target", 1),
            timeLimit = Fields.AtLeast(timeLimit, "Time limit", 0),
            row = Fields.Whole(rows, "Rows"),
            col = Fields.Whole(cols, "Columns"),
            stageColor = Tool.GetStageColor(),
        };
        if ((document.row, document.col) != (Grid.numRows, Grid.numColumns))
        {
            throw new FormException(
                $"The board has {Helper.Count(Grid.numRows, "row")} of {Helper.Count(Grid.numColumns, "column")}, "
                + $"not {Helper.Count(document.row, "row")} of {Helper.Count(document.col, "column")}: make a new board of that size.");
        }

        Grid.SetSlot(document.slots, document.slotAds, document.slotLock, document.availableSlot);
        if (LevelRules.Problem(document) is { } problem)
            throw new FormException($"Level {document.level} is not saved: {problem}.");

        LevelFiles.Write(document);
        Log.Info("Save Successfully");
        Tool.MarkSaved();
        Tool.Report($"Level {document.level} is saved.", isProblem: false);
    });

    /// <summary>
    /// Loads the level before the one in the form, that one or the one after. Where there is none, or none that can be
    /// built, the board is emptied under the number, so that nothing of the board before can be saved as that level.
    /// </summary>
    public void LoadLevel(int suffix) => Tool.Attempt(() =>
    {
        if (levelText.Text.Trim().Length == 0)
            levelText.Text = "1";
        int level = Fields.Whole(levelText, "Level") + suffix;
        levelText.Text = level.ToString(CultureInfo.InvariantCulture);
        MapData? document;
        try
        {
            document = LevelFiles.Read(level);
        }
        catch (FormException)
        {
            ShowNone();
            throw;
        }

        if (document is null)
        {
            Log.Error($"Not have Level: {level}");
            ShowNone();
            Tool.Report($"There is no level {level}.", isProblem: true);
            return;
        }

        Show(document);
        Log.Info("Load Successfully");
        Tool.MarkSaved();
        Tool.Report($"Level {level} is loaded.", isProblem: false);
    });

    /// <summary>Gives the documents, in level order, the time limits of the list in turn, until either runs out.</summary>
    public void ApplyTime() => Tool.Attempt(() =>
    {
        if (timeSet() is not { } text)
        {
            Log.Error("TextAsset is null");
            throw new FormException($"There is no time list: write one time a line in Resources/{TimeSetName}.");
        }

        var times = ReadIntegersFromTextAssetFile(text);
        var levels = LevelFiles.Numbers();
        int done = 0;
        for (; done < levels.Count && done < times.Count; done++)
        {
            var document = LevelFiles.Read(levels[done])!;
            document.timeLimit = times[done];
            LevelFiles.Write(document, levels[done]);
            Log.Info($"Level: {document.level} {document.timeLimit}");
        }

        string rest = done < levels.Count ? $"; level {levels[done]} and those after it have no time in the list" : "";
        Tool.Report($"{Helper.Count(done, "level")} {(done == 1 ? "is" : "are")} timed{rest}.", isProblem: done < levels.Count);
    });

    /// <summary>The document's size is the board's: a new board of another size changes it.</summary>
    public void ShowSize(int rowCount, int colCount)
    {
        rows.Text = rowCount.ToString(CultureInfo.InvariantCulture);
        cols.Text = colCount.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        previousBtn.Clicked += () => LoadLevel(-1);
        loadBtn.Clicked += () => LoadLevel(0);
        nextBtn.Clicked += () => LoadLevel(1);
        saveBtn.Clicked += Save;
        applyTimesBtn.Clicked += ApplyTime;
    }

    private static string? ReadTimeSet()
    {
        string path = Path.Combine(Run.Current.Content.ResourceRoot, TimeSetName);
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }

    private void Show(MapData document)
    {
        levelText.Text = document.level.ToString(CultureInfo.InvariantCulture);
        totalScore.Text = document.totalScore.ToString(CultureInfo.InvariantCulture);
        timeLimit.Text = Fields.Show(document.timeLimit);
        ShowSize(document.row, document.col);
        Grid.GenerateHexGrid(document.row, document.col, document.slots, document.slotAds, document.slotLock, document.availableSlot);
        Tool.SetStageColor(document.stageColor);
    }

    /// <summary>No board and no numbers but the level's.</summary>
    private void ShowNone()
    {
        Grid.Clear();
        totalScore.Text = timeLimit.Text = rows.Text = cols.Text = "";
        Tool.MarkSaved();
    }
}
