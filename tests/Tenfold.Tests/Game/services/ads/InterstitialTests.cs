/*
 * Checks when AdsManager accepts an interstitial, and that the caller's continuation runs exactly
 * once whether it is refused or shown. The tests ask through AdsRun, which counts continuations,
 * then move time on and look at the house ads' screen, the loading overlay, the logs and the sent
 * events. An accepted request passes through the overlay's delay, the ad and its close before it
 * continues; a refused one continues within the call itself.
 */
using Tenfold.Game.Services.Ads;
using Tenfold.Game.Services.Overlay;

namespace Tenfold.Tests.Game.Services.Ads;

public sealed class InterstitialTests
{
    // Each gate refuses in its turn, and the caller's flow goes on at once.
    [Theory]
    [InlineData("countdown", "Win", 10, null)]
    [InlineData("ignored", "Win", 10, "ignored by remote config :Win")]
    [InlineData("no-ads", "Win", 10, "NoAds=true")]
    [InlineData("video", "Win", 10, "VideoOpened:True")]
    [InlineData("leaving", "Win", 10, "AppLeaving:10")]
    [InlineData("", "Win", 2, "Level condition not valid level=2 < 3(condition)")]
    [InlineData("no-fill", "Win", 10, "No ads ready, total source =1")]
    [InlineData("pending", "Win", 10, "AnotherInterstitial:True")]
    public void EveryRefusalRunsTheContinuationAtOnce(string gate, string placement, int level, string? line)
    {
        // These gates must be in place before the services start. The countdown is set to 0 for
        // the other cases, so that it cannot refuse first and hide the gate under test.
        using var run = new AdsRun(
            settings: gate == "no-fill" ? """{"noFill": true}""" : null,
            remote: gate == "ignored" ? """{"ignore_inter_by_log_name": "Win, ingame"}""" : null,
            beforeStart: () => Prefs.SetInt("count_down_to_first_time_show_ads", gate == "countdown" ? 60 : 0));
        // These gates depend on state that is set once the first ads have loaded. The level case
        // needs nothing here, since its level of 2 travels with the request.
        switch (gate)
        {
            case "no-ads":
                Prefs.SetInt("NoAds", 1);
                break;
            case "video":
                AdsManager.VideoOpened = true;
                break;
            case "leaving":
                AdsManager.AppLeaving = 10;
                break;
            // No time passes after this accepted request, so the next one meets it still in
            // progress.
            case "pending":
                Assert.True(run.Interstitial());
                break;
            // The placement "ingame" is accepted under this same list, and ten seconds let its ad
            // end, so that the refusal of "Win" comes from its name and not from a pending ad.
            case "ignored":
                Assert.True(run.Interstitial("ingame"));
                run.T.Wait(10);
                break;
        }

        // An accepted request in the switch may already have continued, so only the increase is
        // checked.
        int before = run.Continued;

        Assert.False(run.Interstitial(placement, level));
        Assert.Equal(before + 1, run.Continued);
        if (line is not null)
            Assert.Contains(run.T.Logs, logged => logged.Contains(line));
    }

    [Fact]
    public void AShownInterstitialContinuesOnceAfterItsAdAndTheOverlaysDelays()
    {
        using var run = new AdsRun(screen: true);

        Assert.True(run.Interstitial());
        var overlay = LoadingTransition.Instance!;
        // At 0.3 s the overlay is up without an ad; at 1.4 s the ad is on screen, just after the
        // overlay's default wait of 1.3 s.
        run.T.Wait(0.3);
        Assert.True(overlay.Node.Active);
        Assert.Null(run.Screen!.Showing);
        run.T.Wait(1.1);
        Assert.NotNull(run.Screen.Showing);
        run.T.Wait(HouseAdScreen.InterstitialSeconds + 0.2);

        Assert.Null(run.Screen.Showing);
        Assert.Equal(1, run.Continued);
        Assert.False(overlay.Node.Active);
        // A late time-out or a second close would raise the count during these ten seconds.
        run.T.Wait(10);
        Assert.Equal(1, run.Continued);
        // The first two interstitial events were sent before the show and are skipped. What
        // remains is the shown ad's life, followed by the loading of the next one.
        Assert.Equal(
            ["show", "paid", "closed", "load", "loaded"],
            run.T.Events().Where(e => (string?)e["params"]!["ads_type"] == "inter").Select(e => (string)e["params"]!["ads_state"]!).Skip(2));
    }

