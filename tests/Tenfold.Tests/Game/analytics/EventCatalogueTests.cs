/*
 * Pins down what analytics events look like when they are sent: names, parameters, their order and
 * their spelling. The tests start the kernel in a TestRun, post events, step or wait until they
 * have gone out, and read back what was sent. Events posted before the platform is ready wait in
 * NotReadyQueues, so a test that wants its event sent at once first waits for
 * ServiceRun.UntilFetched. Counters live in the preferences, and the last test carries them from
 * run to run by sharing one set of files.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Services.Ads;
using Tenfold.Tests.Game.Services;
using Zelvo;

namespace Tenfold.Tests.Game.Analytics;

public sealed class EventCatalogueTests
{
    /// <summary>
    /// Keyed by the name under which the event is sent. The values are functions so that an event
    /// is built inside the test, after its kernel has started, and not when the class loads.
    /// </summary>
    private static readonly Dictionary<string, Func<BaseZelvoAnalyticLog>> Events = new()
    {
        ["level_start"] = () => new ZelvoLogLevelStart { level = 12, is_first_play = true, continue_with = "coin", continue_times = 1 },
        ["level_end"] = () => new ZelvoLogLevelEnd(7, 0, 65, false, false) { lose_cause = "no_slot", use_booster_count = 2, move_count = 14 },
        ["level_up"] = () => new ZelvoLogLevelUp { level = 3 },
        ["use_booster"] = () => new ZelvoLogUseBooster { level = 4, phase = 0, name = "hammer" },
        ["app_spent_time"] = () => new ZelvoLogSpentTime { level = 2, type = "home", name = "home", placement = "home", time_msec = 1500 },
        ["screen_view"] = () => new ZelvoLogScreenView { screen_name = "Win", screen_class = "Win" },
        ["earn_virtual_currency"] = () => new ZelvoLogEarnVirtualCurrency { level = 5, virtual_currency_name = "coin", value = 5, is_first_buy = true },
        ["show_rate"] = () => new ZelvoLogShowRate { open_by = ShowRateOpenBy.auto, action = ShowRateAction.star_5 },
        ["buy_shop_item"] = () => new ZelvoLogBuyShopItem { level = 9, item_id = "Coin700", value = 0.5f, currency = "USD" },
        ["ads_state"] = () => new ZelvoLogAdsState("inter", "closed"),
        ["ad_duration"] = () => new ZelvoLogAdDuration("applovinmax", "INTER", "HouseAds", "0", new AdDurationTracker.AdMetrics(12, 2, 4, null)),
        ["download_level_data"] = () => new ZelvoLogDownloadLevelData { phase = "start", map_id = "pack_21_60" },
    };

    // Each event's own parameters, in order, then the connection type.
    [Theory]
    [InlineData("level_start", """{"level":"12","phase":1,"mode":"classic","continue_with":"coin","continue_times":1,"is_first_play":"true","start_count":1}""")]
    [InlineData("level_end", """{"level":"7","phase":0,"mode":"classic","start_count":0,"use_booster_count":2,"play_time":65,"move_count":14,"success":"false","is_first_play":"false","lose_cause":"no_slot"}""")]
    [InlineData("level_up", """{"level":"3"}""")]
    [InlineData("use_booster", """{"level":"4","phase":0,"mode":"classic","name":"hammer","placement":"","location":"","screen":""}""")]
    [InlineData("app_spent_time", """{"level":"2","type":"home","name":"home","placement":"home","time_msec":1500,"location":"","screen":""}""")]
    [InlineData("screen_view", """{"screen_name":"Win","screen_class":"Win"}""")]
    [InlineData("earn_virtual_currency", """{"level":"5","mode":"classic","virtual_currency_name":"coin","virtual_currency_type":"","value":5,"source":"","placement":"","item_type":"","item_id":"","is_first_buy":"true","location":"","screen":""}""")]
    [InlineData("show_rate", """{"mode":"classic","open_by":"auto","action":"5_star"}""")]
    [InlineData("buy_shop_item", """{"level":"9","mode":"classic","item_id":"Coin700","placement":"","item_type":"","value":0.5,"currency":"USD","is_first_buy":"false","location":"","screen":""}""")]
    [InlineData("ads_state", """{"ads_state":"closed","ads_type":"inter"}""")]
    [InlineData("ad_duration", """{"ad_source":"HouseAds","ad_value":"0","format":"INTER","ad_duration":12,"ad_click_count":2,"ad_click":4,"medationPlatform":"applovinmax"}""")]
    [InlineData("download_level_data", """{"phase":"start","map_id":"pack_21_60"}""")]
    public void EachEventSendsItsParametersInOrder(string name, string parameters)
    {
        using var t = new TestRun();
        t.StartKernel();
        // Posting before this point would only queue the event.
        t.Wait(ServiceRun.UntilFetched);

        Events[name]().Post();
        t.Step();

        // Starting up sends events of its own, so the one under test is the last.
        var sent = t.Events().Last();
        Assert.Equal(name, (string?)sent["name"]);
        // Drops the closing brace and adds the connection type: {"level":"3"} becomes
        // {"level":"3","network_connect_type":"wifi"}. Comparing the text makes order and type
        // count, so the level must be a string and the phase a number.
        Assert.Equal(parameters[..^1] + ""","network_connect_type":"wifi"}""", sent["params"]!.ToJsonString());
    }

    [Fact]
    public void EventsPostedBeforeThePlatformStartsAreSentInOrderAndCountedOnce()
    {
        using var t = new TestRun();
        t.StartKernel();
        // The kernel may have queued events already, so the count below is relative to this one.
        int queued = ZelvoTrackingHelper.NotReadyQueues.Count;
        new ZelvoLogLevelUp { level = 1 }.Post(logAf: true);
        new ZelvoLogShowInterstitial { placement = "Win", level = 1 }.Post();
        new ZelvoLogLevelUp { level = 2 }.Post();

        // The milestone is counted as the interstitial is posted, and waits behind it.
        Assert.Equal(queued + 4, ZelvoTrackingHelper.NotReadyQueues.Count);
        // Without a ready platform the attempt reports false, and the queue is kept for later.
        Assert.False(ZelvoTrackingHelper.TryToPostQueues());

        t.Wait(ServiceRun.UntilFetched + 5);

        Assert.Empty(ZelvoTrackingHelper.NotReadyQueues);
        // Removes the events that the start itself sends, leaving those posted here in their
        // order.
        var names = t.EventNames().Where(name => name is not "app_loading" and not "my_first_open").ToList();
        Assert.Equal(["level_up", "show_interstitial", "show_interstitial_times_0001", "level_up"], names);
        Assert.Equal(["1", "2"], t.Sent("level_up", "level"));
        // Counted at posting and not again when the queue is sent, so one interstitial stays one.
        Assert.Equal(1, Prefs.GetInt("count_interstitial_showed"));
        // The second level_up was posted without logAf and the interstitial itself is absent, so
        // only the first level_up and the milestone reach this file.
        Assert.Equal(["level_up", "show_interstitial_times_0001"], t.EventNames("attribution.jsonl").Where(name => name != "LaunchApp"));
    }

    [Fact]
    public void ABooleanIsLowerCaseForThePlatformsAndCapitalisedOnTheConsoleAndInTheOlderForm()
    {
        // The qualified and the bare LogParameter are different types: given the same true, the
        // first holds "true" and the second "True". Convert turns the second form into the first,
        // so the platforms get lower case either way.
        var yes = new Zelvo.LogParameter("success", true);
        Assert.Equal(("true", "true", "success:True"), ((string)yes.Param.Value, yes.GetValueAsString(), yes.GetDisplayMinify()));
        Assert.Equal("0.5", new Zelvo.LogParameter("value", 0.5f).GetValueAsString());
        Assert.Equal("True", new LogParameter("success", true).Param.Value);
        Assert.Equal("true", ZelvoLogCreator.Convert([new LogParameter("success", true)]).Single().Param.Value);
    }

    [Fact]
    public void StartsAreCountedByLevelAcrossRunsAndTheLifetimeValueIsSentOnce()
    {
        // Shared by the runs below, so each start finds the counts that the one before it saved.
        var files = ServiceRun.Files();
        // A new start adds one and a revive repeats the current count, giving 1, 2, 2, 3 for level
        // 10.
        foreach (var (type, level, count) in new[] { (StartLevelType.New, 10, 1), (StartLevelType.New, 10, 2), (StartLevelType.Revive, 10, 2), (StartLevelType.New, 10, 3) })
        {
            // Disposed at the end of each pass, before the next run opens the same files.
            using var t = new TestRun(files);
            t.StartKernel();
            t.Wait(ServiceRun.UntilFetched);
            new ZelvoLogLevelStart { level = level, start_level_type = type }.Post();
            t.Step();

            Assert.Equal([$"{count}"], t.Sent("level_start", "start_count").TakeLast(1));
            var sent = t.Events().Last(e => (string?)e["name"] == "level_start");
            // The lifetime value goes with the first start only; the later runs must leave the
            // parameter out.
            Assert.Equal(count == 1, sent["params"]!["zq_ltv_iaa"] is not null);
        }

        // Three new starts are stored for level 10; the revive has added nothing.
        Assert.Equal("""{"keys":[10],"items":[3]}""", Prefs.GetString("dict_log_level"));
    }
}
