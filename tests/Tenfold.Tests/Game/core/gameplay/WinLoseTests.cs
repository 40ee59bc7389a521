/*
 * Checks how a level ends, whether won, lost, revived, replayed or left, and what that does to the
 * saved record. Tests stage a one-row board, drop a holder's stack on an empty slot, and either
 * step to a chosen moment with Await or let everything finish with Settle. They then compare the
 * live game with the stored record, in several cases after a restart on the same files. Drop takes
 * the holder's index first and the slot's second. The last test covers the level's timer instead.
 */
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Screens.Popups.Level;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Core.Gameplay;

public sealed class WinLoseTests
{
    [Fact]
    public void A_win_pauses_at_the_target_starts_once_the_pieces_land_and_saves_no_more_boards()
    {
        // Seven and five reds make twelve, which at a point a piece would carry 95 past the
        // target; the score must read exactly 100.
        using var game = Stage("RRRRRRR||G", holders: "RRRRR|K|K", score: 95);
        List<int> won = [];
        GameplayManager.OnWinLevel.Add(won.Add);

        game.Drop(0, 1);
        game.Await(() => Level.score > 95);
        Assert.Equal((100, GameplayState.Pausing, false), (Level.score, Level.GameplayState, Level.isWin));

        game.Settle();
        // A repeated win check and save must neither raise a second win nor write the finished
        // board back; a stored map level of 0 shows that no board is kept.
        Level.CheckWinLose();
        PlayerData.Instance.SaveCurrent();
        game.Step();
        Assert.IsType<PopupWin>(Assert.Single(game.Popups));
        Assert.Equal([1], won);
        Assert.Equal((2, 80, 15, 0), (Stored.currentLevel, Stored.coins, Stored.piggyCoin, Stored.saveMapData.mapData.level));
    }

    [Fact]
    public void A_board_saved_with_its_target_reached_runs_the_win()
    {
        using var game = Stage("R||G", score: 100);

        Assert.IsType<PopupWin>(Assert.Single(game.Popups));
        Assert.Equal(2, Stored.currentLevel);
    }

    [Fact]
    public void No_clear_starts_after_the_win_even_when_a_chain_was_gathering_one()
    {
        // Ten reds clear and win, uncovering blues of four, three and four. Those eleven would be
        // enough to clear, so finding them all afterwards shows that the chain stopped.
        using var game = Stage("BBBBRRRRR||BBBB", holders: "BBBRRRRR|K|K", score: 95);
        game.Drop(0, 1);
        game.Await(() => Level.isWin);

        game.Settle();
        Assert.Equal(11, Slots.Count(piece => piece == 'B'));
        Assert.True(Level.IsBoardAtRest);
    }

    [Fact]
    public void A_lost_board_costs_one_life_and_is_not_resumed()
    {
        using var game = Stage("R||G");
        // The first holder's K fills the last empty slot and matches neither neighbour, so the
        // level is lost.
        game.Drop(0, 1);
        game.Settle();
        Assert.IsType<PopupLose>(Assert.Single(game.Popups));
        Assert.Equal((4, 1, 1), (Stored.lives.amount, Stored.highestTimePlay, Stored.numContinue));

        PlayerData.Instance.SaveCurrent();
        game.Restart();
        Assert.True(Level.IsPlaying);
        Assert.Equal((4, 0), (Progress.lives.amount, Level.moveCount));
    }

    [Fact]
    public void A_revive_gives_the_attempt_back_and_its_board_is_saved_again()
    {
        var record = Saved("R|B||G|Y", "K|K|K", score: 30);
        // Exactly the price, so the revive must leave 0 coins.
        record.coins = GameDefine.REVIVE_COST;
        using var game = Start(Json(record));
        game.Drop(0, 2);
        game.Settle();

        game.Tap("PopupLose.playOnBtn");
        game.Settle();
        // Taken before the restart, which rebuilds the board from the saved record.
        string revived = Slots;
        game.Restart();

        Assert.Equal((revived, 3, 30), (Slots, Level.NumEmptyStack(), Level.score));
        Assert.Equal((5, 0, 0), (Progress.lives.amount, Progress.highestTimePlay, Progress.coins));
    }

