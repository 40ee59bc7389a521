/*
 * Checks what happens to interstitials when the player leaves the game and comes back. Focus
 * events sent through the kernel stand for leaving and returning, and AdsManager's static time of
 * the last interstitial tells whether the return brought an ad.
 */
using Tenfold.Game.Services.Ads;

namespace Tenfold.Tests.Game.Services.Ads;

public sealed class ForegroundTests
{
    // Seconds away, the remote's seconds to dispose of ads, and what the return brings.
    [Theory]
    [InlineData(12, 3600, "shown")]
    [InlineData(8, 3600, "_applicationOutTime too short")]
    [InlineData(2000, 3600, "_applicationOutTime too long")]
    [InlineData(61, 60, "Dispose all ads")]
    [InlineData(59, 60, "shown")]
    public void AReturnToTheGameMayBringAnInterstitial(double away, int dispose, string outcome)
    {
        // Focus ads are switched on and the gap is zero, so the time away decides alone: 8 s is
        // under the minimum of 10, and 61 s passes a disposal limit of 60 where 59 s does not.
        using var run = new AdsRun(
            remote: $$"""{"turn_off_focus_ads": false, "min_seconds_out_focus": 10, "seconds_to_dispose_ads": {{dispose}}, "interstitial_time_gap": 0}""",
            beforeStart: () => Prefs.SetInt("user_property_level", 10));
        run.T.Wait(2);
        run.T.Send(new InputEvent.Focus(false));
        run.T.Wait(away);
        float before = AdsManager._lastTimeShowInters;
        // A nonzero value here lets the later check for 0 prove that a refused return clears it.
        if (outcome != "shown")
            AdsManager.AppLeaving = 5;
        run.T.Send(new InputEvent.Focus(true));
        run.T.Wait(2);

        bool shown = AdsManager._lastTimeShowInters > before;
        Assert.Equal(outcome == "shown", shown);
        if (!shown)
        {
            Assert.Contains(run.T.Logs, line => line.Contains(outcome));
            Assert.Equal(0, AdsManager.AppLeaving);
        }
    }

    [Fact]
    public void WithFocusAdsOffTheTimeAwayFromTheGameStillHoldsInterstitialsBack()
    {
        using var run = new AdsRun();
        run.T.Send(new InputEvent.Focus(false));
        run.T.Wait(20);
        AdsManager.AppLeaving = 10;
        run.T.Send(new InputEvent.Focus(true));
        // With AppLeaving at 10, a request 8.5 s after the return is still refused, and one a
        // second later is accepted.
        run.T.Wait(8.5);
        Assert.False(run.Interstitial());

        run.T.Wait(1);
        Assert.True(run.Interstitial());
    }
}
