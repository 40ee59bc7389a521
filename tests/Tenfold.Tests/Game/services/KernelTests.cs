/*
 * Boots the service kernel in a test run and checks when it reports ready, what it sends and how
 * it copes with broken files and stuck services. Most tests call StartKernel with probe services,
 * while two build the game's own kernel through Kernel.Create. Time moves only through Wait and
 * Step, so limits can be tested from both sides. Results are read from the kernel's static
 * members, the log and the recorded events.
 */
using Tenfold.Game.Services.Platforms;
using Tenfold.Game.Services.Remote;
using Tenfold.Game.Services.Startup;
using Tenfold.Platform;
using Tenfold.Platform.Analytics;
using Tenfold.Platform.Device;

namespace Tenfold.Tests.Game.Services;

public sealed class KernelTests
{
    /// <summary>
    /// Unreadable settings count as none, so the fetch still succeeds; only valid settings that
    /// forbid it, or an unreadable remote file, prevent it.
    /// </summary>
    [Theory]
    [InlineData(null, null, true)]
    [InlineData("{ not json", null, true)]
    [InlineData("""{"offline": "yes"}""", null, true)]
    [InlineData("""{"cheatCode": null}""", null, true)]
    [InlineData(null, "[1, 2", false)]
    [InlineData("""{"offline": true}""", null, false)]
    [InlineData("""{"fetchFailure": true}""", null, false)]
    [InlineData("""{"dependenciesUnavailable": true}""", null, false)]
    public void TheGamesKernelIsSoonReadyWhateverFails(string? settings, string? remote, bool fetches)
    {
        using var t = new TestRun(ServiceRun.Files(settings, remote));
        t.Add(Kernel.Create().Node);
        t.Wait(ServiceRun.UntilFetched);

        Assert.True(Kernel.IsReady());
        Assert.Equal(fetches, FireBaseController.FireBaseRemoteReady);
        // The value is 90 even when the fetch fails, not the 0 passed as fallback, so a default is
        // in place before any fetch.
        Assert.Equal(90, RemoteConfigHelper.GetValueInt("time_ad_break", 0));
        // Each broken file is reported once. Settings that parse but turn the fetch off are not
        // broken, and so expect no line.
        bool malformed = remote is not null || (fetches && settings is not null);
        Assert.Equal(malformed ? 1 : 0, t.Logs.Count(line => line.Contains(".json is")));
    }

    [Fact]
    public void OnlyTheFirstLaunchWaitsAndSendsWhatIsSentOnce()
    {
        // Shared by both passes, so the second launch finds what the first one saved.
        var files = ServiceRun.Files();
        foreach (int launch in (int[])[1, 2])
        {
            using var t = new TestRun(files);
            // Set before the kernel starts, because the memory size goes into the user properties
            // of the first launch.
            OutsideServices.Current.Device = new FakeDevice { SystemMemoryMegabytes = 3000 };
            t.StartKernel();
            t.Step();
            Assert.Equal(launch == 2, Kernel.IsReady());

            t.Wait(ServiceRun.UntilFetched);
            var properties = ((LocalAnalytics)OutsideServices.Current.Analytics).UserProperties;
            Assert.Equal(launch, Prefs.GetInt("ZELVO_APP_OPEN_COUNT"));
            Assert.Equal(launch == 1 ? ["3", "mid_range_low"] : [], properties.Values);
            string[] first = ["app_loading", "my_first_open", "app_loading"];
            // The event log outlives a launch: the second pass still reads the first three events
            // and adds only two app_loading. The user properties are those of the current launch,
            // hence none the second time.
            Assert.Equal(launch == 1 ? first : [.. first, "app_loading", "app_loading"], t.EventNames());
        }
    }

    [Fact]
    public void AServiceThatNeverStartsIsNamedAndThenPassedOver()
    {
        using var t = new TestRun();
        var stuck = new Probe { forceInitialized = false };
        t.StartKernel(services: stuck);
        int Named() => t.Logs.Count(line => line.EndsWith(" is not ready Probe"));

        // Nothing is logged until 14.9 s. At 29.9 s the service has been named three times and
        // still holds the kernel back; by 30.4 s it is passed over. Analytics hears of it once,
        // however many lines are logged.
        t.Wait(14.9);
        Assert.Equal((0, 1), (Named(), stuck.Registrations));
        t.Wait(15);
        Assert.Equal((3, false), (Named(), Kernel.IsReady()));
        t.Wait(0.5);
        Assert.Equal((5, true), (Named(), Kernel.IsReady()));
        Assert.Equal(["Probe"], t.Sent("service_not_ready", "name"));
    }

    [Fact]
    public void ViewsHearOfTheLoadOnceButLateHandlersNever()
    {
        using var t = new TestRun();
        var slow = new Probe { forceInitialized = false };
        t.StartKernel(services: slow);
        List<string> heard = [];
        void Listen(string when)
        {
            // A view added after the load is still told, while a handler added then has missed its
            // only call. That is why "late handler" is absent from the expected list.
            t.Add(new View(() => heard.Add($"{when} view")));
            Kernel.KernelLoaded.Action += () => heard.Add($"{when} handler");
            t.Wait(2);
        }

        Listen("early");
        Assert.Empty(heard);
        slow.Initialized = true;
        t.Step(2);
        Listen("late");

        Assert.Equal(["early handler", "early view", "late view"], heard);
    }

