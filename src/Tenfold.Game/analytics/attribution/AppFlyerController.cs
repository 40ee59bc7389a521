/*
 * Register sets up and starts the attribution service, with this controller as its listener, then
 * starts two routines: one marks it initialized, the other hands the user id to analytics and
 * crash reports. Conversion data arrives in onConversionDataSuccess and is handled by
 * HandleConversion. Work that needs analytics first passes through AwaitAnalytics. Preferences
 * keep the user id, the logged flag and the last properties, so a later run doesn't repeat what
 * was sent.
 */
using System.Text.Json;
using Tenfold.Game.Services.Text;
using Tenfold.Platform;
using Tenfold.Platform.Analytics;
using Tenfold.Platform.Attribution;
using Zelvo;

namespace Tenfold.Game.Analytics;

/// <summary>
/// Starts the attribution service with an id of the game's own, and turns the installation's conversion data into one
/// analytics event and into user properties that follow the campaign.
/// </summary>
public sealed partial class AppFlyerController : BaseService, IConversionListener
{
    private const string ConversionLoggedKey = "ConversionLogged";
    /// <summary>
    /// Holds the last sent properties as JSON. Under another key the stored set would not be found,
    /// and the next conversion would send them again.
    /// </summary>
    private const string LastPropertiesKey = "last_conversation_set_user_property";
    private const int MaxParameters = 25;
    private const int MaxValueLength = 100;
    private const float UserIdDelay = 3;
    private const float InitializeDelay = 2;

    /// <summary>The conversion keys that are copied into user properties, in this order.</summary>
    private static readonly string[] _updateProperty =
        ["media_source", "campaign_id", "campaign", "af_adset_id", "af_adset", "af_ad_id", "af_ad", "af_channel", "af_cpi"];

    public bool isDebug;

    /// <summary>Sample conversion data for <see cref="Test1"/> and <see cref="Test2"/>.</summary>
    public string str1 = """{"af_status":"Non-organic","media_source":"house","campaign":"spring"}""";
    public string str2 = """{"af_status":"Organic"}""";

    private static IAttribution Service => OutsideServices.Current.Attribution;

    /// <summary>Made and stored at its first read.</summary>
    public static string CustomerUserId
    {
        get
        {
            // An empty id counts as missing, so setting the property to an empty string makes the
            // next read create a new one.
            if (Prefs.GetString(nameof(CustomerUserId)) is { Length: > 0 } id)
                return id;

            string made = Util.generateZelvoARMUserID();
            // Stored before it is returned, so the attribution service, analytics and crash
            // reports are given the same id.
            Prefs.SetString(nameof(CustomerUserId), made);
            return made;
        }
        set => Prefs.SetString(nameof(CustomerUserId), value);
    }

    /// <summary>
    /// Stored as 1 or 0; any other number reads as false.
    /// </summary>
    public static bool ConversionLogged
    {
        get => Prefs.GetInt(ConversionLoggedKey) == 1;
        set => Prefs.SetInt(ConversionLoggedKey, value ? 1 : 0);
    }

    /// <summary>Whether conversion data is asked for; it always is.</summary>
    public bool getConversionData => true;

    public static AppFlyerController Create() => new Node("Attribution").Attach(new AppFlyerController());

    public void SendEvent(string eventName) => Service.SendEvent(eventName, new Dictionary<string, string>());

    public void SendEvent(string eventName, Dictionary<string, string> eventValues) => Service.SendEvent(eventName, eventValues);

    public override void Register()
    {
        var settings = OutsideServices.Current.Settings;
        // The id, debug flag and consent are handed over before Start, so the service has them
        // when it begins.
        Service.SetCustomerUserId(CustomerUserId);
        Service.SetDebug(isDebug);
        Service.Initialize(
            KestuSerializationExtensions.RemoveWhiteSpace(settings.AttributionDevKey),
            KestuSerializationExtensions.RemoveWhiteSpace(settings.AttributionAppId),
            this);
        Service.SetConsent(new AttributionConsent(SubjectToGdpr: true, DataUsage: true, AdsPersonalization: true));
        Service.Start();
        Service.StartAdRevenue();
        StartRoutine(InitializeLater());
        StartRoutine(GiveUserIdToAnalytics());
    }

    /// <summary>
    /// Called by InitializeLater two seconds after Register, without waiting for an answer from the
    /// service.
    /// </summary>
    public void Initialize() => Initialized = true;

