/*
 * Checks how saved boards and level documents are loaded when they are damaged, absent or beyond
 * the last level. Saved records are damaged by replacing text in their JSON, while level documents
 * are written to a temporary folder that takes the place of the shipped resources. xUnit builds
 * the class anew for each case, so the folder and the log belong to one case, and Dispose removes
 * the folder. Results are read from Level for the board, and from Progress or Stored for the
 * player.
 */
using System.Text.Json;
using Tenfold.Game.Core.Levels;
using Tenfold.Game.Core.Player;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Core.Gameplay;

public sealed class LoadingTests : IDisposable
{
    private readonly DirectoryInfo resources = Directory.CreateTempSubdirectory();
    private readonly List<string> log = [];

    [Theory]
    [InlineData("\"slots\":[0,0,0]", "\"slots\":[0,0]")]
    [InlineData("\"slots\":[0,0,0]", "\"slots\":null")]
    [InlineData("\"slots\":[0,0,0]", "\"slots\":[-1,-1,-1]")]
    [InlineData("\"eHexColors\":[3]", "\"eHexColors\":[9]")]
    [InlineData("\"eHexColors\":[3]", "\"eHexColors\":[\"Pink\"]")]
    [InlineData("\"index\":2", "\"index\":3")]
    [InlineData("\"slotLock\":[]", "\"slotLock\":[null]")]
    [InlineData("\"colors\":[1,2]", "\"colors\":[]")]
    [InlineData("[[8],", "[[0],")]
    [InlineData("[[8],", "[null,")]
    [InlineData("{\"level\":1,", "{\"level\":-3,")]
    public void A_malformed_saved_board_is_dropped_and_the_rest_of_the_record_stays(string sound, string damaged)
    {
        // Values that differ from one another make it visible if the whole record were replaced
        // instead of only its board.
        var record = Saved("R||G", "K|K|K", score: 30);
        (record.coins, record.lives.amount, record.boosters[0].amount) = (321, 2, 7);
        // A next life far in the future keeps the two lives from growing during the test.
        record.lives.nextLiveTime = "2099-01-01T00:00:00";
        // Guards the replacement below: if the JSON were written differently, nothing would be
        // damaged and the case would check a sound record.
        Assert.Contains(sound, Json(record));

        using var game = Start(Json(record).Replace(sound, damaged), log);

        Assert.True(game.CanMove);
        Assert.Equal((0, 1, 321, 2, 7), (Level.score, Stored.currentLevel, Stored.coins, Stored.lives.amount, Stored.boosters[0].amount));
        Assert.Single(log, line => line.StartsWith("The saved board is dropped"));
    }

