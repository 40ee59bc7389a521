/*
 * Holds the logging side of the analytics service. The LogEvent overloads convert their arguments
 * and end in the one that takes EventParameter values, which passes the event on only while the
 * platform's dependencies are available; user properties go through the same check. Crash reports
 * go straight to their own service, and ad revenue goes to ZelvoAnalyticTracker, so neither is
 * held back by that check.
 */
using Tenfold.Game.Analytics;
using Tenfold.Platform;
using Tenfold.Platform.Analytics;
using Zelvo;

namespace Tenfold.Game.Services.Platforms;

public partial class FireBaseController
{
    /// <summary>The level that was started last.</summary>
    public static int UserPropertyLevel
    {
        // Kept in the static DummyLogParameterValueRetriever, so readers need no instance of this
        // service.
        get => DummyLogParameterValueRetriever.UserPropertyLevel;
        set => DummyLogParameterValueRetriever.UserPropertyLevel = value;
    }

    public static string UserPropertyMode
    {
        get => DummyLogParameterValueRetriever.UserPropertyMode;
        set => DummyLogParameterValueRetriever.UserPropertyMode = value;
    }

    /// <summary>Sends at once. While the platform is unavailable the event is dropped, with an error in the log.</summary>
    public void LogEvent(string eventName, params EventParameter[] parameters)
    {
        if (CheckAvailable(eventName))
            App.LogEvent(eventName, parameters);
    }

    public void LogEventName(string eventName) => LogEvent(eventName);

    public void LogEvent(EventNameEnum eventName) => LogEvent(eventName.ToString());

    public void LogEvent(string eventName, string paramName, string paramValue) =>
        LogEvent(eventName, new EventParameter(paramName, paramValue));

    public void LogEvent(string eventName, string paramName, int paramValue) =>
        LogEvent(eventName, new EventParameter(paramName, paramValue));

    public void LogEvent(string eventName, string paramName, float paramValue) =>
        LogEvent(eventName, new EventParameter(paramName, paramValue));

    /// <summary>The one form that drops its event silently.</summary>
    public void LogEvent(string eventName, LogParameter logParameter)
    {
        // Tested before the inner call, so CheckAvailable never gets to write its error for this
        // form.
        if (DependencyStatusAvailable)
            LogEvent(eventName, logParameter.Param);
    }

    /// <summary>
    /// The array binds to the IEnumerable overload below, which unwraps each LogParameter.
    /// </summary>
    public void LogEvent(EventNameEnum eventName, LogParameter[] parameters) => LogEvent(eventName.ToString(), parameters);

    /// <summary>
    /// ToArray yields an EventParameter array, which is passed as the whole parameter list and so
    /// reaches the checked overload.
    /// </summary>
    public void LogEvent(string eventName, IEnumerable<LogParameter> parameters) =>
        LogEvent(eventName, parameters.Select(parameter => parameter.Param).ToArray());

    public void SetUserProperty(string property, string value)
    {
        if (CheckAvailable(property))
            App.SetUserProperty(property, value);
    }

    /// <summary>
    /// Needs no analytics status, so it also works before the dependency check has answered.
    /// </summary>
    public void LogCrash(string mess) => OutsideServices.Current.CrashReports.Log(mess);

    public void LogCrashException(Exception mess) => OutsideServices.Current.CrashReports.LogException(mess);

    public void SetScreenView(string screenName, string screenClass) =>
        LogEvent("screen_view", new EventParameter("screen_name", screenName), new EventParameter("screen_class", screenClass));

    public void SetUserLevel(int level, string mode)
    {
        // Both values are stored before the availability check, so they hold even when the
        // property is dropped. Only the level is sent as a user property; the mode is just kept.
        UserPropertyLevel = level;
        UserPropertyMode = mode;
        SetUserProperty("level", $"{level}");
    }

    public void EventEarnVirtualCurrency(string currency, int amount, string placement) =>
        LogEvent("earn_virtual_currency", CurrencyParameters(currency, amount, placement));

    /// <summary>
    /// Puts the item name ahead of the three shared currency parameters: spending 50 sends
    /// item_name, virtual_currency_name, value = 50 and placement.
    /// </summary>
    public void EventSpendVirtualCurrency(string itemName, int amount, string currency, string placement) => LogEvent(
        "spend_virtual_currency",
        [new EventParameter("item_name", itemName), .. CurrencyParameters(currency, amount, placement)]);

    public void EventLevelUp(string character, int level) =>
        LogEvent("level_up", new EventParameter("character", character), new EventParameter("level", level));

    public void LogFirebaseRevenue(
        AdsPlatform platform, string adNetwork, double revenue, string precision, AdTypeLog adType, string currencyCode)
    {
        // Interstitial and app-open ads share one placement name. A type without a case gets an
        // empty placement, but its own name is still sent as the ad type below.
        string? placement = adType switch
        {
            AdTypeLog.interstitial or AdTypeLog.app_open => ZelvoAnalyticTracker.InterstitialLogName,
            AdTypeLog.rewarded => ZelvoAnalyticTracker.RewardedLogPlacement,
            AdTypeLog.banner => "banner",
            _ => "",
        };
        // FirebaseInstanceId is still empty here if the revenue arrives before the installation id
        // does.
        ZelvoAnalyticTracker.LogFirebaseRevenue(
            platform, adNetwork, revenue, precision, adType.ToString(), FirebaseInstanceId, placement ?? "", currencyCode);
    }

    /// <summary>
    /// The input comes back unchanged both when no tracking script is set and when the script
    /// returns null.
    /// </summary>
    public IEnumerable<LogParameter> GetAdmobParameter(int step, IEnumerable<LogParameter> input, AdTypeLog adType) =>
        customTrackingScript?.GetAdmobLog(step, input, adType) ?? input;

    private static EventParameter[] CurrencyParameters(string currency, int amount, string placement) =>
        [new("virtual_currency_name", currency), new("value", amount), new("placement", placement)];

    /// <summary>
    /// The status starts as unavailable, so calls made before the dependency check answers are
    /// refused too, each with its own error line.
    /// </summary>
    private static bool CheckAvailable(string what)
    {
        if (!DependencyStatusAvailable)
            Log.Error($"The analytics platform is not ready at {Time.Game:F2} s: {what} is dropped.");
        return DependencyStatusAvailable;
    }
}
