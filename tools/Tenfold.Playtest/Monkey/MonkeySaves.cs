/*
 * Builds the in-memory data folder that a trial plays on when its options bring none: a
 * preferences file with the player record and, if the drawn stock is above zero, a builder file.
 * The trial goes on drawing its moves from the same Random. Adding, dropping or reordering a draw
 * here therefore changes what a seed replays.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Player;

namespace Tenfold.Playtest.Monkey;

/// <summary>Players at many points of a career, written through the game's own record, for a monkey to start from.</summary>
public static class MonkeySaves
{
    private static readonly int[] Levels = [1, 2, 3, 4, 5, 6, 8, 10, 12, 15, 20, 25, 30, 40, 50, 60, 80, 100, 150, 200, 250, 299, 300, 301];
    private static readonly int[] Purses = [0, 10, GameDefine.DEFAULT_COIN, 400, 2500, 100_000];
    /// <summary>
    /// Zero is listed twice, so two draws in six write no builder file.
    /// </summary>
    private static readonly int[] Bricks = [0, 0, 15, 60, 200, 700];

    /// <summary>A data folder with a player record and a builder record, chosen by the seed.</summary>
    public static MemoryFileSystem For(Random chance)
    {
        var record = PlayerData.InitPlayerDataStatic();
        record.currentLevel = Levels[chance.Next(Levels.Length)];
        record.coins = Purses[chance.Next(Purses.Length)];
        // Next leaves out its upper bound; the + 1 lets full lives be drawn.
        record.lives.amount = chance.Next(GameDefine.MAX_LIVES + 1);
        record.installVersion = typeof(PlayerData).Assembly.GetName().Version!.ToString(3);
        foreach (var booster in record.boosters)
            booster.amount = chance.Next(4);

        // The record is a JSON string inside the preferences' JSON, the form that
        // MonkeyTrial.StoredRecord reads back.
        var files = new MemoryFileSystem
        {
            [Path.Combine(Session.DefaultFolder, DataFolder.PreferencesFile)] = new JsonObject
            {
                [PlayerPrefsConfig.SavePlayerData] = JsonSerializer.Serialize(record, RecordJson.Default.PlayerDataStatic),
            }.ToJsonString(),
        };

        int stock = Bricks[chance.Next(Bricks.Length)];
        if (stock > 0)
        {
            // Each array gets one element, not a capacity: a stock of 60 gives keys [0] and items
            // [60].
            files[Path.Combine(Session.DefaultFolder, "BuilderPlayerData.json")] =
                new JsonObject { ["stages"] = new JsonArray(), ["stocks"] = new JsonObject { ["keys"] = new JsonArray(0), ["items"] = new JsonArray(stock) } }
                    .ToJsonString();
        }

        return files;
    }
}