    [Fact]
    public void ARemoteDelayBeyondReasonIsCutSoTheInterstitialEndsAndTheNextMayFollow()
    {
        using var run = new AdsRun(remote: """{"interstitial_time_gap": 0, "delay_after_in_load_before_ads": 100000}""", screen: true);

        Assert.True(run.Interstitial());
        // The delay of 100000 s is cut to 5, so the ad is up within 6 s.
        run.T.Wait(6);
        Assert.NotNull(run.Screen!.Showing);
        run.T.Wait(HouseAdScreen.InterstitialSeconds + 6);

        Assert.Equal(1, run.Continued);
        Assert.False(LoadingTransition.Instance!.Node.Active);
        // With a gap of zero, only a request that never ended could refuse this one. It also reads
        // the delay again, which the single log line below must survive.
        Assert.True(run.Interstitial());
        Assert.Single(run.T.Logs, logged => logged.Contains("delay_after_in_load_before_ads = 100000 is out of 0..5 s"));
    }

    [Theory]
    [InlineData("-5", "Remote interstitial_time_gap = -5 is out of 0..3600 s; 0 s is used")]
    [InlineData("null", "remote-config.json gives interstitial_time_gap as null: its default value is used")]
    public void AGapThatCannotBeUsedIsToldOnceAsTheConfigurationComesWithoutAnInterstitial(string gap, string line)
    {
        using var run = new AdsRun(remote: $$"""{"interstitial_time_gap": {{gap}}}""");
        run.T.Wait(1);

        // The line is already there before any interstitial is asked for, and asking must not
        // write it a second time.
        Assert.Single(run.T.Logs, logged => logged.Contains(line));
        run.Interstitial();
        Assert.Single(run.T.Logs, logged => logged.Contains(line));
    }

    /// <summary>
    /// The first ad is closed by hand soon after it appears, long before its request's time-out.
    /// That time-out must not end the second request, which would make the count reach 2 while the
    /// second ad still shows.
    /// </summary>
    [Fact]
    public void AnEarlierRequestsClockLeavesALaterInterstitialAlone()
    {
        using var run = new AdsRun(remote: """{"interstitial_time_gap": 0, "delay_after_in_load_before_ads": 3}""", screen: true);

        run.Interstitial();
        run.T.Wait(3.4);
        run.Screen!.Close();
        run.T.Wait(0.2);
        Assert.Equal(1, run.Continued);

        run.Interstitial();
        run.T.Wait(3.5);
        Assert.NotNull(run.Screen.Showing);

        // The first request's time-out falls while the second ad is on screen.
        while (run.Screen.Showing is not null)
        {
            // Checking at each step catches a continuation that runs too early, which a single
            // check after the ad would miss.
            Assert.Equal(1, run.Continued);
            run.T.Step();
        }

        run.T.Wait(0.5);
        Assert.Equal(2, run.Continued);
    }

    // With nothing to show, the failure is reported at most once a minute of play, the first minute of the run included.
    [Fact]
    public void ANoFillIsReportedOnceAMinuteOfPlay()
    {
        using var run = new AdsRun(settings: """{"noFill": true}""");
        // Returns the total of reports since the start, not those of this request, so an unchanged
        // 1 means that nothing new was sent.
        int ReportsAfterAsking()
        {
            run.Interstitial();
            run.T.Step();
            return run.T.EventNames().Count(name => name == "show_interstitial_fail_no_ads");
        }

        Assert.Equal(0, ReportsAfterAsking());
        // Waits until game time reaches 60.2 s, whatever the start took. The request 30 s later
        // falls within the next minute and adds no report.
        run.T.Wait(60.2 - Time.Game);
        Assert.Equal(1, ReportsAfterAsking());
        run.T.Wait(30);
        Assert.Equal(1, ReportsAfterAsking());
    }

    [Fact]
    public void TheGapCountsFromTheLastFullScreenAd()
    {
        using var run = new AdsRun(remote: """{"interstitial_time_gap": 30}""");
        run.Interstitial();
        run.T.Wait(5);
        float shown = AdsManager._lastTimeShowInters;

        // Aims at 29.8 s after the recorded show, just inside the gap of 30; the 0.3 s that follow
        // lead to 30.1, just past it.
        run.T.Wait(shown + 29.8 - Time.Game);
        Assert.False(run.Interstitial());
        run.T.Wait(0.3);
        Assert.True(run.Interstitial());
    }
}