    [Fact]
    public void A_malformed_saved_board_resumes_as_the_last_good_copy_holds_it()
    {
        var record = Saved("R||G", "K|K|K", score: 30);
        var files = Planted(Json(record).Replace("\"slots\":[0,0,0]", "\"slots\":[0,0]", StringComparison.Ordinal));
        string prefs = Path.Combine(Session.DefaultFolder, Tenfold.Engine.Storage.DataFolder.PreferencesFile);
        // Only the main preferences hold the short slot list. The copy beside them, under the same
        // name with .bak added, is intact and supplies both the score of 30 and the stacks.
        files[prefs + ".bak"] = Planted(Json(record))[prefs];
        using var game = new Session(new SessionOptions { Files = files, Log = (_, line) => log.Add(line) });
        game.Restart();

        Assert.Equal((30, "R||G"), (Level.score, Slots));
        Assert.Single(log, line => line.StartsWith("The saved board is damaged", StringComparison.Ordinal) && line.EndsWith("comes from the last good copy.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_saved_board_with_no_stacks_and_a_difficulty_beyond_the_table_is_playable()
    {
        var record = Saved("R||||G", "||");
        record.saveMapData.currentStageDifficulty = new() { stageID = 99, id = -4 };
        using var game = Start(Json(record));

        // The save held three empty holders, so this drop works only if new stacks were dealt on
        // loading, despite the stage and id outside the table.
        game.Drop(0, 2);
        Assert.Equal(1, Level.moveCount);
    }

    [Fact]
    public void Past_the_last_document_a_random_level_is_drawn_and_a_replay_keeps_it()
    {
        using var game = WithDocuments(50);
        Progress.currentLevel = 301;
        HashSet<int> drawn = [];
        for (int i = 0; i < 400; i++)
        {
            DataLoader.Instance.LoadCurLevel(loadOldLevel: false, isReplay: false);
            int level = Level._MapData.level;
            DataLoader.Instance.LoadCurLevel(loadOldLevel: false, isReplay: true);
            // The drawn number goes into nextLevel, which a replay reads again, while the player's
            // own level stays 301.
            Assert.Equal((level, level, 301, 301), (Level._MapData.level, Progress.nextLevel, Progress.realLevel, Progress.currentLevel));
            drawn.Add(level);
        }

        // Draws range over 10 to 50, which is 41 levels. If they are equally likely, 400 draws
        // miss one of the two ends about once in ten thousand runs.
        Assert.Equal((10, 50), (drawn.Min(), drawn.Max()));
    }

    [Fact]
    public void Past_the_last_document_a_level_lost_before_a_restart_keeps_its_draw()
    {
        using var game = WithDocuments(50);
        Progress.currentLevel = 301;
        PlayerData.Instance.ResetCurrent(isWin: true);
        Level.Init(isReplay: false);
        int drawn = Level._MapData.level;
        Assert.InRange(drawn, 10, 50);

        for (int attempt = 0; attempt < 10; attempt++)
        {
            // The draw must outlast both the reset and the restart, through nextLevel. A fresh
            // draw could hardly match it ten times in a row by luck.
            PlayerData.Instance.FakeReset();
            game.Restart();
            Level.Init(isReplay: false);
            Assert.Equal((drawn, drawn), (Level._MapData.level, Progress.nextLevel));
        }
    }

    [Fact]
    public void Loading_walks_back_over_absent_documents_and_takes_the_player_along()
    {
        using var game = WithDocuments(37);
        Progress.currentLevel = 40;

        DataLoader.Instance.LoadLevel(40);
        // The search goes down from 40 to 37, the highest document present, and lowers the
        // player's level with it. A request below 1 loads level 1 but leaves the player at 37.
        Assert.Equal((37, 37), (Level._MapData.level, Progress.currentLevel));

        DataLoader.Instance.LoadLevel(-5);
        Assert.Equal((1, 37), (Level._MapData.level, Progress.currentLevel));
    }

    [Theory]
    [InlineData("{\"level\":")]
    [InlineData("null")]
    [InlineData("{\"level\":7,\"totalScore\":50,\"row\":2,\"col\":2,\"slots\":[0]}")]
    public void A_malformed_document_is_named_and_passed_over_at_no_cost_in_progress(string text)
    {
        using var game = WithDocuments(50);
        File.WriteAllText(PathOf(7), text);
        Progress.currentLevel = 7;

        DataLoader.Instance.LoadCurLevel(loadOldLevel: false, isReplay: false);
        Assert.InRange(Level._MapData.level, 10, 50);
        DataLoader.Instance.LoadLevel(7);

        // Unlike an absent document, a malformed one does not lower the player's level: loading
        // falls back to 6 while currentLevel stays 7.
        Assert.Equal((6, 7), (Level._MapData.level, Progress.currentLevel));
        Assert.Contains(log, line => line.StartsWith("Data/Levels/7 is malformed"));
    }

    public void Dispose() => resources.Delete(recursive: true);

    /// <summary>
    /// CreateSubdirectory returns the folder if it already exists, so this can be called
    /// repeatedly.
    /// </summary>
    private string PathOf(int level) => Path.Combine(resources.CreateSubdirectory(DataLoader.Folder).FullName, $"{level}.json");

    /// <summary>
    /// Writes documents 1 to count, alike except for their level, so the loaded level tells which
    /// one was read. A test that damages a document must do so after this call, which would
    /// overwrite it.
    /// </summary>
    private Session WithDocuments(int count)
    {
        var map = Saved("||", "").saveMapData.mapData;
        for (map.level = 1; map.level <= count; map.level++)
            File.WriteAllText(PathOf(map.level), JsonSerializer.Serialize(map, RecordJson.Default.MapData));

        var content = new ContentFolder(ContentFolder.Shipped.Root) { ResourceRoot = resources.FullName };
        return Start(Json(PlayerData.InitPlayerDataStatic()), log, content);
    }
}
