/*
 * Plays staged levels in a simulated session and checks when AdBreakController arms an ad break,
 * when the ad appears and when the break is dropped. Two tests drive the controller through its
 * static events and let time pass; the others start from ArmedAt, which arms the break directly,
 * and then make a move. InLevel builds the saved level, enters it and hands out the HouseAdScreen
 * whose Showing tells whether an ad is up. An ad or veil may be gone again by the time of the
 * assertions, so handlers on game.Stepped record it as it happens.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Meta.AdBreak;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Game.Services.Ads;
using Tenfold.Game.Services.Overlay;
using Tenfold.Platform.Ads;
using Tenfold.Playtest;
using Tenfold.Tests.Game.Screens.Home;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Meta.AdBreak;

public sealed class AdBreakTests
{
    /// <summary>
    /// The first level with breaks is set to 3 below, so level 2 falls just short of it and level 3
    /// just meets it.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_long_play_arms_a_break_that_the_next_clear_takes(int level, bool arms)
    {
        using var game = InLevel("RRRRRRRRR|", "R|K|K", target: 100, level, out var ads);
        var breaks = game.Run.Scenes.Current.Find<AdBreakController>()!;
        (GameDefine.start_level_show_ad_break, GameDefine.time_ad_break) = (3, 90);
        // InLevel entered the level before the limits were set, so the load event is raised once
        // more to count under them.
        AdBreakController.OnLoadLevelData.Raise();

        AdBreakController.OnStartShowInter.Raise();
        // Passing the 90 second limit does not arm the break at once: waitMatch is still false at
        // 91 seconds and true by 97 on level 3.
        game.Wait(91);
        Assert.False(breaks.waitMatch);
        game.Wait(6);
        Assert.Equal(arms, breaks.waitMatch);

        bool adShown = false;
        game.Stepped += () => adShown |= ads.Showing is not null;
        AdBreakController.OnStartShowInter.Raise();
        game.Wait(8);
        Assert.Equal(arms, adShown);
        Assert.Equal((false, 0f), (breaks.waitMatch, breaks.timer));
        // More than 100 seconds have passed since the load event, so a value of at most 8 shows
        // that no count has run on from there.
        Assert.InRange(breaks.timeAdBreak, 0, 8);
    }

    [Fact]
    public void A_stop_before_the_break_is_armed_leaves_nothing_to_show_and_the_next_level_counts_from_zero()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 5, new JsonObject { ["WIN_STREAK_NOTICE"] = 1 });
        var breaks = game.Run.Scenes.Current.Find<AdBreakController>()!;
        (GameDefine.start_level_show_ad_break, GameDefine.time_ad_break) = (3, 90);
        AdBreakController.OnLoadLevelData.Raise();
        game.Wait(60);

        AdBreakController.OnStopAdBreak.Raise();
        // Without the stop, 60 and 60 seconds would add up to 120 and pass the limit of 90.
        game.Wait(60);
        Assert.False(breaks.waitMatch);

        AdBreakController.OnLoadLevelData.Raise();
        // Read before any time passes, so the load event itself must have reset the count.
        Assert.Equal(0, breaks.timeAdBreak);
        game.Wait(60);
        Assert.InRange(breaks.timeAdBreak, 59, 61);
    }

    // The dropped red tops the reds of the middle slot and clears them; the blues that this uncovers pour together and
    // clear in turn: one move, two clears, the first scoring the 15 pieces of its stack and the second 10 more.
    [Theory]
    [InlineData(10, "win")]
    [InlineData(20, "win")]
    [InlineData(100, "ad")]
    public void An_armed_break_waits_for_the_move_to_come_to_rest_and_is_dropped_when_the_move_wins(int target, string outcome)
    {
        using var game = ArmedAt("BBBBB|BBBBBRRRRRRRRR|", "GYR|K|K", target, out var ads);
        (int Score, bool AtRest, string Shown)? veiled = null;
        // Keeps the first step on which the veil is active, because ??= ignores later ones. It
        // stays null if the veil never comes, which is what a win expects.
        game.Stepped += () => veiled ??= LoadingTransition.Instance?.Node.Active == true
            ? (Level.score, Level.IsBoardAtRest, Level.scoreText.tmp.Text)
            : null;
        bool adShown = false;
        game.Stepped += () => adShown |= ads.Showing is not null;

        game.Drop(0, 2);
        game.Wait(8);

        // Target 10 is met by the first clear's 15 points and target 20 only by the second, at 15
        // + 10 = 25. Target 100 is met by neither, so only there may the ad appear, with 25/100
        // already on the score text.
        Assert.Equal(outcome == "win", Level.isWin);
        Assert.Equal(outcome == "ad", adShown);
        Assert.Equal(outcome == "ad" ? (25, true, "25/100") : null, veiled);
        Assert.False(game.Run.Scenes.Current.Find<AdBreakController>()!.waitMatch);
        if (outcome == "win")
        {
            // The win drops the armed break, but the way on from the win popup shows an
            // interstitial of its own.
            game.Tap("PopupWin.nextBtn");
            game.Wait(2);
            Assert.Equal(AdFormat.Interstitial, ads.Showing);
        }
    }

    [Fact]
    public void An_armed_break_waits_while_the_player_holds_the_next_stack()
    {
        using var game = ArmedAt("BBBBB|BBBBBRRRRRRRRR|", "GYR|K|K", target: 100, out var ads);
        bool adShown = false;
        game.Stepped += () => adShown |= ads.Showing is not null;

        game.Drop(0, 2);
        // The same move as in the test above, but a stack from the second holder is pressed and
        // not released. The ad must hold off for all 8 seconds and then come within 2 of the
        // release.
        var held = Sight.PointOf(HolderGenerator.StackIn(HolderGenerator.Instance.places[1])!.Node);
        game.Send(new InputEvent.Press(held));
        game.Wait(8);
        Assert.False(adShown);

        game.Send(new InputEvent.Release(held));
        game.Wait(2);
        Assert.True(adShown);
    }

    [Fact]
    public void A_break_pending_at_the_move_that_fills_the_board_is_dropped_with_the_lost_level()
    {
        // The red clears, and the board is full all the same: the loss comes as its piece reaches the score bar.
        using var game = ArmedAt("K|YYYYYRRRRRRRRR|", "GPR|K|K", target: 100, out var ads);
        bool adShown = false;
        // The veil counts as well as the ad, so a break that only began to cover the lost level
        // would fail too.
        game.Stepped += () => adShown |= ads.Showing is not null || LoadingTransition.Instance?.Node.Active == true;

        game.Drop(0, 2);
        game.Wait(8);

        Assert.True(Level.isLose);
        Assert.Contains(game.Popups, popup => popup is PopupLose);
        Assert.False(adShown);
        Assert.False(game.Run.Scenes.Current.Find<AdBreakController>()!.waitMatch);
    }

    /// <summary>
    /// Calls StartAdBreak directly, which spares the tests the wait of more than 90 seconds. Level
    /// 5 is used throughout.
    /// </summary>
    private static Session ArmedAt(string slots, string holders, int target, out HouseAdScreen ads)
    {
        var game = InLevel(slots, holders, target, level: 5, out ads);
        game.Run.Scenes.Current.Find<AdBreakController>()!.StartAdBreak();
        return game;
    }

    /// <summary>
    /// The level number goes into the saved record before the session starts. Single makes the
    /// helper fail unless exactly one HouseAdScreen exists.
    /// </summary>
    private static Session InLevel(string slots, string holders, int target, int level, out HouseAdScreen ads)
    {
        var record = Saved(slots, holders, target: target);
        record.currentLevel = level;
        var game = Start(Json(record));
        game.EnterLevel();
        ads = game.Run.Scenes.FindAll<HouseAdScreen>().Single();
        return game;
    }
}