    [Theory]
    [InlineData("RR||G", "R", 0, false)]
    [InlineData("BRRRRR||G", "YRRRRR", 95, true)]
    public void A_full_board_is_not_lost_while_a_merge_runs_or_with_the_target_reached(string slots, string stack, int score, bool wins)
    {
        using var game = Stage(slots, $"{stack}|K|K", score);
        // The loss check runs on each step, so it also meets the full board in the middle of a
        // pour or a clear.
        game.Stepped += Level.CheckLose;

        game.Drop(0, 1);
        game.Settle();

        Assert.Equal((false, wins, 5), (Level.isLose, Level.isWin, Progress.lives.amount));
    }

    [Fact]
    public void A_full_board_whose_clear_frees_nothing_is_lost_when_the_piece_has_landed()
    {
        // Ten reds clear with the one piece under them for 11 points, yet B, Y and G still fill
        // the three slots.
        using var game = Stage("BRRRRR||G", "YRRRRR|K|K");
        game.Drop(0, 1);
        game.Await(() => Level.numHexFly > 0);
        Assert.True(Level.redWarningLose.IsWarning);

        game.Await(() => Level.isLose);
        Assert.Equal((0, 11, false), (Level.numHexFly, Level.score, Level.redWarningLose.IsWarning));
    }

    [Theory]
    [InlineData("planned")]
    [InlineData("pouring")]
    [InlineData("clearing")]
    [InlineData("won")]
    public void A_replay_at_any_moment_starts_a_clean_level_that_can_be_won(string moment)
    {
        using var game = Stage("RRRRR||GRR", holders: "RRRRR|K|K", score: 95);
        game.Drop(0, 1);
        game.Await(moment switch
        {
            "planned" => () => Level.isBusy,
            "pouring" => () => game.IsBlocked,
            "clearing" => () => Level.numHexFly > 0,
            _ => () => Level.isWin,
        });
        // A readied hammer and a freeze are added so that the replay has to cancel them as well.
        BoosterManager.Instance.Prepare(EBoosterType.hammer);
        Level.CanFreeze();

        Level.Replay();
        Assert.True(Level.IsBoardAtRest);
        Assert.False(BoosterManager.Instance.isUsingBooster || Level.isFreezing || Level.HasEnded);

        game.Settle();
        Assert.Empty(game.Popups);
        Assert.Equal((0, 0), (Level.score, Level.numHexFly));
        Assert.True(game.Autoplay());
    }

    [Fact]
    public void Leaving_a_level_keeps_its_board_from_later_saves_and_checks()
    {
        using var game = Stage("R||G", score: 30);

        Level.ResetAll();
        Level.CheckBoard();
        PlayerData.Instance.SaveCurrent();
        game.Restart();

        Assert.Equal(("R||G", 30, 5), (Slots, Level.score, Progress.lives.amount));
    }

    [Fact]
    public void A_counting_timer_turns_orange_then_rings_in_red_and_a_new_level_calms_it()
    {
        using var game = Stage("R||G");
        Level.isStartCountTime = true;
        (string, Color, string?) Shown(float seconds)
        {
            Level.InitTime(seconds);
            game.Wait(1);
            return (Level.timeText.Text, Level.timeText.Color, Level.clockAnim.CurrentClip);
        }

        Assert.Equal(("02:05", Color.White, null), Shown(125.9f));
        Assert.Equal(("00:30", Level.orangeColor, "Idle"), Shown(30));
        Assert.Equal(("00:00", Level.redColor, "Ring"), Shown(-1));

        Level.Init(isReplay: false);
        Assert.Equal((Color.White, null), (Level.timeText.Color, Level.clockAnim.CurrentClip));
    }
}
