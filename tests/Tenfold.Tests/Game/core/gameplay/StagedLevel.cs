/*
 * Builds a saved game whose board is one row of spelt stacks and starts a session on it, so that a
 * test begins in the middle of a level. Stage and Start turn a record into JSON, plant it in an
 * in-memory preferences file and run the session until it settles. Level, Progress and Slots then
 * read the running game through its static instances, while Stored reads back what reached the
 * preference store.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Levels;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Playtest;

namespace Tenfold.Tests.Game.Core.Gameplay;

/// <summary>
/// The real game, resumed on a board of one row. Stacks are spelt bottom first, a letter a piece, with "|" between two:
/// "BRR||G" is blue under two reds, an empty slot and one green.
/// </summary>
public static class StagedLevel
{
    /// <summary>
    /// A letter's position is its colour's EHexColor number: R is 1 and B is 2. Reordering either
    /// side changes what the spellings in the tests mean.
    /// </summary>
    private const string Letters = "-RBGYPCWK";

    public static GameplayManager Level => GameplayManager.Instance;

    public static PlayerDataStatic Progress => PlayerData.Instance.savePlayerData;

    /// <summary>The record as the preference store has it.</summary>
    public static PlayerDataStatic Stored =>
        JsonSerializer.Deserialize(Prefs.GetString(PlayerPrefsConfig.SavePlayerData), RecordJson.Default.PlayerDataStatic)!;

    public static string Slots => Spell(Level.hexSlots.Select(slot => slot.GetAllEHexColor()));

    public static PlayerDataStatic Saved(string slots, string holders, int score = 0, int target = 100)
    {
        // An empty part still counts as a slot: "R||G" gives three stacks with the middle one
        // empty, so col is 3.
        var stacks = Stacks(slots);
        var record = PlayerData.InitPlayerDataStatic();
        record.saveMapData = new SaveMapData
        {
            score = score,
            saveHolder = { holders = Stacks(holders) },
            mapData = new MapData
            {
                level = 1,
                totalScore = target,
                row = 1,
                col = stacks.Count,
                stageColor = [new StageColor { colors = [EHexColor.Red, EHexColor.Blue] }],
                slots = [.. stacks.Select(_ => 0)],
                availableSlot = [.. stacks.Select((stack, i) => new AvailableSlot { index = i, eHexColors = stack })],
            },
        };
        return record;
    }

    public static string Json(PlayerDataStatic record) => JsonSerializer.Serialize(record, RecordJson.Default.PlayerDataStatic);

    /// <summary>
    /// The record goes in as a string inside the JSON object, so text that is not JSON at all can
    /// be planted too.
    /// </summary>
    public static MemoryFileSystem Planted(string record) => new()
    {
        [Path.Combine(Session.DefaultFolder, DataFolder.PreferencesFile)] =
            new JsonObject { [PlayerPrefsConfig.SavePlayerData] = record }.ToJsonString(),
    };

    public static Session Stage(string slots, string holders = "K|K|K", int score = 0, int target = 100) =>
        Start(Json(Saved(slots, holders, score, target)));

    public static Session Start(string record, List<string>? log = null, ContentFolder? content = null)
    {
        var game = new Session(new SessionOptions
        {
            Files = Planted(record),
            Content = content ?? ContentFolder.Shipped,
            Log = (_, line) => log?.Add(line),
        });
        // Restart also settles, so a board planted with its target reached has already run its win
        // when this returns.
        game.Restart();
        return game;
    }

    public static void Restart(this Session game)
    {
        game.Start();
        game.Settle();
    }

    /// <summary>Readies the booster bar as the start of another level would, and keeps the board.</summary>
    public static Session WithBoostersOf(this Session game, int level)
    {
        Progress.currentLevel = level;
        BoosterManager.Instance.LoadData();
        return game;
    }

    /// <summary>
    /// A condition that is not met within the limit fails the test here, before later asserts read
    /// a half-run game.
    /// </summary>
    public static void Await(this Session game, Func<bool> condition) => Assert.True(game.WaitUntil(condition, 10));

    public static string Spell(IEnumerable<List<EHexColor>> stacks) =>
        string.Join('|', stacks.Select(stack => string.Concat(stack.Select(color => Letters[(int)color]))));

    private static List<List<EHexColor>> Stacks(string spelt) =>
        [.. spelt.Split('|').Select(stack => stack.Select(letter => (EHexColor)Letters.IndexOf(letter)).ToList())];
}
