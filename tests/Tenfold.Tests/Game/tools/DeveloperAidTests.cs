/*
 * Checks the developer aids inside a bare test run: nodes are created, added to the run and
 * stepped, then their state and drawn text are read. The consoles are fed through static log
 * methods, so a console must be created before the lines it should keep are logged. The overlay
 * tests press its two cycles and compare the run's settings with the label. The rest checks plain
 * functions for device ids, test functions and enumeration names, which need no stepping.
 */
using System.Security.Cryptography;
using System.Text;
using Tenfold.Game.Services.Logging;
using Tenfold.Game.Tools.Attributes;
using Tenfold.Game.Tools.Consoles;
using Tenfold.Game.Tools.Testing;
using Tenfold.Tests.Engine.Widgets;

namespace Tenfold.Tests.Game.Tools;

/// <summary>The consoles, the frame-rate overlay, the test device id and the enumeration lists.</summary>
public sealed class DeveloperAidTests : InARun
{
    /// <summary>
    /// Two names for one value make a lookup from value to name ambiguous, which is why the list
    /// built from this type must report itself as not valid.
    /// </summary>
    private enum Shared
    {
        One = 1,
        Uno = 1,
    }

    [Fact]
    public void The_event_console_keeps_the_newest_lines_first_and_only_while_it_exists()
    {
        OnScreenDebugLog.Log("before");
        Assert.Empty(OnScreenDebugLog.events);

        var console = OnScreenDebugLog.Create();
        t.Add(console.Node);
        t.Step();
        for (int i = 1; i <= 40; i++)
            OnScreenDebugLog.Log($"line {i}");

        Assert.Equal(31, OnScreenDebugLog.events.Count);
        Assert.Equal(("line 40\n", "line 10\n"), (OnScreenDebugLog.events[0], OnScreenDebugLog.events[^1]));
        console.IsShow = true;
        console.BiggerBtn.Click();
        console.BiggerBtn.Click();
        t.Step();
        Assert.Equal((72, 72f), (console.FontSize, console.TextArea.FontSize));
        Assert.StartsWith("line 40", console.TextArea.Text);
    }

    /// <summary>The services' log marks each line with its kind in a colour; the log console draws the mark as that colour.</summary>
    [Fact]
    public void The_log_console_draws_the_colour_marks_of_the_services_log_as_colours()
    {
        var strip = UIDebugLog.Create();
        t.Add(strip.Node);
        var console = OnScreenDebugLogForUIDebugLog.Create();
        t.Add(console.Node);
        t.Step();
        UIDebugLog.Log("Banner shown at 3", type: LogType.Ads);
        UIDebugLog.Log("Remote values < 2 s old", type: LogType.Service);

        console.IsShow = true;
        console.ColorBtn.Click();
        t.Step();

        // The "<" in the second message is ordinary text and must survive, although the log's
        // colour marks are taken out of the same string.
        Assert.Equal("Ads: Banner shown at 3\nService: Remote values < 2 s old", console.TextArea.Text);
        Color ads = strip.colors[0], service = strip.colors[1], text = ConsoleBase.fontColor[1];
        // The painter's runs come without spaces, and alpha is forced to 1 so that only the colour
        // itself counts. One click on the colour button has given the plain text fontColor[1],
        // while the marked words keep the strip's own colours.
        Assert.Equal(
            [("Ads", ads), (":Bannershownat3", text), ("Service", service), (":Remotevalues<2sold", text)],
            new RecordingPainter(console.TextArea).Runs.Where(run => run.Text.Length > 0).Select(run => (run.Text, run.Tint with { A = 1 })));
    }

    [Fact]
    public void The_frame_rate_and_vertical_sync_cycles_are_apart()
    {
        var overlay = FpsDebugController.Create();
        t.Add(overlay.Node);
        t.Step();

        // Both cycles are pressed in turn so that a shared position would show. The sync count
        // wraps from 3 to 0 and is back at 1 on the fifth press, while the rate has only then
        // reached 60.
        List<int> rates = [], counts = [];
        for (int i = 0; i < 5; i++)
        {
            overlay.ChangeFps();
            rates.Add(t.Run.TargetFrameRate);
            overlay.ChangeVsync();
            counts.Add(overlay.VerticalSyncCount);
        }

        Assert.Equal([120, 30, -1, 30, 60], rates);
        Assert.Equal([1, 2, 3, 0, 1], counts);
        Assert.Equal("fps (60)", overlay.changeFpsButton!.Find<Label>()!.Text);
        t.Step();
        Assert.Contains("targetFR=60/vSyncCount=1/refresh-rate=60", overlay.label.Text);
    }

