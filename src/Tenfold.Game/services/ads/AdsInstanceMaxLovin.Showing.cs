/*
 * Shows, hides and destroys ads through Mediation and handles the callbacks that follow. Banner
 * and native states live in fields, which decide what CheckShowBanner requests or shows, while the
 * readiness of full-screen ads is asked of Mediation. Showing an interstitial or rewarded ad
 * starts adDurationTracker; its hidden handler posts the measured figures and requests the next
 * ad. Banner calls need the id that RequestBanner stored, and do not reach Mediation without it.
 */
using System.Globalization;
using Tenfold.Game.Analytics;
using Tenfold.Platform.Ads;
using Zelvo;

namespace Tenfold.Game.Services.Ads;

// Showing each format, and what follows each callback after a load: states, reports, timing and revenue.
public sealed partial class AdsInstanceMaxLovin
{
    private const string Mediator = nameof(AdsPlatform.applovinmax);
    private const float OpenedFlagLife = 3;

    public override void CheckShowBanner()
    {
        UIDebugLog.Log($"{GetType().Name}.CheckShowBanner() {_bannerState}", false, LogType.Service);
        // NotStart and Failed need a new request, and Loaded only needs showing. Requesting,
        // Showing and Hidden lead to nothing, so a banner put away by HideBanner stays away.
        if (_bannerState is AdsState.NotStart or AdsState.Failed)
        {
            RequestBanner(false);
        }
        else if (_bannerState == AdsState.Loaded && !AdsManager.NotShowBanner)
        {
            ShowBanner();
            OnBannerShow.Action?.Invoke(true);
        }

        // Checked separately, whatever the banner's state. Loaded and Hidden are left out because
        // such an ad can be shown without a new request.
        if (_nativeBannerState is AdsState.NotStart or AdsState.Failed or AdsState.Closed)
            RequestBannerNative(false);
    }

    public override void ShowBanner()
    {
        if (lastBannerId.Length == 0 || IsNoAds)
            return;

        // Remembered for later loads: OnBannerLoaded reads it to choose between ShowBanner and
        // HideBanner.
        AdsManager.showBannerOnLoad = true;
        PostState("banner", "show");
        Mediation.ShowBanner(lastBannerId);
        // Compared before the state is overwritten, so that a repeated call for a banner already
        // showing raises no second event.
        if (_bannerState != AdsState.Showing)
            OnBannerShow.Action?.Invoke(true);
        _bannerState = AdsState.Showing;
    }

    /// <summary>
    /// Also works before a banner exists: only the Mediation call needs an id, and the cleared flag
    /// sends a banner that loads later back here to be hidden.
    /// </summary>
    public override void HideBanner()
    {
        AdsManager.showBannerOnLoad = false;
        if (lastBannerId.Length > 0)
        {
            PostState("banner", "hide");
            Mediation.HideBanner(lastBannerId);
        }

        if (_bannerState != AdsState.Hidden)
            OnBannerShow.Action?.Invoke(false);
        _bannerState = AdsState.Hidden;
    }

    public override void DestroyBanner()
    {
        if (lastBannerId.Length > 0)
            Mediation.DestroyBanner(lastBannerId);
        // Failed makes the next CheckShowBanner create the banner again; Hidden would leave it
        // destroyed.
        _bannerState = AdsState.Failed;
        AdsManager.BannerHeight = 0;
        OnBannerShow.Action?.Invoke(false);
        DestroyNativeBanner();
    }

    public override bool BannerIsShowing()
    {
        Log.Info($"Banner state {_bannerState}");
        return _bannerState == AdsState.Showing;
    }

    public override bool IsNativeReady() => _nativeBannerState is AdsState.Loaded or AdsState.Hidden;

    public override void ShowNativeBanner()
    {
        UIDebugLog.Log($"ShowNativeBanner {_nativeBannerState}", false, LogType.Service);
        if (!IsNativeReady())
            return;

        Mediation.ShowMRec(NativeBannerId);
        _nativeBannerState = AdsState.Showing;
    }

    public override void HideNativeBanner()
    {
        // Only a showing ad turns Hidden. Without this check a call during a request would set
        // Hidden, and IsNativeReady would report an ad that has not loaded.
        if (_nativeBannerState != AdsState.Showing)
            return;

        Mediation.HideMRec(NativeBannerId);
        _nativeBannerState = AdsState.Hidden;
    }

