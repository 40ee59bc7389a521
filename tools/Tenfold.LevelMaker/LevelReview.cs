namespace Tenfold.LevelMaker;

/// <summary>What makes a set of level documents sound, beyond what the game itself needs to build a board.</summary>
/// <param name="stages">How many stages the difficulty table has: a level cannot use more colour stages.</param>
public sealed class LevelReview(int stages)
{
    /// <summary>Ten of a colour on top clear at once.</summary>
    private const int ClearHeight = 10;

    /// <summary>Fewer empty open slots than this at the start leave no room to play.</summary>
    private const int FewestOpenSlots = 3;

    /// <summary>An outline comes back no sooner than this many levels later.</summary>
    public const int OutlineSpacing = 10;

    /// <summary>The generated levels draw on at least this many outlines.</summary>
    public const int FewestOutlines = 60;

    /// <summary>The first level that comes from the generator.</summary>
    public const int FirstGenerated = 21;

    /// <summary>The first thing wrong with one document, or null.</summary>
    public string? Problem(MapData map, int level)
    {
        if (LevelRules.Problem(map) is { } unbuildable)
            return unbuildable;
        if (map.level != level)
            return $"it calls itself level {map.level}";
        if (map.row > Outline.MostRows || map.col > Outline.MostColumns || map.slots.Count != map.row * map.col)
            return $"its grid of {map.row} × {map.col} with {map.slots.Count} cells does not fit the board";

        var outline = Outline.Of(map);
        if (!outline.IsConnected())
            return "its slots fall apart";

        var colors = map.stageColor.SelectMany(stage => stage.colors).ToList();
        if (map.stageColor.Count > stages)
            return $"it has {map.stageColor.Count} colour stages for a difficulty table of {stages}";
        if (colors.Distinct().Count() != colors.Count)
            return "a colour joins twice";
        var scores = map.stageColor.Skip(1).Select(stage => stage.stageScore).Prepend(0).ToList();
        if (scores.Skip(1).Where((score, i) => score <= scores[i] || score >= map.totalScore).Any())
            return "its colour stages do not rise within the target";

        List<int> locked = [.. map.slotAds, .. map.slotLock.Select(entry => entry.index)];
        var filled = map.availableSlot.ToDictionary(entry => entry.index, entry => entry.eHexColors);
        if (locked.Concat(map.availableSlot.Select(entry => entry.index)).Any(index => !outline.Has(index)))
            return "it locks or fills a cell that has no slot";
        if (locked.Distinct().Count() != locked.Count || filled.Count != map.availableSlot.Count)
            return "it names a slot twice";
        if (locked.Any(filled.ContainsKey))
            return "a locked slot holds pieces";
        if (map.slotLock.Any(entry => entry.score < 1 || entry.score * 2 > map.totalScore))
            return "a lock does not open well below the target";
        if (outline.Slots.Count(index => !filled.ContainsKey(index) && !locked.Contains(index)) < FewestOpenSlots)
            return "it leaves no room to play";
        if (filled.Values.Any(stack => stack.Count == 0 || stack.Any(color => !colors.Contains(color))))
            return "a filled slot holds a colour that the level never deals";
        if (filled.Values.Any(stack => TopRun(stack) >= ClearHeight))
            return "it starts with a clear due";
        if (filled.Any(slot => outline.Beside(slot.Key).Any(other => filled.TryGetValue(other, out var next) && next[^1] == slot.Value[^1])))
            return "it starts with a merge due";
        return null;
    }

    /// <summary>Every problem of a whole set, one document's first and then those of the set, by level.</summary>
    public IEnumerable<string> Problems(IReadOnlyList<MapData> levels)
    {
        for (int level = 1; level <= levels.Count; level++)
        {
            if (Problem(levels[level - 1], level) is { } problem)
                yield return $"level {level}: {problem}";
        }

        if (levels.Count != GameDefine.MAX_LEVEL)
            yield return $"there are {levels.Count} levels, not {GameDefine.MAX_LEVEL}";

        var generated = levels.Skip(FirstGenerated - 1).ToList();
        var outlines = generated.Select(map => Outline.Of(map).Key).ToList();
        if (outlines.Distinct().Count() < FewestOutlines)
            yield return $"the generated levels have {outlines.Distinct().Count()} outlines";
        if (generated.Count(map => Outline.Of(map).IsSymmetric()) * 3 < generated.Count * 2)
            yield return "fewer than two generated levels in three are symmetric";
        for (int i = 0; i < outlines.Count; i++)
        {
            int again = outlines.IndexOf(outlines[i], i + 1);
            if (again > 0 && again - i < OutlineSpacing)
                yield return $"level {FirstGenerated + again} repeats the outline of level {FirstGenerated + i}";
        }

        var twins = levels.GroupBy(Likeness).Where(group => group.Count() > 1);
        foreach (var twin in twins)
            yield return $"levels {string.Join(", ", twin.Select(map => map.level))} are alike";

        var unused = Enum.GetValues<EHexColor>().Where(color => color > EHexColor.Shadow)
            .Except(levels.SelectMany(map => map.stageColor.SelectMany(stage => stage.colors)));
        if (unused.Any())
            yield return $"no level deals {string.Join(", ", unused)}";
    }

    public static int TopRun(List<EHexColor> stack) => stack.Count - 1 - stack.FindLastIndex(color => color != stack[^1]);

    /// <summary>A document without its number, which is all that tells two copies apart.</summary>
    private static string Likeness(MapData map) => LevelDocument.Write(map).Replace($"\"level\": {map.level},", "", StringComparison.Ordinal);
}
