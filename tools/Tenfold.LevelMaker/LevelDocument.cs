/*
 * Turns level documents into MapData and back, one numbered JSON file per level. Read goes through
 * RecordJson, while Write builds the text by hand, so a member added to MapData reaches the files
 * only when Write names it too. Write only returns the text; its caller saves it under PathOf.
 */
using System.Text;
using System.Text.Json;
using Tenfold.Game.Core.Player;

namespace Tenfold.LevelMaker;

/// <summary>Level documents on disk, in the form the hand-made ones have: a member a line, each list on one line.</summary>
public static class LevelDocument
{
    /// <summary>Where the game's documents are kept, below the repository's root.</summary>
    public static readonly string ShippedFolder = Path.Combine("content", "Resources", "Data", "Levels");

    public static string PathOf(string folder, int level) => Path.Combine(folder, $"{level}.json");

    /// <summary>
    /// Deserialize returns null only for the JSON literal null, which the exception here catches. A
    /// blank or malformed file raises a JsonException first.
    /// </summary>
    public static MapData Read(string folder, int level) =>
        JsonSerializer.Deserialize(File.ReadAllText(PathOf(folder, level)), RecordJson.Default.MapData)
        ?? throw new InvalidDataException($"Level {level} is empty.");

    /// <summary>Every document of a folder, by level number from 1 up to the first missing one.</summary>
    public static List<MapData> ReadAll(string folder) =>
        [.. Enumerable.Range(1, GameDefine.MAX_LEVEL).TakeWhile(level => File.Exists(PathOf(folder, level))).Select(level => Read(folder, level))];

    /// <summary>
    /// LevelReview removes the exact text of the level member from this result to find twins, so a
    /// change to that line's spacing or comma must be made there too.
    /// </summary>
    public static string Write(MapData map)
    {
        static string List<T>(IEnumerable<T> items, Func<T, string> write) => $"[{string.Join(", ", items.Select(write))}]";
        // Colours go out as their enum numbers: values 1 and 2 become [1, 2].
        static string Numbers(IEnumerable<EHexColor> colors) => List(colors, color => ((int)color).ToString());

        var text = new StringBuilder()
            .AppendLine("{")
            .AppendLine($"  \"level\": {map.level},")
            .AppendLine($"  \"timeLimit\": {map.timeLimit},")
            .AppendLine($"  \"totalScore\": {map.totalScore},")
            .AppendLine($"  \"row\": {map.row},")
            .AppendLine($"  \"col\": {map.col},")
            .AppendLine("  \"stageColor\": [")
            .AppendJoin(",\n", map.stageColor.Select(stage => $"    {{\"colors\": {Numbers(stage.colors)}, \"stageScore\": {stage.stageScore}}}"))
            .AppendLine()
            .AppendLine("  ],")
            .AppendLine($"  \"slots\": {List(map.slots, cell => cell.ToString())},")
            .AppendLine($"  \"slotAds\": {List(map.slotAds, cell => cell.ToString())},")
            .AppendLine($"  \"slotLock\": {Block(map.slotLock, locked => $"{{\"index\": {locked.index}, \"score\": {locked.score}}}")},")
            .AppendLine($"  \"availableSlot\": {Block(map.availableSlot, filled => $"{{\"index\": {filled.index}, \"eHexColors\": {Numbers(filled.eHexColors)}}}")}")
            .AppendLine("}");
        return text.ToString();
    }

    /// <summary>
    /// Gives each entry its own line and puts the closing bracket back at the member's indent; an
    /// empty list stays [] on the member's line.
    /// </summary>
    private static string Block<T>(List<T> items, Func<T, string> write) =>
        items.Count == 0 ? "[]" : $"[\n{string.Join(",\n", items.Select(item => "    " + write(item)))}\n  ]";
}
