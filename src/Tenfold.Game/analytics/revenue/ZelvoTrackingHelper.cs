using Tenfold.Game.Analytics;
using Tenfold.Platform;

namespace Zelvo;

/// <summary>The queue of events posted before the platform started, and the names of ad networks as reports spell them.</summary>
public static class ZelvoTrackingHelper
{
    private static readonly RunLocal<List<BaseZelvoAnalyticLog>> Queue = new(() => []);

    private static readonly (string Substring, string Network)[] FirstKnown =
    [
        ("googleadmanager", "googleadmanager"), ("admob", "admob"), ("applovin", "applovinmax"), ("max", "applovinmax"),
        ("fyber", "fyber"), ("appodeal", "appodeal"), ("inmobi", "inmobi"), ("vungle", "vungle"), ("admost", "admost"),
        ("topon", "topon"), ("tradplus", "tradplus"), ("chartboost", "chartboost"), ("facebook", "facebook"),
        ("meta", "facebook"), ("mintegral", "mintegral"), ("mtg", "mintegral"), ("ironsource", "ironsource"),
    ];

    private static readonly (string Substring, string Network)[] LaterKnown =
    [
        ("pangle", "pangle"), ("bytedance", "bytedance"), ("bidmachine", "bidmachine"), ("liftoff", "liftoff"),
        ("mytarget", "mytarget"), ("smaato", "smaato"), ("tapjoy", "tapjoy"), ("verve", "verve"), ("yahoo", "yahoo"),
        ("yandex", "yandex"), ("google", "admob"),
    ];

    private static readonly RunLocal<IReadOnlyList<(string Substring, string Network)>> Table = new(() =>
        OutsideServices.Current.Settings.FurtherAdNetwork.Trim().ToLowerInvariant() is { Length: > 0 } further
            ? [.. FirstKnown, (further, further), .. LaterKnown]
            : [.. FirstKnown, .. LaterKnown]);

    /// <summary>Searched in order: the first substring that a network's name holds gives its name. One network is a setting.</summary>
    public static IReadOnlyList<(string Substring, string Network)> mediationDict => Table.Value;

    public static List<BaseZelvoAnalyticLog> NotReadyQueues => Queue.Value;

    /// <summary>Sends every queued event, in order, once the platform has started; false while it has not.</summary>
    public static bool TryToPostQueues()
    {
        if (!ZelvoAnalyticTracker.FirebaseReady)
            return false;
        if (NotReadyQueues.Count == 0)
            return true;

        var queued = NotReadyQueues.ToList();
        NotReadyQueues.Clear();
        foreach (var log in queued)
            log.Post(log.PostAf, 0);
        return true;
    }

    /// <param name="fullNetworkName">As the mediation reports it; only the part after its last dot counts.</param>
    public static string GetNetworkName(string? fullNetworkName, AdsPlatform platform)
    {
        if (!string.IsNullOrEmpty(fullNetworkName))
        {
            string piece = fullNetworkName.Split('.')[^1].ToLowerInvariant();
            if (FindNetworkName(piece) is { } name)
                return name;
        }

        return GetDefault(platform);
    }

    public static string? FindNetworkName(string splitLower) =>
        mediationDict.FirstOrDefault(entry => splitLower.Contains(entry.Substring, StringComparison.Ordinal)).Network;

    public static string GetDefault(AdsPlatform platform) => platform switch
    {
        AdsPlatform.applovinmax => "applovinmax",
        AdsPlatform.googleadmob => "admob",
        AdsPlatform.ironsource => "ironsource",
        _ => throw new ArgumentOutOfRangeException(nameof(platform), platform, null),
    };

    /// <summary>Records the click, and the attribution service opens the promoted app's store page.</summary>
    public static void CrossAppPromotionClick(string appId, string campaign, Dictionary<string, string> parameters)
    {
        OutsideServices.Current.Attribution.CrossPromotionClick(appId, campaign, parameters);
        Log.Info($"Cross promotion click: {appId} {campaign}");
    }

    public static void CrossAppPromotionImpression(string promotedAppID, string campaign, Dictionary<string, string> parameters) =>
        OutsideServices.Current.Attribution.CrossPromotionImpression(promotedAppID, campaign, parameters);
}
