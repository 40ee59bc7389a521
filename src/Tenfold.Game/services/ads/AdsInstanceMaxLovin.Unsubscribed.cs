/*
 * These handlers write to the log and move the static flags on AdsManager that gate interstitials.
 * Opening the banner sets BannerOpened; closing it replaces the banner and clears the flag only
 * after a delay. Leaving the game from an ad reports a click through SendAdClick.
 */
using Tenfold.Platform;
using Tenfold.Platform.Ads;

namespace Tenfold.Game.Services.Ads;

// Handlers of the mediation that nothing subscribes: a second set for the banner, its opening and closing, and leaving
// the game from an interstitial or an app-open ad. Because the interstitial's opened handler is not subscribed, showing an
// interstitial neither sets OpenAdsOrInterstitialOpened nor stops game time.
public sealed partial class AdsInstanceMaxLovin
{
    /// <summary>
    /// Seconds for which BannerOpened outlives the close. AdsManager clears the same flag 3 s after
    /// a return to the game, so the earlier of the two ends it.
    /// </summary>
    private const float BannerOpenedLife = 5;

    public void OnBannerAdLoadedEvent(string unitId, AdInfo info) => Log.Info(nameof(OnBannerAdLoadedEvent));

    public void OnBannerAdLoadFailedEvent(string unitId, string error) => Log.Info(nameof(OnBannerAdLoadFailedEvent));

    public void OnBannerAdRevenuePaidEvent(string unitId, AdInfo info) => Log.Info(nameof(OnBannerAdRevenuePaidEvent));

    public void OnBannerAdExpandedEvent(string unitId, AdInfo info) => Log.Info(nameof(OnBannerAdExpandedEvent));

    public void OnBannerAdCollapsedEvent(string unitId, AdInfo info) => Log.Info(nameof(OnBannerAdCollapsedEvent));

    public void HandleBannerAdOpened()
    {
        // While this is set, AdsManager.IsInterstitialAdsValid refuses interstitials.
        AdsManager.BannerOpened = true;
        OnBannerShow.Action?.Invoke(false);
        UIDebugLog.Log("HandleBannerAdOpened event received", false, LogType.Service);
    }

    public void HandleBannerAdClosed()
    {
        // The old banner goes before its successor is requested, so the request starts from an
        // empty place.
        DestroyBanner();
        RequestBanner(false);
        OnBannerShow.Action?.Invoke(false);
        UIDebugLog.Log("HandleBannerAdClosed event received", false, LogType.Ads);
        // The flag falls late on purpose: an interstitial asked for just after the close is still
        // refused.
        StartRoutine(RequestLater(BannerOpenedLife, () => AdsManager.BannerOpened = false));
    }

    public void HandleBannerAdLeftApplication() => UIDebugLog.Log("HandleBannerAdLeftApplication event received", false, LogType.Service);

    public void HandleOnInterstitialAdOpened()
    {
        PostState("inter", "opened");
        // The same gate reads this flag, and IsAdsOpened counts it too.
        AdsManager.OpenAdsOrInterstitialOpened = true;
        UIDebugLog.Log("HandleOnInterstitialAdOpened event received", false, LogType.Service);
        OnAdsShowed();
    }

    public void HandleOnInterstitialAdLeavingApplication()
    {
        PostState("inter", "leaving_app");
        SendAdClick();
        UIDebugLog.Log("HandleOnInterstitialAdLeavingApplication event received", false, LogType.Service);
    }

    public void HandleOnAppOpenAdLeavingApplication()
    {
        SendAdClick();
        UIDebugLog.Log("HandleOnAppOpenAdLeavingApplication event received", false, LogType.Service);
    }

    /// <summary>
    /// Both callers send the same event with the same parameter, so attribution cannot tell an
    /// interstitial click from an app-open click by it.
    /// </summary>
    private static void SendAdClick() =>
        OutsideServices.Current.Attribution.SendEvent("af_ad_click", new Dictionary<string, string> { ["af_adrev_ad_type"] = "" });
}
