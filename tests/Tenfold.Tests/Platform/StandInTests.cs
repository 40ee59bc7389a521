/*
 * Checks how the platform's outside services (web, ads, remote configuration and analytics)
 * succeed and fail under the values of data/settings.json. Each test puts that file into a memory
 * file system, starts a TestRun on it, and then uses OutsideServices.Current or a TimeManager.
 * Answers come through callbacks while the run is stepped, so a test steps until its result is
 * there before it asserts. Local servers and ports take the place of real hosts.
 */
using System.Text;
using Tenfold.Game.Core.State;
using Tenfold.Platform;
using Tenfold.Platform.Ads;
using Tenfold.Platform.Analytics;
using Tenfold.Platform.Web;
using Tenfold.Tests.Game.Services;

namespace Tenfold.Tests.Platform;

public sealed class StandInTests
{
    /// <summary>
    /// The rows cover a good answer, a date that does not parse, an error status, and a server that
    /// never answers. The last row adds a time limit of 0.2 seconds to the settings, so that the
    /// wait ends soon.
    /// </summary>
    [Theory]
    [InlineData("""{"dateTime":"2031-05-06T07:08:09"}""", 200, "", true)]
    [InlineData("""{"dateTime":"soon"}""", 200, "", false)]
    [InlineData("busy", 503, "", false)]
    [InlineData(null, 200, """, "webTimeoutSeconds": 0.2""", false)]
    public void WorldTimeIsAskedOfTheSetAddressAndAnyFailureKeepsTheDevicesClock(string? body, int status, string more, bool succeeds)
    {
        using var server = new LoopbackServer(body is null ? null : Encoding.UTF8.GetBytes(body), status);
        using var t = new TestRun(new MemoryFileSystem { ["data/settings.json"] = $$"""{"worldTimeAddress": "{{server.Address}}/now"{{more}}}""" });
        var clock = t.Add(new TimeManager());

        clock.StartGetRealDateTime();
        t.StepUntil(() => clock.isTimeLoaded);
        // On success the clock must start from the served date, and after any failure from the
        // device's own time. The comparison below allows one second, because time passes between
        // the two readings.
        var start = succeeds ? new DateTime(2031, 5, 6, 7, 8, 9) : DeviceClock.Now;

        Assert.Equal(succeeds, clock.isLoadedSuccessfully);
        // A server without a body runs no accept loop, so its count stays 0 even though the client
        // tried. In the other rows exactly 1 also shows that a failure is not followed by a second
        // request.
        Assert.Equal(body is null ? 0 : 1, server.Requests);
        Assert.Equal(start, clock.GetCurrentDateTime(), TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("ftp://example.org/now")]
    [InlineData("file:///etc/passwd")]
    public void WithoutAWebAddressNoRequestIsMade(string address)
    {
        using var t = new TestRun(new MemoryFileSystem { ["data/settings.json"] = $$"""{"worldTimeAddress": "{{address}}"}""" });
        WebResponse? answer = null;
        OutsideServices.Current.Web.Get(address, response => answer = response);
        // One step is enough here, since no network answer has to be awaited.
        t.Step();

        Assert.Contains("No http or https address", answer!.Error);
    }

    // An address from the settings may carry a key in its path, and the log must not hold it.
    [Theory]
    [InlineData(503, "answered 503")]
    [InlineData(0, "could not be reached")]
    [InlineData(-1, "did not answer")]
    public void AFailedRequestNamesItsHostAndNoMoreOfItsAddress(int status, string reason)
    {
        // A positive status is answered with an empty body. For 0 and -1 the server stays silent,
        // and only -1 uses its address.
        using var server = new LoopbackServer(status > 0 ? [] : null, status);
        // Only the server that never answers should meet the time limit; a busy machine can take a while over the others.
        string timeout = status < 0 ? "0.2" : "30";
        using var t = new TestRun(new MemoryFileSystem { ["data/settings.json"] = $$"""{"webTimeoutSeconds": {{timeout}}}""" });
        // Status 0 stands for a refused connection and goes to a port on this machine where no
        // listener is expected.
        string address = status == 0 ? "http://127.0.0.1:9" : server.Address;
        WebResponse? answer = null;
        OutsideServices.Current.Web.Get($"{address}/now?key=secret", response => answer = response);
        t.StepUntil(() => answer is not null);

        Assert.StartsWith($"127.0.0.1 {reason}", answer!.Error);
        Assert.DoesNotContain("secret", answer.Error);
    }

    // What each switch of settings.json makes fail, as the real service can.
    [Theory]
    [InlineData("offline")]
    [InlineData("noFill")]
    [InlineData("displayFailure")]
    [InlineData("fetchFailure")]
    [InlineData("dependenciesUnavailable")]
    public void EachSwitchMakesItsStandInFail(string switchName)
    {
        using var t = new TestRun(new MemoryFileSystem { ["data/settings.json"] = $$"""{"{{switchName}}": true}""" });
        // Each list holds the outcomes of one pass through load, show, fetch, dependency check and
        // web request. An advertisement that fails to load is never displayed, so "offline" and
        // "noFill" have four entries and the others five.
        string[] expected = switchName switch
        {
            "offline" => ["load failed", "fetch failed", "available", "offline"],
            "noFill" => ["load failed", "fetched", "available", "tried"],
            "displayFailure" => ["loaded", "display failed", "fetched", "available", "tried"],
            "fetchFailure" => ["loaded", "displayed", "fetch failed", "available", "tried"],
            _ => ["loaded", "displayed", "fetched", "unavailable", "tried"],
        };
        var services = OutsideServices.Current;
        var outcomes = new List<string>();
        var ads = services.Ads;
        ads.Interstitial.Loaded += (_, _) => outcomes.Add("loaded");
        ads.Interstitial.LoadFailed += (_, error) => outcomes.Add("load failed");
        ads.Interstitial.Displayed += (_, _) => outcomes.Add("displayed");
        ads.Interstitial.DisplayFailed += (_, _, _) => outcomes.Add("display failed");
        ads.Initialize(() => ads.LoadInterstitial("house-interstitial"));
        // The load has to finish before the advertisement is shown, or no display outcome would
        // follow.
        t.Step(2);
        ads.ShowInterstitial("house-interstitial");
        services.RemoteConfig.Fetch(task => outcomes.Add(task.IsFaulted ? "fetch failed" : "fetched"));
        services.Analytics.CheckDependencies(status => outcomes.Add(status == DependencyStatus.Available ? "available" : "unavailable"));
        // Only an error that mentions "offline" counts as the switch at work. Any other answer,
        // including a failed connection to this port, is "tried".
        services.Web.Get("http://127.0.0.1:9/", response => outcomes.Add(response.Error?.Contains("offline") == true ? "offline" : "tried"));
        t.StepUntil(() => outcomes.Count >= expected.Length);

        // Both sides are sorted because the services report independently, and the order of their
        // callbacks is not part of the check.
        Assert.Equal(expected.Order(), outcomes.Order());
    }
}
