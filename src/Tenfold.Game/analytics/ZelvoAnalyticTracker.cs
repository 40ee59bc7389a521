/*
 * Holds the readiness flag and two log names in one RunLocal tuple. The properties return
 * references, so assigning to one writes straight into that tuple.
 */
using Tenfold.Game.Analytics;

namespace Zelvo;

// PENDING
public static class ZelvoAnalyticTracker
{
    private static readonly RunLocal<(bool Ready, string? Rewarded, string? Interstitial)> State = new();

    /// <summary>
    /// AppFlyerController's routines poll this each frame and go no further until it is true.
    /// </summary>
    public static ref bool FirebaseReady => ref State.Value.Ready;

    public static ref string? RewardedLogPlacement => ref State.Value.Rewarded;

    public static ref string? InterstitialLogName => ref State.Value.Interstitial;

    public static void LogFirebaseRevenue(
        AdsPlatform platform, string adapter, double revenue, string precision, string adType, string fb_instance_id,
        string placement, string currencyCode = "USD")
    {
    }
}