    public void DestroyNativeBanner()
    {
        _nativeBannerState = AdsState.NotStart;
        OnBannerShow.Action?.Invoke(false);
        if (NativeBannerId.Length > 0)
            Mediation.DestroyMRec(NativeBannerId);
    }

    public override bool IsInterstitialReady() => Mediation.IsInterstitialReady(InterstitialId);

    public override void ShowInterstitial(bool isOnFocus)
    {
        if (!IsInterstitialReady())
            return;

        PostState("inter", "show");
        // Clears the figures of the previous ad before this one opens. Viewing time therefore runs
        // from this call, not from the Displayed callback.
        adDurationTracker?.OnAdShowedFullScreenContent();
        Mediation.ShowInterstitial(InterstitialId);
    }

    public override bool IntersIsShowing() => _intersState == AdsState.Showing;

    public override bool IsVideoAdsReady() => Mediation.IsRewardedAdReady(VideoId);

    public override void ShowVideoAds()
    {
        if (!IsVideoAdsReady())
            return;

        adDurationTracker?.OnAdShowedFullScreenContent();
        Mediation.ShowRewardedAd(VideoId);
    }

    public override bool VideoIsShowing() => _videoState == AdsState.Showing;

    public bool IsOpenAppAdsReady() => Mediation.IsAppOpenAdReady(OpenId);

    /// <summary>Nothing sets the kernel's loading-complete flag, so an app-open ad shows as soon as it has loaded.</summary>
    public bool ShowOpenAppAds()
    {
        if (!IsOpenAppAdsReady() || _appOpenAdsState == AdsState.Showing || IsNoAds || Kernel.loadingComplete)
            return false;

        // True means that the show was requested; the state turns to Showing only when
        // OnAppOpenDisplayed runs.
        Mediation.ShowAppOpenAd(OpenId);
        return true;
    }

    private void OnBannerLoaded(string unitId, AdInfo info)
    {
        bannerAdapter = info.NetworkName;
        _bannerState = AdsState.Loaded;
        // The network name and the Loaded state are already stored, so when banners are held back
        // by NotShowBanner, a later CheckShowBanner can show this one without a new request.
        if (AdsManager.NotShowBanner || IsNoAds)
            return;

        PostState("banner", "loaded");
        // Set before ShowBanner raises its event, so a listener that reads the height gets the one
        // for this banner.
        AdsManager.BannerHeight = Mediation.GetBannerLayoutHeight(unitId);
        if (AdsManager.showBannerOnLoad)
            ShowBanner();
        else
            HideBanner();
    }

    private void OnBannerRevenue(string unitId, AdInfo info)
    {
        PostState("banner", "paid");
        HandOffRevenue(info, bannerAdapter, AdTypeLog.banner, "banner");
    }

    private void OnNativeLoaded(string unitId, AdInfo info)
    {
        Log.Info("OnNativeBannerAdLoadedEvent");
        _nativeBannerState = AdsState.Loaded;
        nativeAdapter = info.NetworkName;
        OnBannerShow.Action?.Invoke(true);
    }

    private void OnNativeLoadFailed(string unitId, string error)
    {
        Log.Info("OnNativeBannerAdLoadFailedEvent");
        Log.Info("NativeFailed : " + error);
    }

    private void OnInterstitialClicked(string unitId, AdInfo info)
    {
        _intersState = AdsState.Showing;
        adDurationTracker?.OnUserClickedAd();
    }

    private void OnInterstitialHidden(string unitId, AdInfo info)
    {
        PostState("inter", "closed");
        // Runs before _intersState turns to Closed, so code that it calls directly still sees the
        // earlier state.
        OnAdsClosed();
        _intersState = AdsState.Closed;
        new ZelvoLogLastScreenView().Post(false, 0);
        AdsManager.OpenAdsOrInterstitialOpened = false;
        UIDebugLog.Log("HandleOnInterstitialAdClosed event received", false, LogType.Service);
        PostDuration(info);
        RequestInterstitial(false);
    }

    private void OnInterstitialDisplayFailed(string unitId, string error, AdInfo info)
    {
        PostState("inter", "failed_to_show");
        // Requests again at once, without the back-off; only if that load fails too does
        // OnInterstitialLoadFailed start the waits.
        RequestInterstitial(false);
        UIDebugLog.Log("HandleOnInterstitialAdFailedToShow event received with message: " + error, false, LogType.Service);
    }

