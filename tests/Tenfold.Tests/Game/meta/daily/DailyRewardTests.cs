/*
 * Checks the daily reward from its countdown texts to the badge on the home widget, the rows of
 * the popup and the stored record. Apart from the countdown theory, the tests launch a session
 * through Start, which can edit the stored reward record first, and then read the widget, the
 * popup and Daily side by side. The session begins around noon on 10 March 2027, and the stored
 * times are chosen against that moment. The popup is already open after launch, so its rows are
 * tapped without opening it.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Meta;
using Tenfold.Game.Meta.Daily;
using Tenfold.Game.Screens.Popups;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Meta.Daily;

public sealed class DailyRewardTests
{
    private static DailyReward Daily => PlayerData.Instance.savePlayerData.dailyReward;

    /// <summary>
    /// Minutes do not roll over into hours in the first form: 18450 s is 307 min 30 s there and 5 h
    /// 7 min in the second. The 0.4 s added below must leave no trace in either text, and a moment
    /// already past reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3547, "59m 07s", "00h 59m")]
    [InlineData(18450, "307m 30s", "05h 07m")]
    [InlineData(-20, "00m 00s", "00h 00m")]
    public void Countdowns_read_whole_units_and_never_below_zero(int seconds, string minutes, string hours)
    {
        var now = new DateTime(2027, 3, 10, 12, 0, 0);
        long left = Countdown.SecondsLeft(now.AddSeconds(seconds + 0.4), now);

        Assert.Equal((minutes, hours), (Countdown.MinutesSeconds(left), Countdown.HoursMinutes(left)));
    }

    [Fact]
    public void The_badge_counts_each_reward_once_also_when_the_free_one_comes_back()
    {
        using var game = Start();
        var widget = game.Run.Scenes.Current.Find<WidgetDailyReward>()!;
        Assert.Equal("5", widget.amountText.Text);
        var popup = PopupManager.Instance.popupDailyReward;
        Assert.True(popup.Node.Active);

        game.Tap("UIDailyReward.button");
        game.Settle();
        // The free claim takes the badge from 5 to 4, and the video rows then bring the count of
        // collected rewards to 5.
        Assert.Equal(("4", 1), (widget.amountText.Text, Daily.rewardCollected));
        for (int video = 1; video <= DailyClock.VideoRows; video++)
        {
            game.Tap(popup.rewards[video - 1].button);
            game.Settle();
        }

        Assert.Equal(5, Daily.rewardCollected);
        Assert.False(widget.notice.Active);
        Assert.StartsWith("Resets in ", popup.resetTimer.Text);
        game.Do("PopupDailyReward.closeBtn");
        Assert.StartsWith("59m", widget.timerText.Text);
    }

    [Fact]
    public void When_the_free_hour_ends_under_the_open_popup_the_badge_shows_one()
    {
        // The free reward was taken at 11:00:12, so its hour ends at 12:00:12, within the 15 s
        // waited below. The collected count stays at 5, yet the badge has to show the one that
        // came back.
        using var game = Start(daily => (daily.rewardCollected, daily.timeCollectFree, daily.resetDailyTime) = (5, "2027-03-10T11:00:12", "2027-03-10T08:00:00"));
        var widget = game.Run.Scenes.Current.Find<WidgetDailyReward>()!;
        Assert.True(PopupManager.Instance.popupDailyReward.Node.Active);
        Assert.False(widget.notice.Active);

        game.Wait(15);

        Assert.Equal(("1", "Free"), (widget.amountText.Text, widget.timerText.Text));
    }

    [Fact]
    public void A_later_day_starts_the_cycle_again()
    {
        using var game = Start(daily => (daily.rewardCollected, daily.resetDailyTime) = (3, "2027-03-09T08:00:00"));

        // The count returns to 1, not 0, the value it also has after a free claim. The second pair
        // says that the first video row can be tapped.
        Assert.Equal((1, false), (Daily.rewardCollected, PopupManager.Instance.popupDailyReward.rewards[0].button.Interactable is false));
    }

    [Fact]
    public void A_clock_set_back_holds_neither_the_day_nor_the_free_reward_for_years()
    {
        using var game = Start(daily => (daily.rewardCollected, daily.timeCollectFree, daily.resetDailyTime) = (5, "2031-03-10T11:00:00", "2031-03-10T08:00:00"));
        var free = PopupManager.Instance.popupDailyReward.Node.FindAll<UIDailyReward>().Single(row => row.isFree);
        Assert.Equal(1, Daily.rewardCollected);
        // Both forms are accepted because the hour may or may not have lost its first second by
        // now.
        Assert.Matches("^(59m|60m 00s)", free.timerText.Text);
    }

    private static Playtest.Session Start(Action<DailyReward>? edit = null) => HomeSide.Start(
        record =>
        {
            record.currentLevel = 12;
            edit?.Invoke(record.dailyReward);
        },
        new JsonObject { [PlayerPrefsConfig.FirstStart] = "2027-03-01T10:00:00", ["WIN_STREAK_NOTICE"] = 1 });
}