    [Fact]
    public void AServiceIsFoundByItsRegisteredTypeOrByItsOwnBelowThat()
    {
        using var t = new TestRun();
        var special = new SpecialProbe();
        // Both probes register as Probe, and the first one keeps the place.
        t.StartKernel(null, special, new Probe());

        Assert.Same(special, Kernel.Resolve<Probe>());
        Assert.Same(special, Kernel.Resolve<SpecialProbe>());
        // A base type above the registered one finds nothing, even though both services derive
        // from it.
        Assert.Null(Kernel.Resolve<BaseService>());
    }

    [Theory]
    [InlineData(20, 1)]
    [InlineData(0, 0)]
    public void TheInternetWatchReportsALossOnceUntilItIsRestarted(int gap, int reports)
    {
        using var t = new TestRun(ServiceRun.Files(remote: $$"""{"check_internet_time_gap": {{gap}}}"""));
        var kernel = t.StartKernel();
        int lost = 0;
        Kernel.OnInternetDisconnected.Add(() => lost++);
        // The gap comes from the remote config, so the watch is started only after the fetch.
        t.Wait(ServiceRun.UntilFetched);
        Kernel.StartCheckConnectInternet();
        kernel.WaitCheckInternet();
        OutsideServices.Current.Settings.Offline = true;

        t.Wait(19);
        Assert.Equal(0, lost);
        // Offline for 79 s in all, several times the gap of 20, yet there is one report. A new
        // watch is needed for the second, and a gap of 0 turns reporting off.
        t.Wait(60);
        Assert.Equal(reports, lost);
        kernel.WaitCheckInternet();
        t.Wait(21);
        Assert.Equal(2 * reports, lost);
    }

    [Fact]
    public void TheFrameRateIsPostedEvery18000FramesAndIdleFramesAllocateNothing()
    {
        using var t = new TestRun();
        t.StartKernel();
        // The long run brings the post behind it, so the 100 frames measured next are idle ones.
        // The counter covers this thread alone, and tests on other threads do not disturb it.
        for (int frame = 0; frame < 18_001; frame++)
            t.Run.Step(1 / 50.0);

        long before = GC.GetAllocatedBytesForCurrentThread();
        t.Step(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(["48"], t.Sent("statistics", "fps_value"));
    }

    [Fact]
    public void AnInterstitialIsLoggedToAnalyticsAndAttribution()
    {
        using var t = new TestRun();
        t.Add(Kernel.Create().Node);
        t.Wait(ServiceRun.UntilFetched);
        FireBaseController.UserPropertyLevel = 12;
        Kernel.LogInterstitial("Win");
        t.Step();

        Assert.Equal(["12"], t.Sent("show_interstitial", "level"));
        // Revenue lines are left out, so that index 1 below is af_ad_view. Its parameters are
        // compared as text, which makes their order matter too.
        var sent = t.Events("attribution.jsonl").Where(line => (string?)line["name"] != "ad_revenue").ToList();
        Assert.Equal(["LaunchApp", "af_ad_view", "show_interstitial"], sent.Select(line => (string?)line["name"]));
        Assert.Equal(
            """{"placement":"Win","level":"12","mode":"classic","af_adrev_ad_type":"show_interstitial"}""",
            sent[1]["params"]!.ToJsonString());
    }

    [Fact]
    public void TheKeystorePasswordIsNeverSaved()
    {
        using var t = new TestRun();
        new ProjectSettings { projectSku = "tenfold", keystorePassword = "hunter2" }.SaveProjectSettings();
        t.Step();

        string? saved = t.Files[$"data/{ProjectSettings.Path}"];
        // Proves that the file was written; without it, the next check would also pass on a
        // missing file.
        Assert.Contains("tenfold", saved);
        Assert.DoesNotContain("hunter2", saved);
    }

    /// <summary>
    /// Counts its registrations and does nothing else, so a test decides through Initialized when
    /// it is ready.
    /// </summary>
    private class Probe : BaseService
    {
        public int Registrations { get; private set; }

        public override void Register() => Registrations++;
    }

    private sealed class SpecialProbe : Probe
    {
        /// <summary>
        /// Registers under the base type, which lets the lookup be tried with a type more derived
        /// than the registered one.
        /// </summary>
        public override Type GetThisType() => typeof(Probe);
    }

    private sealed class View(Action loaded) : KernelLoadedView
    {
        protected override void OnKernelLoaded() => loaded();
    }

    private sealed class FakeDevice : IDevice
    {
        public Reachability Reachability => Reachability.CarrierData;
        public int SystemMemoryMegabytes { get; init; }
        public string DeviceId => "device";

        public bool OpenAddress(string address) => false;

        public bool HasType(string fullName) => false;
    }
}
