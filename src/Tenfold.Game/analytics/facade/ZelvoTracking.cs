/*
 * Gives the rest of the game a call for each moment worth reporting: a method fills an event
 * object from its arguments and the current state, then posts it, passing true or false for logAf.
 * The level and screen are read from the player data and the game manager at call time, so those
 * instances must exist by then. SetCurrentScreenName writes the screen that later events report as
 * their placement. The ad requests and the acquisition events share the private helpers declared
 * here.
 */
using System.Globalization;
using Tenfold.Game.Services.Ads;
using Zelvo;

namespace Tenfold.Game.Analytics;

/// <summary>
/// How the game reports its moments. Each method builds one event with the game's fixed values (mode "classic", the current
/// level and screen) and posts it; the ad wrappers ask for an interstitial or a rewarded video.
/// </summary>
public static partial class ZelvoTracking
{
    /// <summary>
    /// The acquisition events take names from here with nameof, so a member's spelling is the text
    /// that is sent: complete_tut_booster at level 4 goes out as complete_tut_booster_4.
    /// </summary>
    public enum EventNameEnum
    {
        complete_level,
        complete_tut_gameplay,
        complete_tut_booster,
        complete_rwd,
        paid_ad_impression,
        complete_scene_time,
    }

    /// <summary>
    /// Read afresh on each use, so an event carries the level at the moment it is built.
    /// </summary>
    private static int CurrentLevel => PlayerData.Instance.savePlayerData.currentLevel;

    /// <summary>
    /// The enum member's name is the reported text, so renaming a screen changes the placement in
    /// reports.
    /// </summary>
    private static string CurrentScreen => GameManager.Instance.eScreen.ToString();

    private static AdsManager? Ads => Kernel.Resolve<AdsManager>();

    /// <summary>Posts only when the screen changes.</summary>
    public static void SetCurrentScreenName(EScreen eScreen)
    {
        var game = GameManager.Instance;
        if (eScreen == game.eScreen)
            return;

        // The new screen is stored before the event is built, so CurrentScreen already gives the
        // new name to whatever runs during the post.
        game.eScreen = eScreen;
        new ZelvoLogScreenView { screen_name = eScreen.ToString(), screen_class = eScreen.ToString() }.Post(false, 0);
    }

    /// <summary>
    /// The level comes from the caller and not from the saved data, so it need not be the player's
    /// current one.
    /// </summary>
    public static void LogLevelStart(int level, bool isFirstPlay, StartLevelType type, string? continueWith = "", int continueTimes = 0) =>
        new ZelvoLogLevelStart
        {
            level = level,
            mode = "classic",
            is_first_play = isFirstPlay,
            start_level_type = type,
            continue_with = continueWith,
            continue_times = continueTimes,
            setUserProperty = true,
        }.Post(false, 0);

    /// <summary>
    /// The play time is passed on in the caller's unit, with no conversion. The event's constructor
    /// takes its arguments in another order than this method does, with a fixed 0 between the level
    /// and the time.
    /// </summary>
    public static void LogLevelEnd(
        int level, int useBoosterCount, bool success, int play_time, bool is_first_play, string? lose_cause, int move_count,
        int score, string? continue_with = "", int continueTimes = 0) =>
        new ZelvoLogLevelEnd(level, 0, play_time, success, is_first_play)
        {
            use_booster_count = useBoosterCount,
            lose_cause = lose_cause,
            continue_with = continue_with,
            continue_times = continueTimes,
            score = score,
            move_count = move_count,
        }.Post(true, 0);

    public static void LogLevelUp(int level) => new ZelvoLogLevelUp { level = level }.Post(false, 0);

    public static void LogUseBooster(int level, string name) =>
        new ZelvoLogUseBooster { level = level, name = name, phase = 0, mode = "classic" }.Post(true, 0);

