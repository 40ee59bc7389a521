/*
 * Tests the popups that open without being asked for: offers due by level, day and order, the
 * introduction of a booster, and the request for a rating. A test sets an offer's Config directly
 * or plants a remote configuration, then either asks the rule itself or lets the queue of forced
 * actions run and looks at what is open. Calling Start again on the same session stands for
 * relaunching the game over its stored data.
 */
using Tenfold.Game.Core.Definitions;
using Tenfold.Game.Core.State;
using Tenfold.Game.Screens.Popups.Boosters;
using Tenfold.Game.Screens.Popups.Offers;
using Tenfold.Game.Services.Ads;
using Tenfold.Game.Services.Startup;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Screens.Popups.LastSlot;

namespace Tenfold.Tests.Game.Screens.Popups;

public sealed class AutomaticPopupTests
{
    /// <summary>
    /// With interval 3 the offer comes at 10, 13 and 16; with interval 0 it comes once. A daily
    /// limit of 2 lets 10 and 11 through and then stops, as the day does not change during the
    /// loop, while -1 sets no daily limit and 0 allows nothing. Without appOpen no level qualifies.
    /// </summary>
    [Theory]
    [InlineData(true, 3, -1, new[] { 10, 13, 16 })]
    [InlineData(true, 0, -1, new[] { 10 })]
    [InlineData(true, -1, 2, new[] { 10, 11 })]
    [InlineData(true, -1, 0, new int[0])]
    [InlineData(false, -1, -1, new int[0])]
    public void A_display_rule_chooses_the_levels(bool appOpen, int interval, int daily, int[] expected)
    {
        using var game = Play.AtLevel(2);
        var offer = Manager.popupStarter;
        (offer.Config, offer.LevelShow) = (new() { levelStart = 10, appOpen = appOpen, interval = interval, daily = daily }, 10);

        List<int> shown = [];
        // The saved level itself is the loop variable, so the rule and the save agree at each
        // turn. Starting at 7 also proves that nothing is due before levelStart.
        for (Saved.currentLevel = 7; Saved.currentLevel <= 17; Saved.currentLevel++)
        {
            if (!offer.IsDue(Saved.currentLevel))
                continue;

            // Records the showing as the manager would, which moves the next due level and the
            // daily count on without opening the popup.
            Manager.UpdateConfig(offer);
            shown.Add(Saved.currentLevel);
        }

        Assert.Equal(expected, shown);
    }

    [Fact]
    public void The_daily_count_survives_a_restart_and_starts_again_the_next_day()
    {
        using var game = Play.AtLevel(2);
        Manager.popupStarter.DailyShow = 2;

        game.Start();
        game.Settle();
        Assert.Equal(2, Manager.popupStarter.DailyShow);

        // Moving the session's clock by a whole day, not waiting, is what makes the next start
        // fall on a new day.
        game.Clock.Advance(GameDefine.SEC_IN_DAY);
        game.Start();
        game.Settle();
        Assert.Equal(0, Manager.popupStarter.DailyShow);
    }

    /// <summary>
    /// The lower order number opens first, whichever offer it belongs to.
    /// </summary>
    [Theory]
    [InlineData(2, 1, typeof(PopupStarter), typeof(PopupNoAds24h))]
    [InlineData(1, 1, typeof(PopupNoAds24h), typeof(PopupStarter))]
    public void Due_offers_open_in_their_order_over_one_mask(int noAdsOrder, int starterOrder, Type first, Type second)
    {
        using var game = Play.AtLevel(2);
        Manager.popupNoAds24h.Config = new() { appOpen = true, order = noAdsOrder, daily = -1 };
        Manager.popupStarter.Config = new() { appOpen = true, order = starterOrder, daily = -1 };

        // The due offers are queued first and only then set going.
        Manager.CheckPacks();
        Manager.StartForceAction();
        foreach (var expected in (Type[])[first, second])
        {
            // Checked before each popup, so the mask must also stay up between dismissing the
            // first and opening the second.
            Assert.True(Manager.IsShowingMask());
            game.Settle();
            Assert.IsType(expected, Assert.Single(game.Popups));
            game.Dismiss();
        }

        Assert.False(Manager.HasAnyForceAction() || Manager.IsShowingMask());
    }

    [Theory]
    [InlineData(false, new[] { true, false })]
    [InlineData(true, new[] { false, false })]
    public void The_day_without_ads_opens_by_itself_once_a_run_and_never_once_ads_are_off(bool adsOff, bool[] opens)
    {
        using var game = Play.AtLevel(2);
        if (adsOff)
            Kernel.Resolve<AdsManager>()!.EnableNoAds();
        var offer = Manager.popupNoAds24h;
        offer.Config = new() { appOpen = true, interval = -1, daily = -1 };
        // Takes the other offer out of the running, so that only this one can open.
        Manager.popupStarter.Config = null;

        foreach (bool isOpened in opens)
        {
            // Leaving for Build first makes the return to Home a real change of state, and that
            // return is what brings the offers up.
            GameManager.Instance.GameState = GameState.Build;
            GameManager.Instance.GameState = GameState.Home;
            game.Settle();
            Assert.Equal(isOpened, offer.IsOpen);
            if (isOpened)
                game.Dismiss();
        }

        // The config sets no limit by day, so a count of 1 after two returns comes from the rule
        // of once a run.
        Assert.Equal(adsOff ? 0 : 1, offer.DailyShow);
    }

    [Fact]
    public void A_booster_is_introduced_before_its_level_but_not_once_that_is_under_way()
    {
        using var game = Play.AtLevel(GameDefine.LEVEL_UNLOCK_HAMMER);
        Assert.IsType<PopupUnlockBooster>(Assert.Single(game.Popups));

        game.EnterLevel();
        Assert.False(Manager.HasAnyForceAction());

        // The relaunch happens with the level under way, when the same introduction must not come
        // back.
        game.Start();
        game.Settle();
        Assert.Empty(game.Popups);
    }

    [Fact]
    public void The_rate_popup_asks_once_at_its_level_and_not_again_on_a_resume()
    {
        using var game = Play.AtLevel(3, plant: files =>
            files[Path.Combine(Session.DefaultFolder, "remote-config.json")] = """{"game_play_level_pass_to_rate": 3}""");

        foreach (bool isAsked in (bool[])[true, false])
        {
            game.TapAndSettle("UIHome.playBtn");
            // The first tap on play brings the question instead of the level; after the relaunch
            // the same tap goes straight into play.
            Assert.Equal((isAsked, !isAsked), (Manager.popupRate.IsOpen, Level.IsPlaying));
            game.Start();
            game.Settle();
        }
    }
}
