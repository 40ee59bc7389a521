/*
 * Checks the timing of the loading overlay around an ad, and when the panel for a lost connection
 * opens and closes. The overlay's routines are started on a separate host component, and each wait
 * is checked just before and just after its expected end. OverRemoteValues starts the kernel and
 * waits for the remote values before the overlay is made, so that its delays come from the run's
 * configuration. The panel is driven by a device whose reachability the test changes.
 */
using Tenfold.Game.Services.Overlay;
using Tenfold.Game.Services.Startup;
using Tenfold.Platform;
using Tenfold.Platform.Device;

namespace Tenfold.Tests.Game.Services.Overlay;

public sealed class OverlayTests
{
    // The remote delay before the ad, whether the overlay fades in, and when the ad may follow and the safety hide falls.
    [Theory]
    [InlineData(null, true, 1.3, 3.0)]
    [InlineData(2.0, true, 2.3, 5.0)]
    [InlineData(null, false, 0.0, 3.0)]
    [InlineData(100000.0, true, 5.3, 11.0)]
    public void TheOverlayWaitsItsDelaysInRealTime(double? before, bool fadeIn, double adAt, double hiddenAt)
    {
        using var t = new TestRun(ServiceRun.Files(remote: before is { } seconds ? $$"""{"delay_after_in_load_before_ads": {{seconds}}}""" : null));
        var overlay = OverRemoteValues(t, overlay => overlay.fadeIn = fadeIn);
        // Game time stands still, so delays counted in it would never end; those checked here must
        // run in real time.
        Time.Scale = 0;
        float shownAt = Time.Real;
        var loading = t.Add(new Host()).StartRoutine(overlay.LoadingIn(1));

        // The expected times fit a fade of 0.3 s plus the delay, and a hide at twice the delay
        // plus one second: a delay of 2 gives 2.3 and 5, and 100000, cut to 5, gives 5.3 and 11.
        // Without the fade the routine has ended before any time passes.
        t.Wait(Math.Max(0, adAt - 0.05));
        Assert.Equal(adAt > 0, loading.IsRunning);
        t.Wait(0.1);
        Assert.False(loading.IsRunning);
        // LoadingIn was given 1, so the object at that index is active and the one at 0 is not.
        Assert.True(overlay.activeOnShows[1].Active && !overlay.activeOnShows[0].Active);
        Assert.True(overlay.graphicRaycaster.CatchesPointer);
        // Counted from the moment of showing, so the waits above do not shift the check.
        t.Wait(shownAt + hiddenAt - 0.05 - Time.Real);
        Assert.True(overlay.Node.Active);
        t.Wait(0.2);
        Assert.False(overlay.Node.Active);
    }

    [Fact]
    public void WithoutFadingOutTheContinuationRunsATenthOfASecondOfGameTimeLater()
    {
        using var t = new TestRun();
        var overlay = LoadingTransition.Create();
        t.Add(overlay.Node);
        overlay.CheckRegister();
        int continued = 0;
        t.Add(new Host()).StartRoutine(overlay.LoadingIn(0));
        // Long enough for the 1.3 s of loading in to finish before loading out begins.
        t.Wait(1.5);
        t.Add(new Host()).StartRoutine(overlay.LoadingOut(() => continued++));
        t.Wait(0.05);
        // Nothing has run at 0.05 s; by 0.15 s the continuation has run, and the overlay is hidden
        // and lets the pointer through again.
        Assert.Equal(0, continued);
        t.Wait(0.1);

        Assert.Equal(1, continued);
        Assert.False(overlay.Node.Active);
        Assert.False(overlay.graphicRaycaster.CatchesPointer);
    }

    // The remote wait after the ad, in real time, and when the continuation runs.
    [Theory]
    [InlineData(0.5, 0.5)]
    [InlineData(100000.0, 5.0)]
    public void FadingOutTheContinuationWaitsTheDelayAfterTheAdWithinReason(double after, double continuedAt)
    {
        using var t = new TestRun(ServiceRun.Files(remote: $$"""{"delay_after_ads_to_action": {{after}}}"""));
        var overlay = OverRemoteValues(t, overlay => overlay.fadeOut = true);
        Time.Scale = 0;
        int continued = 0;
        t.Add(new Host()).StartRoutine(overlay.LoadingOut(() => continued++));

        // A delay of 0.5 is used as given, while 100000 is cut to 5 s. Both are checked 0.05 s on
        // either side.
        t.Wait(continuedAt - 0.05);
        Assert.Equal(0, continued);
        t.Wait(0.1);
        Assert.Equal(1, continued);
    }

    [Fact]
    public void TheNoInternetPanelOpensOnALostConnectionAndClosesWhenThePlayerComesBackConnected()
    {
        using var t = new TestRun();
        // Its reachability is left at the enum's default, which counts as no connection, so the
        // first check opens the panel.
        var device = new Device();
        OutsideServices.Current.Device = device;
        var kernel = t.StartKernel(kernel => kernel.autoCheckInternet = true);
        var panel = t.Add(NoInternetPanel.Create());
        var pauses = new List<bool>();
        Kernel.NeedPauseGame.Add(pauses.Add);
        t.Wait(ServiceRun.UntilFetched);
        Assert.True(panel.IsShown);

        // Coming back is not enough: while the device is still unreachable the panel must stay
        // open.
        t.Send(new InputEvent.Focus(false), new InputEvent.Focus(true));
        t.Step();
        Assert.True(panel.IsShown);

        device.Reachability = Reachability.LocalNetwork;
        t.Send(new InputEvent.Focus(false), new InputEvent.Focus(true));
        t.Step();
        Assert.False(panel.IsShown);
        // One pause and one resume in all, so the return without a connection sent no second
        // pause.
        Assert.Equal([true, false], pauses);

        device.Reachability = Reachability.NotReachable;
        // The focus does not change here, so the panel can only open through the kernel's repeated
        // check, which comes round within 31 s.
        t.Wait(31);
        Assert.True(panel.IsShown);
    }

    /// <summary>Runs the overlay's routines as the ads service does, from outside the overlay.</summary>
    private sealed class Host : Component;

    private sealed class Device : IDevice
    {
        public Reachability Reachability { get; set; }

        public int SystemMemoryMegabytes => 4000;

        public string DeviceId => "device";

        public bool OpenAddress(string address) => false;

        public bool HasType(string fullName) => false;
    }

    /// <summary>An overlay set up as <paramref name="set"/> says, once the kernel has fetched the run's remote values.</summary>
    private static LoadingTransition OverRemoteValues(TestRun t, Action<LoadingTransition> set)
    {
        t.StartKernel();
        t.Wait(ServiceRun.UntilFetched);
        var overlay = LoadingTransition.Create();
        set(overlay);
        t.Add(overlay.Node);
        overlay.CheckRegister();
        return overlay;
    }
}