    [Fact]
    public void The_overlay_shows_each_change_at_once_and_the_consoles_go_by_the_density_that_the_display_tells()
    {
        using var shown = new TestRun(display: new Display(143.856f, 250));
        var overlay = FpsDebugController.Create();
        shown.Add(overlay.Node);
        // Lets the overlay run for a while first, so that the single step after a change shows
        // that the label does not wait for a later refresh.
        shown.Wait(10);

        overlay.ChangeFps();
        shown.Step();
        Assert.EndsWith("/targetFR=120/vSyncCount=1/refresh-rate=143.86", overlay.label.Text);
        // The first press lands on 1, which the label already shows, so a second is needed to
        // reach 2.
        overlay.ChangeVsync();
        overlay.ChangeVsync();
        shown.Step();
        Assert.EndsWith("/targetFR=120/vSyncCount=2/refresh-rate=143.86", overlay.label.Text);

        var console = OnScreenDebugLog.Create();
        shown.Add(console.Node);
        shown.Step();
        Assert.Equal(40, console.FontSize);
    }

    [Fact]
    public void The_test_device_id_is_the_md5_of_the_installation_id_in_lower_case()
    {
        string expected = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes("install-7")));

        Assert.Equal(expected, ZelvoExtenstions.TestDeviceId("install-7"));
        // A well-known MD5 result for "abc", which would catch a mistake that the computed
        // expectation above shared with the code.
        Assert.Equal("9098b617171e5464c43a69093fed6963", ZelvoExtenstions.TestDeviceId("abc"));
        ZelvoExtenstions.SetTestDeviceAdmob(remove: false);
        // The preference holds the id in upper case, although the id itself is made in lower case.
        Assert.Equal(ZelvoExtenstions.GetAdmobTestDeviceID().ToUpperInvariant(), Prefs.GetString(ZelvoExtenstions.TestDeviceKey));
    }

    [Fact]
    public void An_unknown_test_function_runs_nothing()
    {
        // C# casts any integer to an enumeration without checking it, so the handler itself has to
        // refuse a value it has no function for.
        Assert.Throws<ArgumentOutOfRangeException>(() => BuiltInButtonTestSdk.Handler((BuiltInFunctionTestSdk)11));
    }

    [Fact]
    public void Enumerations_are_listed_by_name_by_prefix_and_by_kind()
    {
        // These keys fit kind times 10000 plus value: Quantity is -3, so -30000 + 5 = -29995.
        Assert.Equal((460007, -29995), (BuiltInEnumTypeHelper.ToUniversalKey(BuiltInEnumType.RemoteConfigKey, 7), BuiltInEnumTypeHelper.ToUniversalKey(BuiltInEnumType.Quantity, 5)));
        Assert.Equal((95, -3), ((int)BuiltInEnumType.IntroduceEnum, (int)BuiltInEnumType.Quantity));
        Assert.Equal("ErrNotFound_QuestEnum", new EnumList("QuestEnum").GetName(0));
        // A prefix with a count of 3 names lv0 to lv2, so index 2 is the last one and 3 is not
        // found.
        Assert.Equal(("lv2", "ErrNotFound"), (new EnumList("lv", 3).GetName(2), new EnumList("lv", 3).GetName(3)));
        Assert.Equal("Home", new EnumList("GameState").GetName(2));
        Assert.Equal(("interstitial_time_gap", "not found"), (EnumList.GetName("RemoteConfigKey", 1), EnumList.GetName("Nope", 1)));
        Assert.True(new EnumList(typeof(Shared)).IsNotValid());
        Assert.False(new EnumList("GameState").IsNotValid());
    }

    private sealed record Display(float RefreshRate, float DotsPerInch) : IDisplayMetrics;
}
