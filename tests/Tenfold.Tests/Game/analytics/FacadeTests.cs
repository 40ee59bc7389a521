/*
 * Calls the ZelvoTracking facade inside a whole played game and reads the resulting events from
 * the analytics file through PlayedGame. Each test that checks events notes how many were there
 * before, steps the session so that new ones are written, and looks only at the rest. Events named
 * ads_state are filtered out, since they do not come from the calls under test.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Services.Startup;
using Tenfold.Game.Tools.Consoles;

namespace Tenfold.Tests.Game.Analytics;

public sealed class FacadeTests
{
    [Fact]
    public void CountsAndLevelsOnTheirListsNameTheAcquisitionEvents()
    {
        using (var played = new PlayedGame(2))
        {
            var game = played.Session;
            int before = played.Events.Count;
            // The first show sends the plain name, and then every fifth sends a number, 05 to 50.
            // The 51st sends nothing.
            for (int show = 0; show < 51; show++)
                ZelvoTracking.LogShowAdsUA();
            // The first reward sends the plain name, the second to the fifteenth a number, and the
            // sixteenth nothing.
            for (int reward = 0; reward < 16; reward++)
                ZelvoTracking.LogCompleteRewardAdsUA();
            // Level 31 is on neither list and sends nothing. The start event pads its level to
            // three digits, while the completion event does not: start_level_007 but
            // complete_level_7.
            foreach (int level in (int[])[7, 31, 40, 100])
            {
                ZelvoTracking.LogStartLevelUA(level);
                ZelvoTracking.LogCompleteLevelUA(level);
            }

            game.Step();
            var names = played.Events.Skip(before).Select(line => (string)line["name"]!).Where(name => name is not "ads_state").ToList();
            Assert.Equal(
                [
                    "paid_ad_impression", .. Enumerable.Range(1, 10).Select(i => $"paid_ad_impression_{i * 5:D2}"),
                    "complete_rwd", .. Enumerable.Range(2, 14).Select(i => $"complete_rwd_{i:D2}"),
                    "start_level_007", "complete_level_7", "start_level_040", "complete_level_40", "start_level_100", "complete_level_100",
                ],
                names);
        }
    }

    [Fact]
    public void TheFacadeFillsTheGamesOwnValues()
    {
        using var played = new PlayedGame(2);
        int before = played.Events.Count;
        Kernel.AddOnScreenDebugLog();
        var console = OnScreenDebugLog.events;
        console.Clear();
        bool clickedFirst = false;

        ZelvoTracking.SetCurrentScreenName(EScreen.Shop);
        // Setting the same screen again sends no second screen_view.
        ZelvoTracking.SetCurrentScreenName(EScreen.Shop);
        // The callback looks for the click in the console while it runs, which shows that the
        // action comes before its event is logged.
        ZelvoTracking.ClickIcon("settings", 99, "Home", () => clickedFirst = !console.Exists(line => line.Contains("click_icon")));
        // Both times are exact in binary and fall on half a millisecond, 62.5 and 187.5. They
        // round to the even neighbour, 62 and 188.
        ZelvoTracking.LogSpentTime("home", "home", "home", 0.0625f);
        ZelvoTracking.LogSpentTime("home", "home", "home", 0.1875f);
        ZelvoTracking.LogOpenShop();
        played.Session.Step();

        var sent = played.Events.Skip(before).Where(line => (string)line["name"]! != "ads_state").ToList();
        Assert.Equal(["screen_view", "click_icon_shortcut", "app_spent_time", "app_spent_time", "open_shop"], sent.Select(line => (string)line["name"]!));
        Assert.True(clickedFirst);
        Assert.Equal(5, console.Count(line => line.StartsWith("LogEvent: ")));
        // The level is the game's own, 2, and not the 99 passed to ClickIcon.
        Assert.Equal("2", (string?)sent[1]["params"]!["level"]);
        Assert.Equal([62.0, 188.0], sent.Skip(2).Take(2).Select(line => (double)line["params"]!["time_msec"]!));
        // LogOpenShop takes no arguments; the placement is the screen set above.
        Assert.Equal("Shop", (string?)sent[4]["params"]!["placement"]);
    }

    [Fact]
    public void WithNoVideoReadyThePlayerIsToldAndNothingIsPaid()
    {
        // The noFill setting leaves the game without a video to show, so the reward callback must
        // not run and the count of shown ads stays at zero.
        using var played = new PlayedGame(2, settings: """{"noFill": true}""");
        var game = played.Session;
        int paid = 0;
        ZelvoTracking.PlayVideoAds("coin", () => paid++, "coin", "win");
        game.Step();

        Assert.Equal(0, paid);
        Assert.Contains("No videos available!", game.Texts);
        Assert.Equal(0, PlayerData.Instance.savePlayerData.numShowAds);
    }
}
