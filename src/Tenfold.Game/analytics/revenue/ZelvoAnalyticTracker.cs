using System.Globalization;
using Tenfold.Game.Analytics;
using Tenfold.Platform;
using Tenfold.Platform.Analytics;

namespace Zelvo;

/// <summary>Whether analytics events are sent at once, the ads being shown, and the revenue that ads have earned.</summary>
public static class ZelvoAnalyticTracker
{
    private const string LifetimeValueKey = "zq_ltv_iaa";

    private static readonly RunLocal<(bool Ready, string? Rewarded, string? Interstitial)> State = new();

    /// <summary>Set once, when the analytics platform has started. Until then events wait in a queue.</summary>
    public static ref bool FirebaseReady => ref State.Value.Ready;

    public static ref string? RewardedLogPlacement => ref State.Value.Rewarded;

    public static ref string? InterstitialLogName => ref State.Value.Interstitial;

    /// <summary>What ads have earned on this installation. A change of 0.0001 or less is not kept.</summary>
    public static float zq_ltv_iaa
    {
        get => Prefs.GetFloat(LifetimeValueKey);
        set
        {
            if (Math.Abs(Prefs.GetFloat(LifetimeValueKey) - value) <= 1e-4f)
                return;

            Kernel.Resolve<FireBaseController>()?.SetUserProperty(LifetimeValueKey, value.ToString(CultureInfo.InvariantCulture));
            Prefs.SetFloat(LifetimeValueKey, value);
        }
    }

    /// <summary>One paid impression: to analytics twice, to attribution's revenue report, and to the lifetime value.</summary>
    public static void LogRevenue(
        AdsPlatform platform, string adapter, double revenue, string precision, AdTypeLog adType, string fb_instance_id,
        string placement, string currencyCode = "USD")
    {
        LogFirebaseRevenue(platform, adapter, revenue, precision, adType.ToString(), fb_instance_id, placement, currencyCode);
        LogAppsFlyerAdRevenue(platform, adapter, revenue, adType.ToString(), fb_instance_id, placement, currencyCode);
        zq_ltv_iaa += (float)revenue;
    }

    /// <summary>Lost, not queued, while the platform has not started.</summary>
    public static void LogFirebaseRevenue(
        AdsPlatform platform, string adapter, double revenue, string precision, string adType, string fb_instance_id,
        string placement, string currencyCode = "USD")
    {
        if (!FirebaseReady)
            return;

        EventParameter[] parameters =
        [
            new("valuemicros", revenue * 1_000_000),
            new("value", (double)(float)revenue),
            new("currency", currencyCode),
            new("precision", precision),
            new("ad_format", adType),
            new("fb_instance_id", fb_instance_id),
            new("ad_placement", placement),
            new("ad_source", ZelvoTrackingHelper.GetNetworkName(adapter, platform)),
            new("ad_platform", platform.ToString()),
        ];
        var analytics = OutsideServices.Current.Analytics;
        analytics.LogEvent("paid_ad_impression", parameters);
        analytics.LogEvent("ad_impression", parameters);
    }

    public static void LogAppsFlyerAdRevenue(
        AdsPlatform platform, string adapter, double revenue, string adType, string firebase_instance_id, string placement,
        string currencyCode = "USD")
    {
        var values = new Dictionary<string, string>
        {
            ["af_quantity"] = "1",
            ["ad_type"] = adType,
            ["ad_unit"] = adType,
            ["placement"] = placement,
            ["segment"] = placement,
        };
        UIDebugLog.Log($"Ad revenue from {adapter} on {platform}: {revenue.ToString(CultureInfo.InvariantCulture)}", false, LogType.Service);
        OutsideServices.Current.Attribution.LogAdRevenue(
            ZelvoTrackingHelper.GetNetworkName(adapter, platform), GetNetworkType(platform).ToString(CultureInfo.InvariantCulture),
            revenue, currencyCode, values);
    }

    /// <summary>The attribution revenue extension's number for the mediation.</summary>
    public static int GetNetworkType(AdsPlatform platform) => platform switch
    {
        AdsPlatform.applovinmax => 3,
        AdsPlatform.googleadmob => 1,
        AdsPlatform.ironsource => 2,
        _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, null),
    };
}
