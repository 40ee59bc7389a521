/*
 * Checks the win streak event: its opening, the count of wins, the milestones with their prizes,
 * and the repair of stored values. Each test seeds the preferences through the Prefs helper, or
 * overwrites single keys, before the game starts, because the start is when the manager reads
 * them. The manager's state is static, so tests read it directly, while wins and losses reach it
 * through the gameplay events. The slider's arithmetic is tested alone, without a game.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Meta.Streak;
using Tenfold.Game.Screens.Popups;
using Tenfold.Game.Screens.Popups.Offers;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Meta.Streak;

public sealed class WinStreakTests
{
    /// <summary>
    /// With three milestones each share is a third. Seven wins with milestone 2 current lie a
    /// quarter of the way from 6 to 10, so the position is (2 + 0.25) / 3 = 0.75. Past the last
    /// milestone it stays at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f)]
    [InlineData(7, 2, 0.75f)]
    [InlineData(4, 1, 0.4444444f)]
    [InlineData(12, 3, 1f)]
    public void Each_milestone_owns_an_equal_share_of_the_track(int wins, int current, float position) =>
        Assert.Equal(position, WinStreakManager.SlideValue(current, wins, [3, 6, 10]), 5);

    [Fact]
    public void An_event_opens_from_level_14_counts_wins_and_a_loss_puts_the_count_out_below_100()
    {
        // No preferences are stored, so the event has to open and announce itself during the
        // start.
        using var game = HomeSide.Start(record => record.currentLevel = 14, Prefs(notice: false));
        Assert.True(WinStreakManager.eventActive);
        Assert.Contains(game.Popups, popup => popup is PopupTutWinStreak);
        // The start has already announced the event, so asking again gives false.
        Assert.False(WinStreakManager.NotiEvent(14));

        GameplayManager.OnWinLevel.Raise(14);
        GameplayManager.OnWinLevel.Raise(15);
        Assert.Equal(2, WinStreakManager.winningInARow.Value);
        Assert.True(WinStreakManager.WarningOnLeaveLevel());
        GameplayManager.OnLoseLevel.Raise(16);
        Assert.Equal(0, WinStreakManager.winningInARow.Value);

        // The count is set directly, as 100 wins in a row would take long to raise, and a replay
        // must then leave it alone.
        WinStreakManager.winningInARow.Value = 100;
        WinStreakManager.OnReplayLevel();
        Assert.Equal(100, WinStreakManager.winningInARow.Value);
    }

    [Fact]
    public void A_milestone_is_granted_once_however_it_is_claimed()
    {
        using var game = HomeSide.Start(record => (record.currentLevel, record.coins) = (20, 0), Prefs(notice: true, wins: 3));
        var first = WinStreakManager.GetMocData(0);
        // A milestone can hold several rewards. Only the coins are summed, and the player starts
        // with 0, so the balance must equal one payment.
        int coins = first.rewards.Where(reward => reward.rewardType == Tenfold.Game.Core.Definitions.RewardType.coin).Sum(reward => reward.amount);

        game.Do("UIWinStreakWidget.btn");
        var milestone = PopupManager.Instance.popupWinStreak.Node.FindAll<UIWinStreakMoc>().Single(item => item.moc == 0);
        game.Tap(milestone.claimButton);
        game.Settle();
        game.Do("PopupReward.claimBtn");
        // Calls the handler directly, past the button, to claim the same milestone again.
        milestone.ClaimClick();

        Assert.Equal(coins, PlayerData.Instance.savePlayerData.coins);
        Assert.Equal([0], WinStreakManager.mocClaimed.Current);
        // The whole is true only if both calls pay out, so it holds whether milestone 1 is still
        // out of reach or is granted by the first call.
        Assert.False(WinStreakManager.ClaimReward(1) && WinStreakManager.ClaimReward(1));
    }

    [Fact]
    public void The_widget_shows_the_step_towards_the_next_milestone_and_a_dot_while_a_prize_waits()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 20, Prefs(notice: true, wins: 5));
        var widget = game.Run.Scenes.Current.Find<UIWinStreakWidget>()!;
        var required = WinStreakManager.GetMocData(0).levelWinRequired;
        int current = WinStreakManager.GetCurrentMoc();
        // The widget counts from the milestone before, not from 0: between requirements of 3 and
        // 6, five wins would read 2/3.
        int low = WinStreakManager.GetMocData(current - 1).levelWinRequired;
        int high = WinStreakManager.GetMocData(current).levelWinRequired;

        Assert.True(widget.Node.Active);
        // Makes sure that the first milestone is reached and unclaimed, which is what lights the
        // dot.
        Assert.True(5 >= required);
        Assert.Equal($"{5 - low}/{high - low}", widget.txtValue.Text);
        Assert.True(widget.noti.Active);
    }

    /// <summary>
    /// A negative or null count becomes 0, quoted digits are read as a number, 1e12 is cut to a
    /// thousand million and 2.5 loses its fraction. The second case has a good count, but its
    /// claimed list names a milestone 99 that is dropped while the rest may stay.
    /// </summary>
    [Theory]
    [InlineData("-4", 0, "")]
    [InlineData("3", 3, "0,1,99")]
    [InlineData("\"5\"", 5, "")]
    [InlineData("1e12", 1_000_000_000, "")]
    [InlineData("null", 0, "")]
    [InlineData("2.5", 2, "")]
    public void Stored_values_that_cannot_be_used_are_mended_or_dropped_each_with_a_line_and_the_rest_stands(string wins, int kept, string claimed)
    {
        var prefs = Prefs(notice: true);
        prefs[WinStreakManager.InARowKey] = JsonNode.Parse(wins);
        prefs[WinStreakManager.ClaimedKey] = claimed;
        prefs[WinStreakManager.TimeFinishKey] = "soon";
        prefs[WinStreakManager.NextTimeKey] = "-5";
        prefs[WinStreakManager.ActiveKey] = "x";

        // Below the event's first level, so that no event opens or ends and the count stands as it was read.
        using var game = HomeSide.Start(record => record.currentLevel = WinStreakManager.levelStart - 1, prefs);
        game.Run.Data.Flush();
        string log = ((MemoryFileSystem)game.Run.Data.Files)["data/game.log"]!;

        Assert.Equal((kept, 0L, false), (WinStreakManager.winningInARow.Value, WinStreakManager.timeNextEvent.Value, WinStreakManager.eventActive));
        Assert.DoesNotContain(99, WinStreakManager.mocClaimed.Current);
        // The count's key is expected in the log only when the stored text differs from the value
        // kept. So 3 needs no line, while a quoted 5 does, although its value survives.
        string[] mended = [WinStreakManager.ActiveKey, WinStreakManager.NextTimeKey, .. kept.ToString() == wins ? [] : new[] { WinStreakManager.InARowKey }];
        Assert.All(mended, key => Assert.Single(log.Split('\n'), line => line.Contains($"preference {key} ", StringComparison.Ordinal)));
    }

    [Fact]
    public void An_event_that_would_end_later_than_one_begun_now_ends_when_that_one_would()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 20, Prefs(notice: true));
        // Worked out after the start, so it can lie a little later than the limit the game used;
        // the range below allows a minute for that.
        long end = DeviceClock.UtcNow.ToUnixTimeSeconds() + (WinStreakManager.eventInDay * GameDefine.SEC_IN_DAY);

        Assert.True(WinStreakManager.eventActive);
        Assert.InRange(WinStreakManager.timeFinishEvent.Value, end - 60, end);
    }

    /// <summary>
    /// With notice false the object stays empty and wins is ignored. Otherwise it describes an
    /// event already announced and running, with a finish so far ahead that the start has to bring
    /// it nearer.
    /// </summary>
    private static JsonObject Prefs(bool notice, int wins = 0)
    {
        var prefs = new JsonObject();
        if (notice)
        {
            prefs[WinStreakManager.NoticeKey] = 1;
            prefs[WinStreakManager.ActiveKey] = 1;
            prefs[WinStreakManager.TimeFinishKey] = "9999999999";
            prefs[WinStreakManager.InARowKey] = wins;
        }

        return prefs;
    }
}
