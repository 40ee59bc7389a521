namespace Tenfold.Game.Meta.Daily;

/// <summary>The rules of the daily rewards, on the game's clock.</summary>
public static class DailyClock
{
    /// <summary>The video rows are numbered from 1; one past the last means all are taken.</summary>
    public const int VideoRows = 4;

    public static DateTime Now => TimeManager.Instance.GetCurrentDateTime();

    private static DailyReward Record => PlayerData.Instance.savePlayerData.dailyReward;

    /// <summary>
    /// When the free reward comes back. One taken later than now, under a clock that has since been set back, counts as
    /// taken now: it is never more than an hour away.
    /// </summary>
    public static DateTime NextFreeTime
    {
        get
        {
            if (Helper.StringToDate(Record.timeCollectFree) > Now)
            {
                Record.timeCollectFree = Helper.DateToString(Now);
                PlayerData.Instance.Save();
            }

            return Helper.StringToDate(Record.timeCollectFree).AddHours(1);
        }
    }

    /// <summary>The rewards that can be taken now: the videos left today, and the free one when its hour has passed.</summary>
    public static int CountAvailable() =>
        (Record.rewardCollected <= VideoRows ? VideoRows + 1 - Record.rewardCollected : 0) + (PlayerData.Instance.IsFreeDailyCoin() ? 1 : 0);

    /// <summary>
    /// Starts a new cycle when the last one began on another day. A later day means that the clock was set back; waiting
    /// for it would hold the day's rewards for as long.
    /// </summary>
    public static void CheckNewDay()
    {
        if (Helper.StringToDate(Record.resetDailyTime).Date != Now.Date)
            PlayerData.Instance.ResetDailyReward();
    }

    /// <summary>Pays a row: coins fly to the counter, unlimited lives start. Nothing else is paid.</summary>
    public static void Grant(Reward reward)
    {
        var player = PlayerData.Instance;
        switch (reward.rewardType)
        {
            case RewardType.coin:
                PopupManager.Instance.ShowPopupCoin(isFadeMask: true, isSetPause: true, isSetPlaying: false, isKeepingMask: true);
                player.ChangeCoins(reward.amount, isSetText: false, isTracking: true);
                LogEarned("coin", "currency", reward.amount);
                break;
            case RewardType.unlimitedLives:
                player.SetUnlimitedLives((int)reward.time);
                LogEarned("unlimitedLives", "other_source", (int)reward.time);
                break;
        }

        static void LogEarned(string name, string type, int value) => Analytics.ZelvoTracking.LogEarnCurrency(
            name, type, value, "daily_reward", "non_iap", PlayerData.Instance.currentLevel, null, null, false);
    }
}
