/*
 * Checks rewarded videos, banners, the retry of failed loads and the choice of mediation adapter.
 * Most tests drive AdsManager through AdsRun and watch the house ads' screen, the events and the
 * logs; the last builds its own kernel for each adapter choice. VideoOpened, BannerHeight and the
 * preferences are shared static state, so each test starts a run of its own and disposes of it at
 * the end.
 */
using Tenfold.Game.Services.Ads;
using Tenfold.Platform;
using Tenfold.Platform.Ads;
using Zelvo;

namespace Tenfold.Tests.Game.Services.Ads;

public sealed class RewardedAndBannerTests
{
    // The mediation may report the reward before the close, after it, or twice.
    [Theory]
    [InlineData("watched", 1, "")]
    [InlineData("watched-twice", 1, "")]
    [InlineData("closed-early", 0, "")]
    [InlineData("failed", 0, """{"displayFailure": true}""")]
    public void AVideoPaysOnceAndOnlyWhenWatchedToTheEnd(string how, int rewards, string settings)
    {
        using var run = new AdsRun(settings: settings, screen: true);
        int paid = 0;
        Assert.True(run.Ads.IsVideoAdsReady());

        run.Ads.ShowVideoAds(() => paid++, new ZelvoLogVideoRewarded { placement = "revive" });
        Assert.True(AdsManager.VideoOpened);
        // Two steps let the video open, so that the early close comes well before the reward is
        // due.
        run.T.Step(2);
        if (how == "closed-early")
            run.Screen!.Close();
        run.T.Wait(HouseAdScreen.RewardedSeconds + 1);
        // Raises the reward again by hand after the ad has ended. The payment must still have been
        // made only once.
        if (how == "watched-twice")
            OutsideServices.Current.Ads.Rewarded.RaiseRewardReceived(run.Adapter.VideoId, default);

        Assert.Equal(rewards, paid);
        // After a watched video the flag is still up a second past its end and falls within the
        // next three. After a failure or an early close it is already down.
        Assert.Equal(how.StartsWith("watched"), AdsManager.VideoOpened);
        run.T.Wait(3);
        Assert.False(AdsManager.VideoOpened);
        Assert.Equal(rewards, run.T.EventNames().Count(name => name == "video_rewarded"));
        // A video closed early was on screen and so reports its duration, though it pays nothing.
        // One that failed to display reports none.
        Assert.Equal(how == "failed" ? 0 : 1, run.T.EventNames().Count(name => name == "ad_duration"));
    }

    [Fact]
    public void ARewardedVideoRestartsTheInterstitialGap()
    {
        using var run = new AdsRun(remote: """{"interstitial_time_gap": 60}""");
        run.Ads.ShowVideoAds(null, new ZelvoLogVideoRewarded { placement = "spin" });
        run.T.Wait(4);

        Assert.False(run.Interstitial());
        // The log line ties the refusal to the gap rather than to another gate, such as a video
        // still counted as open.
        Assert.Contains(run.T.Logs, line => line.Contains("Time gap invalid"));
    }

    [Fact]
    public void NoBannerShowsUnderNoAdsAndTheFirstRealRequestSubscribes()
    {
        // NoAds is set before the services start, so the banner requests below are made while it
        // already holds.
        using var run = new AdsRun(screen: true, beforeStart: () => Prefs.SetInt("NoAds", 1));
        run.Ads.ShowBanner();
        run.Ads.CheckShowBanner();
        run.T.Wait(2);
        Assert.False(run.Screen!.banner.Active);
        Assert.False(run.Ads.IsBannerShowing());

        run.Ads.DisableNoAds();
        // Gives the banner time to load once NoAds is lifted, so the next request can show it at
        // once.
        run.T.Wait(3);
        run.Ads.ShowBanner();
        Assert.True(run.Screen.banner.Active);
        Assert.Equal(150, AdsManager.BannerHeight);

        run.Ads.EnableNoAds();
        // Asking again under NoAds must not bring the banner back.
        run.Ads.ShowBanner();
        run.T.Wait(2);
        Assert.False(run.Screen.banner.Active);
        Assert.False(run.Ads.IsBannerShowing());
    }

    [Fact]
    public void ABannerThatLoadsBeforeTheGameAsksStaysHiddenUntilShown()
    {
        using var run = new AdsRun(screen: true);
        int shown = 0;
        // Counts only the calls that report a banner shown; those that report it hidden add
        // nothing.
        run.Ads.onBannerShow.Action += isShown => shown += isShown ? 1 : 0;

        Assert.False(run.Screen!.banner.Active);
        // Asks twice on purpose: listeners hear of one showing, while two "show" events are sent.
        run.Ads.ShowBanner();
        run.Ads.ShowBanner();
        run.T.Step();

        Assert.True(run.Screen.banner.Active);
        Assert.Equal(1, shown);
        Assert.Equal(2, run.T.Sent("ads_state", "ads_state").Count(state => state == "show"));
    }

