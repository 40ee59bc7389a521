using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tenfold.Game.Core.Player;

/// <summary>Reads a stored player record, so that a damaged board costs the player that board and nothing more.</summary>
internal static class RecordReader
{
    /// <summary>Null when the text is no record.</summary>
    public static PlayerDataStatic? Read(string text)
    {
        var record = Parse(text);
        string? problem = record is null ? "it cannot be read" : BoardProblem(record.saveMapData);
        record ??= ParseWithoutBoard(text);
        if (record is null)
            return null;

        record.boosters.RemoveAll(static booster => booster is null);
        if (problem is not null)
        {
            Log.Warning($"The saved board is dropped: {problem}.");
            record.saveMapData = new SaveMapData();
        }

        return record;
    }

    private static PlayerDataStatic? Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize(text, RecordJson.Default.PlayerDataStatic);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static PlayerDataStatic? ParseWithoutBoard(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject document && document.Remove(nameof(PlayerDataStatic.saveMapData))
                ? Parse(document.ToJsonString())
                : null;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string? BoardProblem(SaveMapData saved)
    {
        if (saved.mapData.level <= 0)
            return null;
        if (saved is { score: < 0 } or { countUnSort: < 0 } or { moveCount: < 0 } or { timePlay: < 0 })
            return "a count is negative";
        if (!saved.saveHolder.holders.TrueForAll(LevelRules.ArePieces))
            return "a holder has an unknown colour";
        return LevelRules.Problem(saved.mapData);
    }
}
