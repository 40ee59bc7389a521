/*
 * Checks the debug log with its panel, the rating panel, and the small scripts that stop time,
 * spin and scale. Components are added to a TestRun, which sets them going, and are then driven
 * through their public methods, button clicks or the passing of time. UIDebugLog is static, so a
 * line logged before a panel exists can still be shown by a panel made later.
 */
using Tenfold.Game.Services.Logging;
using ZelvoSdkUltilities;

namespace Tenfold.Tests.Game.Services;

public sealed class SdkScriptTests
{
    [Fact]
    public void WithoutAPanelOnlyTheLatestForcedServiceLinesAreKept()
    {
        using var t = new TestRun();
        UIDebugLog.Log("ad", force: true, LogType.Ads);
        for (int line = 0; line <= 50; line++)
            UIDebugLog.LogError($"{line}", force: true, LogType.Service);
        UIDebugLog.LogWarning("unforced", force: false, LogType.Service);

        Assert.Equal(["Ads:Zelvo ad"], t.Logs);
        Assert.Equal(Enumerable.Range(1, 50), UIDebugLog.GetLogs().Select(int.Parse));
    }

    [Fact]
    public void ThePanelShowsItsLatestLinesThroughItsFilters()
    {
        using var t = new TestRun();
        UIDebugLog.Log("early", force: true, LogType.Service);
        var panel = UIDebugLog.Create();
        // Four accepted lines come in all, so "early" is pushed out and a, b and c remain. The
        // unaccepted line takes up no place.
        panel.maxLog = 3;
        t.Add(panel.Node);
        Assert.Equal("early", panel.txt.Text);

        UIDebugLog.Log("a", type: LogType.Ads);
        UIDebugLog.Log("b", type: LogType.Service);
        UIDebugLog.Log("unaccepted", type: LogType.Bypass);
        UIDebugLog.Log("c", type: LogType.Ads);
        // The first toggle hides the ad lines without discarding them, as the second click brings
        // them back in their old order.
        panel.filterToggle[0].Click();
        Assert.Equal("Service: b", panel.txt.Text);
        panel.filterToggle[0].Click();
        Assert.Equal("Ads: a \nService: b \nAds: c", panel.txt.Text);

        // Once the panel is gone, forced service lines go to the kept list again.
        panel.Node.DestroyNow();
        UIDebugLog.Log("late", force: true, LogType.Service);
        Assert.Equal("late", UIDebugLog.GetLogs().Last());
    }

    [Fact]
    public void TheRatePanelLightsItsStarsAndClosesThroughItsButton()
    {
        using var t = new TestRun();
        List<IntScript> stars = [.. Enumerable.Range(1, 5).Select(n => t.Add(new IntScriptSetActive { value = n }))];
        int closed = 0;
        var panel = t.Add(new SdkRateUs
        {
            rateUs = new Node(),
            feedBack = new Node(),
            starScripts = stars,
            starOnEnable = 2,
            additionalCloseButton = new Button { WhenClicked = () => closed++ },
        });
        // Adding the panel hides it, so ShowRateUs has to come before any choice of star.
        Assert.False(panel.Node.Active);

        panel.ShowRateUs();
        Assert.Equal(2, stars.Count(star => star.Node.Active));
        panel.ChooseStar(4);
        Assert.Equal([true, true, true, true, false], stars.Select(star => star.Node.Active));
        // Close goes through the additional button's click, so that button's own handler runs
        // once.
        panel.Close();
        Assert.Equal((1, false), (closed, panel.Node.Active));
    }

    [Fact]
    public void SpinnersAndScaleInsGoOnWhileTimeIsStopped()
    {
        using var t = new TestRun();
        // Set before StopTime is added, as that is the scale it must bring back when its node is
        // switched off.
        Time.Scale = 0.5f;
        var stop = t.Add(new StopTime());
        var snap = t.Add(new RotateScriptSnap());
        var smooth = t.Add(new RotateScriptSmooth());
        var scale = t.Add(new ActionScriptScaleIn { curve = Curve.Linear((0, 0), (1, 2)), duration = 0.2f, startOnEnable = true });
        Assert.Equal((0f, Vector3.Zero), (Time.Scale, scale.Node.LocalScale));

        // A little longer than the scale-in's 0.2 seconds, so the curve has reached its end at 2.
        t.Wait(0.25);
        // The remainder is near 0 for -90 and for 270 alike, so either way of writing the angle
        // passes.
        Assert.Equal(0, float.Ieee754Remainder(snap.Node.LocalEuler.Z + 90, 360), 0.01);
        Assert.Equal(30, smooth.Node.LocalEuler.Z, 0.1);
        Assert.Equal(new Vector3(2), scale.Node.LocalScale);
        stop.Node.Active = false;
        Assert.Equal(0.5f, Time.Scale);
    }
}