    /// <summary>Starts again with the same consent.</summary>
    public void ReloadGdprConsent()
    {
        Service.Stop();
        Service.SetConsent(new AttributionConsent(SubjectToGdpr: true, DataUsage: true, AdsPersonalization: true));
        Service.Start();
    }

    /// <summary>
    /// Goes the whole way of real data, so it can set ConversionLogged and replace the stored
    /// properties.
    /// </summary>
    public void Test1() => onConversionDataSuccess(str1);

    public void Test2() => onConversionDataSuccess(str2);

    public void onConversionDataSuccess(string conversionData)
    {
        Service.Log("didReceiveConversionData", conversionData);
        // The work is left to a routine because analytics may not be ready when the data arrives.
        StartRoutine(HandleConversion(conversionData));
    }

    public void onConversionDataFail(string error) => Service.Log("didReceiveConversionDataWithError", error);

    public void onAppOpenAttribution(string attributionData) => Service.Log("onAppOpenAttribution", attributionData);

    public void onAppOpenAttributionFailure(string error) => Service.Log("onAppOpenAttributionFailure", error);

    /// <summary>Sent first are the parameters of priority 0, then 1, then 2.</summary>
    public static int GetPrior(string name)
    {
        // These match as prefixes and the third list as whole names: "af_sub1" gives 1,
        // "match_type" 2 and "campaign" 0. Candidates keeps 25, so high numbers are the first to
        // be dropped.
        string[] second = ["af_sub", "iscache", "af_r", "is_universal_link", "af_click_lookback", "is_incentivized"];
        string[] third = ["clickid", "match_type", "is_branded_link", "http_referrer "];
        return second.Any(name.StartsWith) ? 1 : third.Contains(name) ? 2 : 0;
    }

    private IEnumerator<Wait> InitializeLater()
    {
        yield return Wait.Seconds(InitializeDelay);
        Initialize();
    }

    /// <summary>
    /// Checks once a frame with no time limit, then waits three more seconds. While FirebaseReady
    /// stays false, whatever waits on this never continues.
    /// </summary>
    private static IEnumerator<Wait> AwaitAnalytics()
    {
        while (!ZelvoAnalyticTracker.FirebaseReady)
            yield return Wait.NextFrame;
        yield return Wait.Seconds(UserIdDelay);
    }

    private IEnumerator<Wait> GiveUserIdToAnalytics()
    {
        yield return Wait.For(StartRoutine(AwaitAnalytics()));
        OutsideServices.Current.Analytics.SetUserId(CustomerUserId);
        OutsideServices.Current.CrashReports.SetUserId(CustomerUserId);
    }

    private IEnumerator<Wait> HandleConversion(string conversionData)
    {
        yield return Wait.For(StartRoutine(AwaitAnalytics()));
        if (ParseObject(conversionData) is not { } data)
        {
            Log.Error(nameof(AppFlyerController) + " obj2 == null");
            yield break;
        }

        // The event is sent once and the flag outlives the run. Later conversions skip this step
        // but can still update the user properties.
        if (!ConversionLogged)
        {
            OutsideServices.Current.Analytics.LogEvent("af_conversion_data", Candidates(data).Select(c => new EventParameter(c.Name, c.Text)));
            ConversionLogged = true;
        }

        var properties = Properties(data);
        var previous = LoadProperties();
        // Stops if there is nothing to set or the text equals that of the last set. The sample
        // str2 has none of the wanted keys and ends here, while str1 gives two properties,
        // media_source and campaign.
        if (properties.Count == 0 || (previous is { Count: > 0 } && previous.GetString() == properties.GetString()))
            yield break;

        OutsideServices.Current.Analytics.LogEvent("sdk_tracking", new EventParameter("data", "af_conversion_data"), new EventParameter("type", "update"));
        // Kept for the comparison above, so the same campaign data isn't sent again when it next
        // arrives.
        Prefs.SetString(LastPropertiesKey, JsonSerializer.Serialize(properties, AnalyticsJson.Default.DictStringString2));
        // The keys and values are parallel lists: index i in one belongs to index i in the other.
        for (int i = 0; i < properties.Count; i++)
            OutsideServices.Current.Analytics.SetUserProperty(properties.keys[i], properties.values[i]);
    }
}
