/*
 * Checks the leaderboard from the ordering of its rows to the way it is stored and mended. The
 * ordering and label tests work on objects built by hand inside a TestRun, while the others launch
 * a home session at level 12 or read a stored board directly through ReadStored. Rows carry a
 * zero-based rank that must match their place in the list, and one of them is marked as the
 * player's. The damage tests put a broken value into the preferences, sometimes with a last good
 * copy beside it, and check what is kept, what is replaced and what is logged.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Meta.Leaderboard;
using Tenfold.Game.Meta.Profile;
using Tenfold.Game.Screens;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Meta.Leaderboard;

public sealed class LeaderboardTests
{
    /// <summary>
    /// A tie goes to the player: level 3 against 5, 3, 2 gives 5, 3, 3, 2 with the player at index
    /// 1, above the bot of the same level. Levels 9 and 1 cover the two ends of the list.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 3, 2 }, 4, new[] { 5, 4, 3, 2 }, 1)]
    [InlineData(new[] { 5, 3, 2 }, 3, new[] { 5, 3, 3, 2 }, 1)]
    [InlineData(new[] { 5, 3, 2 }, 9, new[] { 9, 5, 3, 2 }, 0)]
    [InlineData(new[] { 5, 3, 2 }, 1, new[] { 5, 3, 2, 1 }, 3)]
    public void The_player_passes_every_row_with_a_lower_or_equal_level(int[] levels, int player, int[] after, int place)
    {
        using var run = new TestRun();
        var board = Process(levels.Length);
        // The player starts in last place with level 0, so the update has to move the row as well
        // as change its level.
        board.userRanksDataInGame.rankBoardData = [.. levels.Select((level, rank) => new UserRankData($"Bot{rank}", level, rank)), new UserRankData("Me", 0, levels.Length, 0, true)];

        board.UpdatePlayerRank(player);

        var rows = board.userRanksDataInGame.rankBoardData;
        Assert.Equal(after, rows.Select(row => row.currentLevel));
        Assert.Equal(place, rows.FindIndex(row => row.isPlayer));
        // Ranks must be renumbered from 0 without gaps after the move, for the bots that were
        // passed too.
        Assert.Equal(Enumerable.Range(0, levels.Length + 1), rows.Select(row => row.rank));
    }

    [Fact]
    public void The_first_opening_makes_151_rows_and_the_same_day_brings_no_growth()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 12, new JsonObject { ["WIN_STREAK_NOTICE"] = 1 });
        var tab = UIManager.Instance.uiLeaderboard;

        game.Do("UIManager.leaderboard");

        var rows = tab.userRanksData.userRanksDataInGame.rankBoardData;
        // 150 bots and the player.
        Assert.Equal(151, rows.Count);
        Assert.InRange(rows[0].currentLevel, 150, 300);
        int mine = rows.FindIndex(row => row.isPlayer);
        // The row above must be strictly higher, since the player goes ahead of equals. At index
        // 150 the player is last and there is no row below to compare.
        Assert.True(rows[mine - 1].currentLevel > 12);
        Assert.True(mine == 150 || rows[mine + 1].currentLevel <= 12);
        Assert.Equal(PlayerAvatarSo.Instance.UserName, rows[mine].userName);
        // The player's own row shows this label because level 12 puts it far down a board whose
        // top is at 150 or more.
        Assert.Equal("100+", ((NormalRankUI)tab.myRankUI).rank.Text);
        int[] before = [.. rows.Select(row => row.currentLevel)];

        // Leaving and coming back opens the tab a second time on the same day, which must not
        // raise the bots' levels again.
        game.Do("UIManager.home", "UIManager.leaderboard");
        Assert.Equal(before, tab.userRanksData.userRanksDataInGame.rankBoardData.Select(row => row.currentLevel));
    }

    /// <summary>
    /// The label is the zero-based rank plus one, so rank 100 reads 101. From rank 101 on, the
    /// player's row reads 100+.
    /// </summary>
    [Theory]
    [InlineData(100, "101")]
    [InlineData(101, "100+")]
    public void The_players_row_beyond_a_hundred_has_no_number(int rank, string label)
    {
        using var run = new TestRun();
        var avatars = AvatarSO.Load();
        // The row is filled in by hand, without a scene, so the fields UpdateRankUI writes to have
        // to be assigned here.
        var row = new NormalRankUI
        {
            userName = new Label(),
            level = new Label(),
            avatar = new Image(),
            avatarList = avatars,
            rank = new Label(),
            backGroundImage = new Tenfold.Game.Screens.Kit.ListRow(),
            backGroundLevelImage = new Tenfold.Game.Screens.Kit.Badge(),
        };

        row.UpdateRankUI(new UserRankData("Me", 7, rank, 0, true));

        Assert.Equal((label, "7"), (row.rank.Text, row.level.Text));
    }

    [Fact]
    public void The_board_of_the_run_is_saved_at_quit_with_its_tab_closed()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 12, new JsonObject { ["WIN_STREAK_NOTICE"] = 1 });
        game.Do("UIManager.leaderboard", "UIManager.home");
        // The name is changed in memory after the tab has closed, so closing the tab cannot be
        // what stored it. It can be found in the preferences below only if ending the run saves
        // the board.
        UIManager.Instance.uiLeaderboard.userRanksData.userRanksDataInGame.rankBoardData[0].userName = "Latest";

        game.Start();

        Assert.StartsWith("""[{"userName":"Latest",""", Prefs.GetString(UserRanksDataProcess.UserRankData));
    }

    /// <summary>
    /// An object where a list is expected makes the whole board unreadable, and a new one of 151
    /// rows takes its place. A list with a bad avatar keeps its single row: text becomes avatar 0,
    /// and 400 becomes the last avatar. The -1 marks the case without a row to check.
    /// </summary>
    [Theory]
    [InlineData("{\"userName\":\"A\"}", 151, -1)]
    [InlineData("[{\"userName\":\"A\",\"currentLevel\":9,\"rank\":0,\"idAvatar\":\"x\",\"isPlayer\":false}]", 1, 0)]
    [InlineData("[{\"userName\":\"A\",\"currentLevel\":9,\"rank\":0,\"idAvatar\":400,\"isPlayer\":false}]", 1, 400)]
    public void A_stored_board_that_cannot_be_read_is_made_anew_and_a_damaged_row_keeps_its_place(string stored, int rows, int avatar)
    {
        using var game = HomeSide.Start(record => record.currentLevel = 12, new JsonObject { ["WIN_STREAK_NOTICE"] = 1, [UserRanksDataProcess.UserRankData] = stored });

        game.Do("UIManager.leaderboard");

        var board = UIManager.Instance.uiLeaderboard.userRanksData.userRanksDataInGame.rankBoardData;
        Assert.Equal(rows, board.Count);
        if (avatar >= 0)
            Assert.Equal(("A", Math.Min(avatar, AvatarSO.Load().avatars.Count - 1)), (board[0].userName, board[0].idAvatar));
    }

    [Fact]
    public void A_day_of_the_last_growth_that_is_no_day_is_mended_at_start_from_the_last_good_copy_which_it_spares()
    {
        const string board = """[{"userName":"A","currentLevel":9,"rank":0,"idAvatar":1,"isPlayer":false}]""";
        // The day is text where a whole number belongs, while the copy below holds 9, the day
        // before the session's date. The board itself is sound.
        var prefs = new JsonObject { ["WIN_STREAK_NOTICE"] = 1, [UserRanksDataProcess.UserRankData] = board, [UserRanksDataProcess.LastDayUpLevel] = "x" };
        using var game = HomeSide.Start(record => record.currentLevel = 12, prefs, (DataFolder.PreferencesFile + ".bak", new JsonObject { [UserRanksDataProcess.LastDayUpLevel] = 9 }));
        var files = (MemoryFileSystem)game.Run.Data.Files;
        // Pending output is written out first, so that the log and the copy can be read from the
        // files below.
        game.Run.Data.Flush();

        // Before its tab opens, by when the store's damage would have become its last good copy too.
        Assert.Contains($"preference {UserRanksDataProcess.LastDayUpLevel} \"x\" is no whole number from 0 to 31, and takes 9 from the last good copy", files["data/game.log"]);
        // The copy must not take over the damaged value, or nothing good would be left to mend
        // from.
        Assert.NotEqual("x", JsonNode.Parse(files["data/prefs.json.bak"]!)![UserRanksDataProcess.LastDayUpLevel]!.ToString());

        game.Do("UIManager.leaderboard");
        // Opening the tab replaces the mended day with today's, so the value from the copy has
        // served its purpose.
        Assert.Equal(DeviceClock.Now.Day, Prefs.GetInt(UserRanksDataProcess.LastDayUpLevel));
    }

    [Fact]
    public void A_board_that_cannot_be_read_is_taken_from_the_last_good_copy_at_start_though_its_tab_never_opens()
    {
        var lastCopy = new JsonObject { [UserRanksDataProcess.UserRankData] = """[{"userName":"A","currentLevel":9,"rank":0,"idAvatar":1,"isPlayer":false}]""" };
        using var game = HomeSide.Start(
            record => record.currentLevel = 12,
            new JsonObject { ["WIN_STREAK_NOTICE"] = 1, [UserRanksDataProcess.UserRankData] = "not a board" },
            (DataFolder.PreferencesFile + ".bak", lastCopy));

        // The preference is read straight after launch with the tab untouched, which shows that
        // the repair does not wait for the board to be displayed.
        Assert.StartsWith("""[{"userName":"A",""", Prefs.GetString(UserRanksDataProcess.UserRankData));
    }

    [Fact]
    public void A_second_row_of_the_players_is_dropped_and_the_board_is_kept()
    {
        const string Stored = """
            [{"userName":"Ann","currentLevel":40,"rank":0,"idAvatar":2,"isPlayer":false},
            {"userName":"You","currentLevel":19,"rank":1,"idAvatar":0,"isPlayer":true},
            {"userName":"You","currentLevel":5,"rank":2,"idAvatar":0,"isPlayer":true}]
            """;
        // The preferences file is laid down before the run starts, so the run loads the damaged
        // board as its own data.
        using var run = new TestRun(new MemoryFileSystem { ["data/" + DataFolder.PreferencesFile] = new JsonObject { [UserRanksDataProcess.UserRankData] = Stored }.ToJsonString() });

        var board = UserRanksDataProcess.ReadStored(AvatarSO.Load().avatars.Count)!;

        // The first of the player's rows wins, so level 19 stays and the later row with level 5
        // goes. The log names the dropped row by its index in the stored list.
        Assert.Equal(["Ann 40", "You 19"], board.Select(static row => $"{row.userName} {row.currentLevel}"));
        Assert.Single(run.Logs, static line => line.StartsWith("The leaderboard's [2] is a second row of the player's", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rank_is_the_rows_place_whatever_the_row_holds_with_a_line_for_each_mended()
    {
        const string Stored = """
            [{"userName":"Ann","currentLevel":40,"rank":-5,"idAvatar":2,"isPlayer":false},
            {"userName":"Bo","currentLevel":30,"rank":1,"idAvatar":1,"isPlayer":false},
            {"userName":"You","currentLevel":19,"rank":999,"idAvatar":0,"isPlayer":true}]
            """;
        using var run = new TestRun(new MemoryFileSystem { ["data/" + DataFolder.PreferencesFile] = new JsonObject { [UserRanksDataProcess.UserRankData] = Stored }.ToJsonString() });

        var board = UserRanksDataProcess.ReadStored(AvatarSO.Load().avatars.Count)!;

        // Order in the list decides, and the stored ranks are overwritten: -5 becomes 0 and 999
        // becomes 2. Bo's rank of 1 was right already, which is why two lines are logged for three
        // rows.
        Assert.Equal([0, 1, 2], board.Select(static row => row.rank));
        Assert.Equal(2, run.Logs.Count(static line => line.Contains("].rank was ", StringComparison.Ordinal)));
    }

    /// <summary>
    /// The list of rows is left for the caller to fill. The number of bots has to agree with it,
    /// not counting the player's own row.
    /// </summary>
    private static UserRanksDataProcess Process(int bots) => new()
    {
        userRanksDataInGame = new UserRanksDataInGame { numBot = bots },
        myInfo = PlayerAvatarSo.Instance,
        avatar = AvatarSO.Load(),
    };
}