    /// <summary>
    /// Takes the level from the caller, whereas LogSpendCurrency reads the current one, so earnings
    /// can be reported for a level the player has already left.
    /// </summary>
    public static void LogEarnCurrency(
        string currencyName, string currencyType, int value, string placement, string source, int level,
        string? spendItemType = null, string? spendItemId = null, bool isFirstBuy = false) =>
        new ZelvoLogEarnVirtualCurrency
        {
            virtual_currency_name = currencyName,
            virtual_currency_type = currencyType,
            value = value,
            placement = placement,
            source = source,
            spend_item_type = spendItemType,
            spend_item_id = spendItemId,
            level = level,
            is_first_buy = isFirstBuy,
        }.Post(true, 0);

    public static void LogSpendCurrency(
        string currencyName, string currencyType, int value, string placement, string? earnItemType = null,
        string? earnItemId = null) =>
        new ZelvoLogSpendVirtualCurrency
        {
            virtual_currency_name = currencyName,
            virtual_currency_type = currencyType,
            value = value,
            placement = placement,
            earn_item_type = earnItemType,
            earn_item_id = earnItemId,
            level = CurrentLevel,
            phase = 0,
        }.Post(true, 0);

    public static void LogShowUI(string openBy, int level, string name, string placement, string action) =>
        new ZelvoLogShowUi { name = name, open_by = openBy, level = level, placement = placement, action = action }.Post(false, 0);

    /// <summary>Runs the click's action first. The event carries the current level, whatever the caller passed.</summary>
    public static void ClickIcon(string icon, int level, string placement, Action? callback = null)
    {
        // Since the action runs before the event is built, a level change it makes shows in the
        // event, and an exception it throws keeps the event from being posted.
        callback?.Invoke();
        new ZelvoLogClickIconShortcut(icon) { level = CurrentLevel, placement = placement }.Post(false, 0);
    }

    public static void LogOpenShop() => new ZelvoLogOpenShop { level = CurrentLevel, placement = CurrentScreen }.Post(false, 0);

    public static void LogShowRate(ShowRateOpenBy who, ShowRateAction value) =>
        new ZelvoLogShowRate { open_by = who, action = value }.Post(false, 0);

    public static void LogBuyShopItem(string item_type, string item_id, float value, string currency, bool is_first_buy) =>
        new ZelvoLogBuyShopItem
        {
            level = CurrentLevel,
            placement = CurrentScreen,
            currency = currency,
            value = value,
            is_first_buy = is_first_buy,
            item_id = item_id,
            item_type = item_type,
        }.Post(true, 0);

    /// <param name="time">Seconds, sent as whole milliseconds with halves going to the even neighbour.</param>
    public static void LogSpentTime(string type, string name, string placement, float time) =>
        new ZelvoLogSpentTime
        {
            level = CurrentLevel,
            placement = placement,
            type = type,
            name = name,
            time_msec = (int)Math.Round((double)(time * 1000f), MidpointRounding.ToEven),
        }.Post(false, 0);

    /// <summary>
    /// Expects milliseconds, while LogSpentTime takes seconds and converts them: a stay of 1.25
    /// seconds is passed as 1250 here and as 1.25 there.
    /// </summary>
    public static void LogCompleteSceneTime(int level, int time_msec, string placement) =>
        new ZelvoCompleteSceneTime { level = level, millisecond = time_msec, placement = placement }.Post(false, 0);

    public static void LogEventTutorialStart(string phase, int step) => new ZelvoLogTutorialBegin(phase, step).Post(false, 0);

    public static void LogEventTutorialFinish(string phase, int step) => new ZelvoLogTutorialComplete(phase, step).Post(true, 0);

    /// <summary>
    /// Leaves the mode at the event's own default instead of setting "classic". Building this
    /// event's parameters raises the stored rewarded count, just as for the event made in
    /// PlayVideoAds.
    /// </summary>
    public static void LogShowRewardedAds(string placement, int level, string item_type, string item_id) =>
        new ZelvoLogVideoRewarded { placement = placement, level = level, item_type = item_type, item_id = item_id }.Post(true, 0);

    /// <summary>
    /// The invariant culture keeps names the same whatever the device's language. The format sets a
    /// minimum width only: 7 with "D3" gives _007 and with "D" gives _7, while 1000 with "D3" gives
    /// _1000.
    /// </summary>
    private static string Numbered(string name, int number, string format) =>
        name + "_" + number.ToString(format, CultureInfo.InvariantCulture);
}
