/*
 * Checks that the game's clock starts from the web service's date, or from the device's when the
 * answer is an error or holds no readable date, and then runs on by itself. A canned answer takes
 * the place of the web.
 */
using System.Text;
using Tenfold.Game.Core.State;
using Tenfold.Platform;
using Tenfold.Platform.Web;

namespace Tenfold.Tests.Game.Core.State;

public sealed class TimeManagerTests
{
    [Theory]
    [InlineData("""{"dateTime":"2031-05-06T07:08:09"}""", null, true)]
    [InlineData("""{"dateTime":"2031-05-06T07:08:09","dstFrom":null}""", null, true)]
    [InlineData("""{"dateTime":"soon"}""", null, false)]
    [InlineData("""{"dateTime":null}""", null, false)]
    [InlineData("""{"time":"2031-05-06T07:08:09"}""", null, false)]
    [InlineData("<html>", null, false)]
    [InlineData("", "Timed out", false)]
    public void The_clock_runs_on_real_time_from_the_services_date_or_else_the_devices(string body, string? error, bool succeeds)
    {
        using var t = new TestRun();
        OutsideServices.Current.Web = new CannedWeb(new WebResponse(Encoding.UTF8.GetBytes(body), error));
        // Puts the request 5 seconds into the run, so a clock that counted from the run's start
        // would be 5 seconds off.
        t.Wait(5);
        var clock = t.Add(new TimeManager());
        var start = succeeds ? new DateTime(2031, 5, 6, 7, 8, 9) : DeviceClock.Now;

        clock.StartGetRealDateTime();
        // With game time stopped, the 10 seconds can come from real time alone.
        Time.Scale = 0;
        t.Wait(10);

        Assert.Equal((true, succeeds), (clock.isTimeLoaded, clock.isLoadedSuccessfully));
        Assert.Equal(start.AddSeconds(10), clock.GetCurrentDateTime(), TimeSpan.FromSeconds(0.1));
    }

    private sealed class CannedWeb(WebResponse reply) : IWeb
    {
        /// <summary>
        /// The answer is posted to the run, so it arrives after Get has returned, as a real one
        /// would.
        /// </summary>
        public void Get(string address, Action<WebResponse> done) => Run.Current.Post(() => done(reply));
    }
}
