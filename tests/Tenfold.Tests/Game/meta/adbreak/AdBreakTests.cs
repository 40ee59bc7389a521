using System.Text.Json.Nodes;
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Meta.AdBreak;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Game.Services.Ads;
using Tenfold.Platform.Ads;
using Tenfold.Tests.Game.Core.Gameplay;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Meta.AdBreak;

public sealed class AdBreakTests
{
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_long_play_arms_a_break_that_the_next_clear_takes(int level, bool arms)
    {
        using var game = HomeSide.Start(record => record.currentLevel = level, new JsonObject { ["WIN_STREAK_NOTICE"] = 1 });
        var breaks = game.Run.Scenes.Current.Find<AdBreakController>()!;
        (GameDefine.start_level_show_ad_break, GameDefine.time_ad_break) = (3, 90);
        AdBreakController.OnLoadLevelData.Raise();

        AdBreakController.OnStartShowInter.Raise();
        game.Wait(91);
        Assert.False(breaks.waitMatch);
        game.Wait(6);
        Assert.Equal(arms, breaks.waitMatch);

        AdBreakController.OnStartShowInter.Raise();
        Assert.Equal((false, 0f, 0f), (breaks.waitMatch, breaks.timeAdBreak, breaks.timer));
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
        game.Wait(60);
        Assert.False(breaks.waitMatch);

        AdBreakController.OnLoadLevelData.Raise();
        Assert.Equal(0, breaks.timeAdBreak);
        game.Wait(60);
        Assert.InRange(breaks.timeAdBreak, 59, 61);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(10, true)]
    public void An_armed_break_is_dropped_by_the_clear_that_wins_the_level_whose_ad_comes_on_Next(int target, bool wins)
    {
        var record = StagedLevel.Saved("RRRRRRRRR|", "R|K|K", target: target);
        record.currentLevel = 5;
        using var game = StagedLevel.Start(StagedLevel.Json(record));
        game.EnterLevel();
        var breaks = game.Run.Scenes.Current.Find<AdBreakController>()!;
        var ads = game.Run.Scenes.FindAll<HouseAdScreen>().Single();
        bool adShown = false;
        game.Stepped += () => adShown |= ads.Showing is not null;
        breaks.StartAdBreak();

        game.Drop(0, 1);
        game.Wait(6);

        Assert.Equal(wins, GameplayManager.Instance.isWin);
        Assert.Equal(wins, game.Popups.Any(popup => popup is PopupWin));
        Assert.Equal(!wins, adShown);
        Assert.False(breaks.waitMatch);
        if (wins)
        {
            game.Tap("PopupWin.nextBtn");
            game.Wait(2);
            Assert.Equal(AdFormat.Interstitial, ads.Showing);
        }
    }
}
