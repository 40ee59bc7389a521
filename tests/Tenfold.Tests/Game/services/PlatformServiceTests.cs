/*
 * Checks how events, push messages, social login and the device behave across whole test runs. A
 * test builds a TestRun, mostly starts the kernel through ServiceRun, lets time pass, and then
 * reads the run's logs, its sent events or the callbacks it heard. Where a test has to play the
 * outside world, by publishing a message or going offline, it reaches through
 * OutsideServices.Current, and does so only while a TestRun is alive.
 */
using Tenfold.Game.Services.Social;
using Tenfold.Platform;
using Tenfold.Platform.Push;

namespace Tenfold.Tests.Game.Services;

public sealed class PlatformServiceTests
{
    [Fact]
    public void WithoutItsDependenciesThePlatformSendsNothingAndKeepsTheFirstOpenForLater()
    {
        var files = ServiceRun.Files("""{"dependenciesUnavailable": true}""");
        using (var t = new TestRun(files))
        {
            var fireBase = t.StartKernel().fireBase;
            t.Wait(ServiceRun.UntilFetched);
            fireBase.LogEvent("statistics", "fps_value", 60);
            // RemoteConfigTests shows that going to the background fetches again once 300 seconds
            // have passed, so this step and the pause after it try that path without the
            // dependencies too.
            t.Run.Step(400);
            t.Send(new InputEvent.Pause(true));
            t.Step(5);

            Assert.Empty(t.EventNames());
            // Single fails on two matching lines as well as on none, so the loss is reported once
            // for the whole run.
            Assert.Single(t.Logs, line => line.Contains("dropped"));
        }

        // The first run has been disposed by now, and its files serve the next one, so what it
        // stored about the first open carries over. Only the settings that withheld the
        // dependencies go.
        files["data/settings.json"] = null;
        using var next = new TestRun(files);
        next.StartKernel();
        next.Wait(ServiceRun.UntilFetched);
        Assert.Contains("my_first_open", next.EventNames());
    }

    // A plus turns notifications on, a minus turns them off, and a dot lets a frame pass.
    [Theory]
    [InlineData("", false)]
    [InlineData("-", false)]
    [InlineData("-.....+", true)]
    [InlineData("+.....-", false)]
    [InlineData("+.-", false)]
    [InlineData("-..+", true)]
    [InlineData("+..-+-", false)]
    public void TheTopicFollowsThePlayersLastChoiceAndThenRests(string choices, bool subscribed)
    {
        using var t = new TestRun();
        var fireBase = t.StartKernel().fireBase;
        t.Wait(ServiceRun.UntilFetched);
        // In "+..-+-" the last three choices fall within one frame, and the final minus must win,
        // so no message arrives.
        foreach (char choice in choices)
        {
            if (choice == '+')
                fireBase.EnableNotifications();
            else if (choice == '-')
                fireBase.DisableNotification();
            else
                t.Step();
        }

        t.Step(10);
        Assert.DoesNotContain(t.Logs, line => line.Contains("local-token"));
        // With the earlier lines gone the comparison below can be exact: one line when subscribed,
        // none otherwise.
        t.Logs.Clear();
        ((LocalPushMessaging)OutsideServices.Current.Push).Publish("game", "hello");
        t.Step(10);
        Assert.Equal(subscribed ? ["Received a new message from: /topics/game"] : [], t.Logs);
    }

    [Theory]
    [InlineData(false, "ready:", "in:True", "token:local-access-1", "in:False", "out")]
    [InlineData(true, "ready:")]
    public void ALoginHandsItsTokenToTheListenerAlone(bool offline, params string[] expected)
    {
        using var t = new TestRun();
        // Set before the kernel starts, so that it holds for the whole login. The ready callback
        // is then the only one heard.
        OutsideServices.Current.Settings.Offline = offline;
        List<string> heard = [];
        var social = new FacebookController
        {
            loggedReadyCallback = token => heard.Add($"ready:{token}"),
            onLoggingCallback = token => heard.Add($"token:{token}"),
            loggedEvent = loggedIn => heard.Add($"in:{loggedIn}"),
            loggedOutCallback = () => heard.Add("out"),
        };
        t.StartKernel(services: social);
        t.Wait(ServiceRun.UntilFetched);

        social.LoginWithFacebook();
        // Game time stands still as soon as the login begins, offline as well.
        Assert.Equal(0, Time.Scale);
        t.Step();
        social.LogOut();
        // A second log-out must stay silent, as "out" is expected once.
        social.LogOut();
        t.Wait(1);

        Assert.Equal(expected, heard);
        Assert.DoesNotContain(t.Logs, line => line.Contains("local-access"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://example.com/")]
    [InlineData("file:///bin/sh")]
    [InlineData("/bin/sh")]
    public void OnlyHttpsAddressesAreOpened(string address)
    {
        using var t = new TestRun();
        Assert.False(OutsideServices.Current.Device.OpenAddress(address));
        // The inner Single makes the refusal the run's only line and hands it on to be searched.
        Assert.Contains("not an https address", Assert.Single(t.Logs));
    }

    [Fact]
    public void TheDeviceIdBelongsToTheInstallation()
    {
        static string IdOn(MemoryFileSystem files)
        {
            using var t = new TestRun(files);
            return OutsideServices.Current.Device.DeviceId;
        }

        var files = new MemoryFileSystem();
        // Two runs over one file system agree and a fresh file system gives another id, so the id
        // lives in the files.
        Assert.Equal(IdOn(files), IdOn(files));
        Assert.NotEqual(IdOn(files), IdOn(new MemoryFileSystem()));
    }
}
