/*
 * Turns counts and level numbers into event names and sends each name to the attribution
 * controller first, then to the analytics controller. The two ad counters live in the saved player
 * data and are raised and saved before their milestone lists are checked, so they move on even
 * when nothing is sent. Level starts and completions are checked against the game's level list. A
 * controller that cannot be resolved is passed over silently.
 */
namespace Tenfold.Game.Analytics;

/// <summary>
/// Methods below take event names from these members with nameof, so renaming one that they use
/// also renames the event that is sent.
/// </summary>
public enum EventNameUA
{
    start_level,
    complete_level,
    complete_tut_gameplay,
    complete_tut_booster,
    complete_rwd,
    show_rwd,
    paid_ad_impression,
    use_booster_ua,
    click_icon_shortcut_ua,
    earn_virtual_currency_ua,
}

/// <summary>A copy of the levels whose start and completion are reported for user acquisition; the lists of the game's definitions are the ones used.</summary>
public static class TrackingDefine
{
    public static readonly IReadOnlyList<int> LOG_LEVEL_TRACKING = [.. GameDefine.LOG_LEVEL_TRACKING];
}

// Plain named events for user acquisition, sent to attribution and to analytics when a count or a level is on a list.
public static partial class ZelvoTracking
{
    public static void LogShowAdsUA()
    {
        int count = ++PlayerData.Instance.savePlayerData.numShowAds;
        PlayerData.Instance.Save();
        // The first ad goes out under the bare name and later ones carry at least two digits: with
        // 3 on the list, the third gives paid_ad_impression_03.
        if (GameDefine.LOG_SHOW_ADS.Contains(count))
            SendEventBoth(count == 1 ? nameof(EventNameUA.paid_ad_impression) : Numbered(nameof(EventNameUA.paid_ad_impression), count, "D2"));
    }

    public static void LogShowRewardAdsUA() => SendEventBoth(nameof(EventNameUA.show_rwd));

    public static void LogStartLevelUA(int level)
    {
        // Start names pad the level to three digits and completion names do not: level 5 gives
        // start_level_005 but complete_level_5.
        if (GameDefine.LOG_LEVEL_TRACKING.Contains(level))
            SendEventBoth(Numbered(nameof(EventNameUA.start_level), level, "D3"));
    }

    public static void LogCompleteLevelUA(int level)
    {
        if (GameDefine.LOG_LEVEL_TRACKING.Contains(level))
            SendEventBoth(Numbered(nameof(EventNameUA.complete_level), level, "D"));
    }

    public static void LogCompleteRewardAdsUA()
    {
        int count = ++PlayerData.Instance.savePlayerData.numCompleteRewardAds;
        PlayerData.Instance.Save();
        if (GameDefine.LOG_COMPLETE_REWARD_ADS.Contains(count))
            SendEventBoth(count == 1 ? nameof(EventNameUA.complete_rwd) : Numbered(nameof(EventNameUA.complete_rwd), count, "D2"));
    }

    public static void LogUseBoosterUA() => SendEventBoth(nameof(EventNameUA.use_booster_ua));

    public static void LogEarnVirtualCurrencyUA() => SendEventBoth(nameof(EventNameUA.earn_virtual_currency_ua));

    public static void LogClickIconShortcutUA() => SendEventBoth(nameof(EventNameUA.click_icon_shortcut_ua));

    public static void LogCompleteTutGameplay(int level) => SendEventBoth(Numbered(nameof(EventNameEnum.complete_tut_gameplay), level, "D"));

    public static void LogCompleteTutBooster(int level) => SendEventBoth(Numbered(nameof(EventNameEnum.complete_tut_booster), level, "D"));

    /// <summary>
    /// The caller supplies the count here, so the saved counter is not touched and no milestone
    /// list is consulted.
    /// </summary>
    public static void LogCompleteRewardAds(int times) => SendEventBoth(Times(nameof(EventNameEnum.complete_rwd), times));

    public static void LogCountShowAds(int times) => SendEventBoth(Times(nameof(EventNameEnum.paid_ad_impression), times));

    public static void SendEventAF(string name) => Kernel.Resolve<AppFlyerController>()?.SendEvent(name);

    /// <summary>Dropped, with an error line, while the platform is unavailable; never queued.</summary>
    public static void SendEventFireBase(string name) => Kernel.Resolve<FireBaseController>()?.LogEvent(name);

    public static void SendEventFireBase(string name, List<LogParameter> parameters) =>
        Kernel.Resolve<FireBaseController>()?.LogEvent(name, parameters);

    private static void SendEventBoth(string name)
    {
        SendEventAF(name);
        SendEventFireBase(name);
    }

    /// <summary>
    /// A count of 1 or less leaves the name bare; 2 gives complete_rwd_2, without the padding used
    /// for the stored counters.
    /// </summary>
    private static string Times(string name, int times) => times > 1 ? Numbered(name, times, "D") : name;
}
