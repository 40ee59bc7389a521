/*
 * Plays stretches of the game through PlayedGame and checks which analytics events come out. Each
 * test acts inside the using block and reads played.Events only after it, once the game has been
 * disposed. One test flattens the events to short lines with Describe and compares them in order;
 * the other looks only at the last window open that was posted.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Screens.Popups;

namespace Tenfold.Tests.Game.Analytics;

public sealed class PlayedLevelTests
{
    // A level from its start to the Build screen, with an interstitial between the win and the way on.
    [Fact]
    public void AWonLevelWithAnInterstitialIsReportedInOrder()
    {
        var played = new PlayedGame(1, remote: """{"start_level_show_interstitial": 1}""");
        using (played)
        {
            var game = played.Session;
            Assert.True(game.Autoplay());
            game.Settle();
            game.Tap("PopupWin.nextBtn");
            // The wait has to cover the interstitial, its closing and the change of scene, because
            // the expected list runs on to the events of the Build screen.
            game.Wait(8);
        }

        // Events that Describe turns to null are dropped here, and SkipWhile below passes over all
        // before the first Ingame view, so start-up events cannot shift the comparison.
        var story = played.Events.Select(Describe).Where(line => line is not null).ToList();
        Assert.Equal(
        [
            "screen_view Ingame", "start_level_001", "level_start 1", "classic_start_level_0001",
            "level_end 1", "complete_level_1", "level_up 2", "earn_virtual_currency coin 5", "earn_virtual_currency brick 20",
            "screen_view Win", "show_ui Win open",
            "paid_ad_impression", "ads_state inter show", "screen_view IntersAds", "show_interstitial", "show_interstitial_times_0001",
            "ads_state inter paid", "paid_ad_impression", "ad_impression", "ads_state inter closed", "screen_view Win", "ad_duration",
            "ads_state inter load", "ads_state inter loaded",
            "show_ui win close", "screen_view Build", "complete_scene_time", "app_spent_time",
        ],
        story.SkipWhile(line => line != "screen_view Ingame"));
    }

    // The win streak is posted under the spin's name, and the daily reward as opened automatically although it opens as by hand.
    [Theory]
    [InlineData("win streak", "auto spin")]
    [InlineData("spin", "user spin")]
    [InlineData("daily reward", "auto daily_reward")]
    public void HomePopupsPostTheirOpensUnderTheirNames(string popup, string posted)
    {
        var played = new PlayedGame(20);
        using (played)
        {
            var popups = PopupManager.Instance;
            // The daily reward is the default arm, so a mistyped popup name would open it too
            // instead of failing here.
            Action open = popup switch
            {
                "win streak" => () => popups.ShowWinStreak(isAuto: true),
                "spin" => () => popups.ShowSpin(isAuto: false),
                _ => () => popups.ShowDailyReward(isAuto: true),
            };
            open();
            played.Session.Settle();
        }

        // Last takes the newest open, so one posted earlier by another window does not disturb the
        // check.
        var opens = played.Events.Where(line => (string)line["name"]! == "show_ui" && (string)line["params"]!["action"]! == "open");
        Assert.Equal(posted, opens.Select(line => $"{line["params"]!["open_by"]} {line["params"]!["name"]}").Last());
    }

    /// <summary>
    /// Reduces an event to its name and the parameters worth comparing, or to null to leave it out.
    /// The arms are tried in order, so the banner case must stand before the general ads_state one,
    /// or banner lines would enter the story.
    /// </summary>
    private static string? Describe(JsonNode line)
    {
        string name = (string)line["name"]!;
        var p = line["params"]!;
        return name switch
        {
            "app_loading" or "my_first_open" or "earn_virtual_currency_ua" or "gdpr_status" or "af_conversion_data" => null,
            "ads_state" when (string?)p["ads_type"] == "banner" => null,
            "ads_state" => $"ads_state {p["ads_type"]} {p["ads_state"]}",
            "screen_view" => $"screen_view {p["screen_name"]}",
            "show_ui" => $"show_ui {p["name"]} {p["action"]}",
            "level_start" or "level_end" or "level_up" => $"{name} {p["level"]}",
            "earn_virtual_currency" => $"{name} {p["virtual_currency_name"]} {p["value"]}",
            _ => name,
        };
    }
}
