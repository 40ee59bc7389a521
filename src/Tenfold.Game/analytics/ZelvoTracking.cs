/*
 * Gives the game one place to call for tracking, ads and icon clicks. The Log methods and
 * SetCurrentScreenName have empty bodies, so calling them changes nothing. PlayVideoAds,
 * ShowInterstitial and ClickIcon run the caller's action, so game flow that depends on it goes on.
 */
namespace Tenfold.Game.Analytics;

// PENDING
public static class ZelvoTracking
{
    public static void LogSpentTime(string type, string name, string placement, float time) { }
    public static void LogOpenShop() { }
    public static void LogShowRate(ShowRateOpenBy who, ShowRateAction value) { }
    public static void LogUseBoosterUA() { }
    public static void LogEarnVirtualCurrencyUA() { }
    public static void LogStartLevelUA(int level) { }
    public static void LogCompleteLevelUA(int level) { }
    public static void LogLevelUp(int level) { }
    public static void LogLevelEnd(int level, int useBoosterCount, bool success, int play_time, bool is_first_play, string lose_cause, int move_count, int score, string continue_with, int continueTimes) { }
    /// <summary>
    /// The reward is granted before this returns, on the caller's stack. It must not be null.
    /// </summary>
    public static void PlayVideoAds(string itemId, Action reward, string itemType, string placement) => reward();
    public static void LogUseBooster(int level, string name) { }
    /// <summary>
    /// The action runs at once, so anything the caller does after this line happens after it.
    /// </summary>
    public static void ShowInterstitial(string placement, Action action, int loadingIndex) => action();
    /// <summary>
    /// Unlike the two methods above that run an action, this one accepts null and then does
    /// nothing.
    /// </summary>
    public static void ClickIcon(string icon, int level, string placement, Action? callback) => callback?.Invoke();
    public static void SetCurrentScreenName(EScreen eScreen) { }
    public static void LogShowUI(string openBy, int level, string name, string placement, string action) { }
    public static void LogCompleteSceneTime(int level, int time_msec, string placement) { }
    public static void LogLevelStart(int level, bool isFirstPlay, StartLevelType type, string continueWith, int continueTimes) { }
    public static void LogBuyShopItem(string item_type, string item_id, float value, string currency, bool is_first_buy) { }
    public static void LogSpendCurrency(string name, string type, int value, string placement, string? earnItemType, string? earnItemId) { }
    public static void LogEarnCurrency(
        string name, string type, int value, string placement, string source, int level, string? itemType, string? itemId, bool isFirstBuy)
    { }
}

/// <summary>
/// The numbers follow the order: New is 0, Revive 1, NextPhase 2.
/// </summary>
public enum StartLevelType { New, Revive, NextPhase }

public enum ShowRateOpenBy { user, auto }

public enum ShowRateAction { open, star_0, rate_now, other_star, star_5, star_4, close }
