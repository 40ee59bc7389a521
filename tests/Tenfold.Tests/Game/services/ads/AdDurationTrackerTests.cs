/*
 * Checks how AdDurationTracker turns one ad's life into whole-second metrics. Each test opens a
 * TestRun, moves its clock by hand between the calls the tracker expects (show, then clicks or
 * leaving and returning, then dismissal), and compares the metrics that the dismissal hands back.
 */
using Tenfold.Game.Services.Ads;

namespace Tenfold.Tests.Game.Services.Ads;

public sealed class AdDurationTrackerTests
{
    // Seconds after the show: clicks, then the dismissal. A half second goes to the even neighbour.
    [Theory]
    [InlineData(new[] { 3.2, 5.0 }, 12.5, 12, 2, 4)]
    [InlineData(new double[0], 2.5, 2, 0, null)]
    [InlineData(new double[0], 3.5, 4, 0, null)]
    [InlineData(new[] { 0.4 }, 1, 1, 1, 1)]
    public void AnAdIsTimedFromItsShowToItsDismissal(double[] clicks, double dismissed, int duration, int clickCount, int? clickTime)
    {
        using var t = new TestRun();
        var tracker = AdDurationTracker.Instance;
        tracker.OnAdShowedFullScreenContent();
        double at = 0;
        foreach (double click in clicks)
        {
            // Click times count from the show, so the clock moves only by the difference: for 3.2
            // and 5.0 it advances 3.2, then 1.8, and the dismissal at 12.5 adds 7.5.
            t.Clock.Advance(click - at);
            at = click;
            tracker.OnUserClickedAd();
        }

        t.Clock.Advance(dismissed - at);
        var metrics = tracker.OnAdDismissedFullScreenContent();

        Assert.Equal((duration, clickCount, clickTime, (int?)null), (metrics.AdDuration, metrics.AdClickCount, metrics.AdClickTime, metrics.AdBounceBackTime));
    }

    [Fact]
    public void ADismissalWithoutAShowMeasuresNothingAndTimeAwayIsNotWatched()
    {
        using var t = new TestRun();
        var tracker = AdDurationTracker.Instance;
        Assert.Equal((0, 0), (tracker.OnAdDismissedFullScreenContent().AdDuration, tracker.OnAdDismissedFullScreenContent().AdClickCount));

        tracker.OnAdShowedFullScreenContent();
        t.Clock.Advance(2);
        tracker.OnUserLeavesApp();
        t.Clock.Advance(6.5);
        tracker.OnUserReturnsToApp();
        t.Clock.Advance(1);
        var metrics = tracker.OnAdDismissedFullScreenContent();

        // Only 2 + 1 = 3 s were watched. The 6.5 s away become the bounce-back time, where the
        // half goes to the even 6.
        Assert.Equal((3, 6), (metrics.AdDuration, metrics.AdBounceBackTime));
    }
}