    private void OnInterstitialRevenue(string unitId, AdInfo info)
    {
        PostState("inter", "paid");
        HandOffRevenue(info, interstitialAdapter, AdTypeLog.interstitial, ZelvoAnalyticTracker.InterstitialLogName);
    }

    private void OnRewardReceived(string unitId, AdInfo info)
    {
        UIDebugLog.Log("OnAdReceivedRewardEvent", false, LogType.Service);
        // The reward depends on this event alone. OnRewardedHidden raises none, so a video closed
        // without it pays nothing.
        VideoRewarded.Action?.Invoke();
    }

    private void OnRewardedHidden(string unitId, AdInfo info)
    {
        new ZelvoLogLastScreenView().Post(false, 0);
        UIDebugLog.Log("OnRewardedAdHiddenEvent", false, LogType.Service);
        _videoState = AdsState.Closed;
        StartRoutine(RequestLater(1, () => RequestRewardedAd(false)));
        UIDebugLog.Log("OnRewardedAdHiddenEvent", false, LogType.Ads);
        // The flag is cleared 3 s after the video is hidden, not at once, so code that checks it
        // just after the close still finds it unchanged. The next request goes out earlier, after
        // 1 s.
        StartRoutine(RequestLater(OpenedFlagLife, () => AdsManager.VideoOpened = false));
        PostDuration(info);
    }

    private void OnRewardedDisplayFailed(string unitId, string error, AdInfo info)
    {
        new ZelvoLogLastScreenView().Post(false, 0);
        Kernel.Resolve<AdsManager>()?.OnVideoFailedToShow();
        // A failed display raises the same counter as a failed load, so it waits at least 8 s.
        RetryRewarded("OnAdDisplayFailedEvent", error);
    }

    private void OnAppOpenDisplayed(string unitId, AdInfo info)
    {
        _appOpenAdsState = AdsState.Showing;
        UIDebugLog.Log("HandleOnAppOpenAdOpened event received", false, LogType.Service);
        // Pairs with OnAdsClosed in OnAppOpenHidden. In the base class the two set Time.Scale to 0
        // and back to 1, so without the second the game would stay paused.
        OnAdsShowed();
    }

    private void OnAppOpenHidden(string unitId, AdInfo info)
    {
        OnAdsClosed();
        _appOpenAdsState = AdsState.Closed;
        new ZelvoLogLastScreenView().Post(false, 0);
        UIDebugLog.Log("HandleOnAppOpenAdClosed event received", false, LogType.Service);
    }

    private void OnAppOpenDisplayFailed(string unitId, string error, AdInfo info)
    {
        _appOpenAdsState = AdsState.Failed;
        // Leads to another attempt to show, because OnAppOpenLoaded calls ShowOpenAppAds as soon
        // as the new ad is there.
        RequestOpenAds(false);
        UIDebugLog.Log("HandleOnAppOpenAdFailedToShow event received with message: " + error, false, LogType.Service);
    }

    private void PostDuration(AdInfo info)
    {
        // Ends the timing of the closed ad. Without a tracker, as before SetupAction, the report
        // still goes out, with zeros and no click times.
        var metrics = adDurationTracker?.OnAdDismissedFullScreenContent() ?? new AdDurationTracker.AdMetrics(0, 0, null, null);
        // The invariant culture keeps the decimal point on every device: 0.0125 is not sent as
        // 0,0125 where a comma is usual.
        new ZelvoLogAdDuration(Mediator, info.AdFormat, info.NetworkName, info.Revenue.ToString(CultureInfo.InvariantCulture), metrics).Post(false, 0);
    }

    /// <summary>
    /// A missing FireBaseController, instance id or placement becomes an empty text, so the revenue
    /// is reported all the same.
    /// </summary>
    private static void HandOffRevenue(AdInfo info, string adapter, AdTypeLog adType, string? placement) =>
        ZelvoAnalyticTracker.LogRevenue(
            AdsPlatform.applovinmax, adapter, info.Revenue, info.RevenuePrecision, adType,
            Kernel.Resolve<FireBaseController>()?.FirebaseInstanceId ?? "", placement ?? "");
}
