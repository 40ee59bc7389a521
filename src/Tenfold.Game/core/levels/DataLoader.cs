/*
 * Reads level documents, has LevelRules check them and hands the chosen one to PlayerData as the
 * map in play. LoadCurLevel takes the saved board, the current level's document or, when that
 * cannot be read, a substitute through LoadLevel. Read answers null for missing and malformed
 * documents alike, and its flag tells them apart. Progress is kept in the player's record, which
 * both loaders change.
 */
using System.Text.Json;
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Core.Levels;

/// <summary>Chooses the document that the player plays next and makes it the level in play.</summary>
public sealed class DataLoader : SingletonBase<DataLoader>
{
    public const string Folder = "Data/Levels/";

    // Past the last document, one of these levels is played.
    private const int FirstRandomLevel = 10;
    private const int LastRandomLevel = 50;

    /// <summary>A malformed document counts as missing.</summary>
    public bool ExistLevel(int level) => Read(level, out _) is not null;

    public void LoadCurLevel(bool loadOldLevel, bool isReplay)
    {
        var player = PlayerData.Instance;
        var record = player.savePlayerData;
        var document = Read(record.currentLevel, out _);
        // One past the maximum marks a current level that has no readable document.
        record.realLevel = document is null ? GameDefine.MAX_LEVEL + 1 : record.currentLevel;

        if (player.IsFirstPlay())
            ZelvoTracking.LogStartLevelUA(record.currentLevel);
        ZelvoTracking.LogLevelStart(record.currentLevel, player.IsFirstPlay(), StartLevelType.New, "", 0);

        if (loadOldLevel)
        {
            // The document read above has only settled realLevel here; the board comes from the
            // record.
            player.mapData = record.saveMapData.mapData;
        }
        else if (document is not null)
        {
            record.nextLevel = record.currentLevel;
            Play(document);
        }
        else
        {
            Log.Error($"Not have Level: {record.realLevel}");
            // A replay keeps the earlier draw, so the same substitute comes up again. The upper
            // end of the range is excluded, hence the + 1.
            if (!isReplay)
                record.nextLevel = Rng.Range(FirstRandomLevel, LastRandomLevel + 1);
            LoadLevel(record.nextLevel);
            player.Save();
        }
    }

    /// <summary>Walks back to the nearest level that can be played. Each absent one on the way takes the player a level back.</summary>
    public void LoadLevel(int level)
    {
        var record = PlayerData.Instance.savePlayerData;
        // A level below 1 starts at 1. If level 1 cannot be read either, the loop ends and the map
        // in play stays as it was.
        for (level = Math.Max(level, 1); level >= 1; level--)
        {
            if (Read(level, out bool isMalformed) is { } document)
            {
                Play(document);
                return;
            }

            Log.Error($"Not have Level: {level}");
            // A malformed document is passed over at no cost to the player. If 12 is missing, 11
            // malformed and 10 good, 10 is played and currentLevel drops by one, not two.
            if (level > 1 && !isMalformed)
            {
                record.currentLevel = Math.Max(1, record.currentLevel - 1);
                PlayerData.Instance.Save();
            }
        }
    }

    private static void Play(MapData document)
    {
        PlayerData.Instance.SaveMapData(document);
        Log.Info("Load Successfully");
    }

    private static MapData? Read(int level, out bool isMalformed)
    {
        isMalformed = false;
        if (Run.Content.Resource(Folder + level) is not { } text)
            return null;

        string? problem;
        try
        {
            var document = JsonSerializer.Deserialize(text, RecordJson.Default.MapData);
            // The JSON text null deserializes to a null document without an exception, so it is
            // caught here.
            problem = document is null ? "it is empty" : LevelRules.Problem(document);
            if (problem is null)
                return document;
        }
        catch (JsonException e)
        {
            problem = $"it cannot be read at {e.Path}";
        }

        isMalformed = true;
        Log.Error($"{Folder}{level} is malformed: {problem}.");
        return null;
    }
}