    // From the start of a run the waits are 8, 8, 8, 16, 32, 64, 128 and then 128 or 256 s.
    [Theory]
    [InlineData(1, 7, 8)]
    [InlineData(3, 7, 8)]
    [InlineData(4, 7, 16)]
    [InlineData(7, 7, 128)]
    [InlineData(12, 7, 128)]
    [InlineData(8, 8, 256)]
    [InlineData(20, 8, 256)]
    public void FailedLoadsBackOffByPowersOfTwo(int attempt, int most, float seconds) =>
        Assert.Equal(seconds, AdsInstanceMaxLovin.RetryDelay(attempt, most));

    [Fact]
    public void WithoutFillEachFormatRetriesOnItsOwnClock()
    {
        var failures = new List<(string Format, float At)>();
        // The handlers are attached before the services start, so the first failure is caught too
        // and the gaps begin with the first wait.
        using var run = new AdsRun(settings: """{"noFill": true}""", beforeStart: () =>
        {
            var mediation = OutsideServices.Current.Ads;
            mediation.Interstitial.LoadFailed += (_, _) => failures.Add(("inter", Time.Game));
            mediation.Banner.LoadFailed += (_, _) => failures.Add(("banner", Time.Game));
        });
        // Seven failures are needed for six gaps. Those gaps add up to 136 s, so 300 s leaves
        // ample room.
        run.T.Wait(300);

        // The waits follow powers of two that start no lower than 2^3: the first three failures
        // wait 8 s, the fourth 2^4 = 16, the sixth 2^6 = 64.
        Assert.Equal([8f, 8, 8, 16, 32, 64], Gaps("inter").Take(6));
        Assert.Equal([8f, 8, 8, 16, 32, 64], Gaps("banner").Take(6));
        Assert.False(run.Ads.IsInterstitialAdsReady());

        IEnumerable<float> Gaps(string format)
        {
            var times = failures.Where(f => f.Format == format).Select(f => f.At).ToList();
            // Pairs each failure with the next one. Rounding removes the fraction of a second that
            // loading and frame steps add to a wait.
            return times.Zip(times.Skip(1), (a, b) => MathF.Round(b - a));
        }
    }

    [Fact]
    public void AUnitIdIsLoggedOnlyByItsTail()
    {
        using var run = new AdsRun(settings: """{"rewardedAdId": "ca-app-pub-1234567890/9876543210"}""");

        // Of the id's last part, 9876543210, only the six final digits may reach the log.
        Assert.Contains(run.T.Logs, line => line.EndsWith("Rewarded Ads Id :543210"));
        Assert.DoesNotContain(run.T.Logs, line => line.Contains("1234567890"));
        Assert.True(run.Ads.IsVideoAdsReady());
    }

    [Fact]
    public void ChoosingAdaptersFollowsTheRemoteNameAndTheDefaultFlag()
    {
        foreach (var (platform, chosen) in new[] { ("max", "AdsInstanceMaxLovin"), ("iron_source", "AdsInstanceIronSource"), ("", "AdsInstanceAdmob") })
        {
            using var t = new TestRun(ServiceRun.Files(remote: $$"""{"mediation_platform": "{{platform}}"}"""));
            // What an earlier run fetched: the choice is made before this run's fetch.
            Prefs.SetString("mediation_platform", platform);
            // Both keys are written, so that the choice finds the same name under either.
            Prefs.SetString("remote_value_mediation_platform", platform);
            var ads = new AdsManager();
            // The other two adapters give up the default flag, so an empty platform name falls to
            // AdsInstanceAdmob.
            t.StartKernel(services: [new AdsInstanceAdmob(), new AdsInstanceMaxLovin { isDefault = false }, new AdsInstanceIronSource { isDefault = false }, ads]);
            t.Wait(AdsRun.UntilLoaded);

            Assert.Equal([chosen], ads.AdsInstances.Select(adapter => adapter.GetType().Name));
            // The chosen adapter also decides whether a video is ready: with AdsInstanceIronSource
            // none is, even after the usual loading time.
            Assert.Equal(chosen != "AdsInstanceIronSource", ads.IsVideoAdsReady());
        }
    }
}
