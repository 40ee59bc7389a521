/*
 * Requests ads of five formats from Mediation and tries again after failures. A request marks its
 * format as Requesting, attaches the callbacks through Subscribe and calls Mediation; a load
 * callback then stores the network's name, while a failure callback for any format but the native
 * banner schedules a new request after a growing wait. States, unit ids and adapter names are
 * shared with the code that shows the ads, whose handlers call these requests again once an ad has
 * closed or failed to display. Banner and native requests go out only after initialization and
 * while ads are allowed.
 */
using Tenfold.Game.Analytics;
using Tenfold.Platform.Ads;
using Zelvo;

namespace Tenfold.Game.Services.Ads;

// Requests of each format, and the back-off after a failed load: 2^n seconds, with n kept between 3 and 7 (or 8).
public sealed partial class AdsInstanceMaxLovin
{
    /// <summary>
    /// Compared in OnFocus with the time between two focus gains, not with the time spent without
    /// focus, so time in the game counts too.
    /// </summary>
    private const float RefreshAfterAbsence = 1800;

    /// <summary>
    /// Formats whose callbacks are attached. Attaching them twice would run each handler twice for
    /// one event, doubling revenue reports and retries.
    /// </summary>
    private readonly HashSet<AdFormat> subscribed = [];
    /// <summary>
    /// Failures in a row, by format. An interstitial, rewarded or app-open load sets its counter to
    /// 1, not 0, so the next failures wait 8, 8 and 16 s, where a counter at zero gives 8, 8, 8 and
    /// 16.
    /// </summary>
    private int _retryBannerAttempt, _retryRewardAttempt, retryIntersAttempt, retryOpenAppAdsAttempt;
    private float _lastTimeFocus;

    /// <param name="register">Whether to subscribe the format's callbacks; they are subscribed once, by the first request that goes out.</param>
    public void RequestBanner(bool register)
    {
        // NotShowBanner is only logged here and does not stop the request; OnBannerLoaded and
        // CheckShowBanner are what hold back the showing.
        if (AdsManager.NotShowBanner)
            UIDebugLog.Log("AdsManager.NotShowBanner " + AdsManager.NotShowBanner, false, LogType.Service);
        string unitId = BannerId;
        if (unitId.Length == 0 || !_initialized || IsNoAds)
            return;

        // Show, hide and destroy use this stored id, so they reach the banner created here even if
        // BannerId gives another one later.
        lastBannerId = unitId;
        PostState("banner", "request");
        Subscribe(AdFormat.Banner, register);
        Mediation.CreateBanner(unitId);
        if (setBannerBgr)
            Mediation.SetBannerBackgroundColor(unitId, new Color(0, 0, 0, 1));
        _bannerState = AdsState.Requesting;
    }

    public void RequestBannerNative(bool register)
    {
        if (!LoadNative)
            return;

        UIDebugLog.Log("RequestBannerNative", false, LogType.Service);
        if (!_initialized || IsNoAds)
            return;

        Subscribe(AdFormat.MRec, register);
        Mediation.CreateMRec(NativeBannerId);
        _nativeBannerState = AdsState.Requesting;
    }

    /// <summary>
    /// Checks the unit id alone, so initialization and no-ads are up to the caller. With an empty
    /// id it returns before the state changes, and the format is not left waiting in Requesting.
    /// </summary>
    public void RequestInterstitial(bool register)
    {
        string unitId = InterstitialId;
        if (unitId.Length == 0)
            return;

        _intersState = AdsState.Requesting;
        Subscribe(AdFormat.Interstitial, register);
        PostState("inter", "load");
        Mediation.LoadInterstitial(unitId);
    }

    public void RequestRewardedAd(bool register)
    {
        string unitId = VideoId;
        if (unitId.Length == 0)
            return;

        _videoState = AdsState.Requesting;

        // A unit id is configuration; its tail is enough to tell which one is in use.
        UIDebugLog.Log("RequestRewardedAd Rewarded Ads Id :" + GetLast(unitId, 6), false, LogType.Service);
        Subscribe(AdFormat.Rewarded, register);
        Mediation.LoadRewardedAd(unitId);
    }

    public void RequestOpenAds(bool register)
    {
        _appOpenAdsState = AdsState.Requesting;
        Subscribe(AdFormat.AppOpen, register);
        Mediation.LoadAppOpenAd(OpenId);
    }

    /// <summary>
    /// Marks four formats as Failed and then spreads the requests out: native and banner after 1 s,
    /// interstitial after 2, rewarded after 3. App-open ads are left as they are.
    /// </summary>
    public override void RequestNewAds()
    {
        showBanner = false;
        (_bannerState, _nativeBannerState, _intersState, _videoState) = (AdsState.Failed, AdsState.Failed, AdsState.Failed, AdsState.Failed);
        // Listeners hear that no video is available; OnRewardedLoaded raises true again when the
        // new one arrives.
        VideoLoaded.Action?.Invoke(false);
        StartRoutine(RequestNativeLater(1, register: false));
        StartRoutine(RequestBannerLater(1));
        StartRoutine(RequestLater(2, () => RequestInterstitial(false)));
        StartRoutine(RequestLater(3, () => RequestRewardedAd(false)));
        Kernel.Resolve<FireBaseController>()?.LogEvent("RequestNewAds");
    }

    /// <summary>The 2^n wait of the n-th failure in a row.</summary>
    public static float RetryDelay(int attempt, int most) => MathF.Pow(2, Math.Clamp(attempt, 3, most));

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            return;

        // With focus gained at 1000, 2500 and 4400 the gaps are 1500 and 1900, so only the third
        // gain requests new ads. The time is stored on every gain, whether or not it led to a
        // request.
        if (Time.Real - _lastTimeFocus > RefreshAfterAbsence)
        {
            RequestBanner(false);
            StartRoutine(RequestNativeLater(2, register: false));
            StartRoutine(RequestLater(2, () => RequestInterstitial(false)));
            StartRoutine(RequestLater(3, () => RequestRewardedAd(false)));
        }

        _lastTimeFocus = Time.Real;
    }

    /// <summary>
    /// Without an AdsManager to resolve the answer is false, so ads count as allowed.
    /// </summary>
    private bool IsNoAds => Kernel.Resolve<AdsManager>()?.IsNoAds() ?? false;

    private static void PostState(string adsType, string adsState) => new ZelvoLogAdsState(adsType, adsState).Post(false, 0);

    /// <summary>
    /// There is no yield here, so this is a plain method: the log line is written at the call, and
    /// only the request inside RequestLater waits.
    /// </summary>
    private IEnumerator<Wait> RequestBannerLater(float seconds)
    {
        UIDebugLog.Log("IeRequestBanner", false, LogType.Ads);
        return RequestLater(seconds, () => RequestBanner(false));
    }

    private IEnumerator<Wait> RequestNativeLater(float seconds, bool register)
    {
        UIDebugLog.Log("IeRequestNativeBanner", false, LogType.Ads);
        return RequestLater(seconds, () => RequestBannerNative(register));
    }

    private void OnBannerLoadFailed(string unitId, string error)
    {
        _bannerState = AdsState.Failed;
        OnBannerShow.Action?.Invoke(false);
        // The counter rises before it is used. From zero, the waits are 8, 8, 8, 16, 32 and 64 s,
        // and then 128 s for each further failure.
        float delay = RetryDelay(++_retryBannerAttempt, 7);
        StartRoutine(RequestBannerLater(delay));
        UIDebugLog.Log($"HandleBannerAdFailedToLoad retryDelay-{delay} :{error}", false, LogType.Service);
    }

    /// <summary>
    /// No Loaded state is set, because IsInterstitialReady asks Mediation and does not read
    /// _intersState.
    /// </summary>
    private void OnInterstitialLoaded(string unitId, AdInfo info)
    {
        PostState("inter", "loaded");
        retryIntersAttempt = 1;
        interstitialAdapter = info.NetworkName;
        UIDebugLog.Log("HandleOnInterstitialAdLoaded event received " + IsInterstitialReady(), false, LogType.Service);
    }

    private void OnInterstitialLoadFailed(string unitId, string error)
    {
        PostState("inter", "load_failed");
        // The limit of 8 lets this wait grow to 256 s, twice the longest wait of banners and
        // rewarded videos.
        float delay = RetryDelay(++retryIntersAttempt, 8);
        StartRoutine(RequestLater(delay, () => RequestInterstitial(false)));
        UIDebugLog.Log($"HandleOnInterstitialAdFailedToLoad event received with message: ({delay}) {error}", false, LogType.Service);
    }

    private void OnRewardedLoaded(string unitId, AdInfo info)
    {
        _retryRewardAttempt = 1;
        rewardedAdapter = info.NetworkName;
        UIDebugLog.Log("HandleRewardedAdLoaded - Rewarded video loaded:" + IsVideoAdsReady(), false, LogType.Service);
        VideoLoaded.Action?.Invoke(true);
    }

    private void OnRewardedLoadFailed(string unitId, string error) => RetryRewarded("HandleOnRewardAdFailedToLoad", error);

    /// <summary>
    /// Serves failed loads and failed displays alike, so both raise the same counter and lengthen
    /// the same wait.
    /// </summary>
    private void RetryRewarded(string what, string error)
    {
        float delay = RetryDelay(++_retryRewardAttempt, 7);
        StartRoutine(RequestLater(delay, () => RequestRewardedAd(false)));
        UIDebugLog.Log($"{what} retryDelay-{delay} :{error}", false, LogType.Service);
    }

    private void OnAppOpenLoaded(string unitId, AdInfo info)
    {
        retryOpenAppAdsAttempt = 1;
        openAppAdapter = info.NetworkName;
        // Has to come before ShowOpenAppAds, which refuses while the state is still Showing from
        // an earlier ad.
        _appOpenAdsState = AdsState.Loaded;
        UIDebugLog.Log("HandleOnAppOpenAdLoaded event received " + IsOpenAppAdsReady(), false, LogType.Service);
        ShowOpenAppAds();
    }

    private void OnAppOpenLoadFailed(string unitId, string error)
    {
        _appOpenAdsState = AdsState.Failed;
        float delay = RetryDelay(++retryOpenAppAdsAttempt, 8);
        StartRoutine(RequestLater(delay, () => RequestOpenAds(false)));
        UIDebugLog.Log($"HandleOnAppOpenAdFailedToLoad retryDelay-{delay} :{error}", false, LogType.Service);
    }

    /// <summary>
    /// The set decides, not register: the first call for a format attaches its handlers either way,
    /// and register only controls the log line. Requests call this before they call Mediation, so
    /// that the handlers are in place when the result comes.
    /// </summary>
    private void Subscribe(AdFormat format, bool register)
    {
        // A run that starts under no-ads never sends the first banner request, so a later one must subscribe.
        if (!subscribed.Add(format))
            return;
        if (!register)
            UIDebugLog.Log($"The first {format} request that went out subscribes its callbacks.", false, LogType.Ads);

        switch (format)
        {
            case AdFormat.Banner:
                Mediation.Banner.Loaded += OnBannerLoaded;
                Mediation.Banner.LoadFailed += OnBannerLoadFailed;
                Mediation.Banner.Clicked += (_, _) => PostState("banner", "clicked");
                Mediation.Banner.RevenuePaid += OnBannerRevenue;
                break;
            case AdFormat.MRec:
                Mediation.MRec.Loaded += OnNativeLoaded;
                Mediation.MRec.LoadFailed += OnNativeLoadFailed;
                Mediation.MRec.Clicked += (_, _) => Log.Info("OnNativeBannerAdClickedEvent");
                // The adapter name is read when the revenue arrives, not when the handler is
                // attached, so it is the one the latest load stored.
                Mediation.MRec.RevenuePaid += (_, info) => HandOffRevenue(info, nativeAdapter, AdTypeLog.mrec, "native_banner");
                break;
            case AdFormat.Interstitial:
                Mediation.Interstitial.Loaded += OnInterstitialLoaded;
                Mediation.Interstitial.LoadFailed += OnInterstitialLoadFailed;
                Mediation.Interstitial.Displayed += (_, _) => _intersState = AdsState.Showing;
                Mediation.Interstitial.Clicked += OnInterstitialClicked;
                Mediation.Interstitial.Hidden += OnInterstitialHidden;
                Mediation.Interstitial.DisplayFailed += OnInterstitialDisplayFailed;
                Mediation.Interstitial.RevenuePaid += OnInterstitialRevenue;
                break;
            case AdFormat.Rewarded:
                Mediation.Rewarded.Loaded += OnRewardedLoaded;
                Mediation.Rewarded.LoadFailed += OnRewardedLoadFailed;
                Mediation.Rewarded.Displayed += (_, _) => _videoState = AdsState.Showing;
                Mediation.Rewarded.RevenuePaid += (_, info) =>
                    HandOffRevenue(info, rewardedAdapter, AdTypeLog.rewarded, ZelvoAnalyticTracker.RewardedLogPlacement);
                Mediation.Rewarded.Hidden += OnRewardedHidden;
                Mediation.Rewarded.DisplayFailed += OnRewardedDisplayFailed;
                Mediation.Rewarded.RewardReceived += OnRewardReceived;
                // Adds to the timing that ShowVideoAds started and that PostDuration reports when
                // the video is hidden.
                Mediation.Rewarded.Clicked += (_, _) => adDurationTracker?.OnUserClickedAd();
                break;
            case AdFormat.AppOpen:
                Mediation.AppOpen.Loaded += OnAppOpenLoaded;
                Mediation.AppOpen.LoadFailed += OnAppOpenLoadFailed;
                Mediation.AppOpen.Displayed += OnAppOpenDisplayed;
                Mediation.AppOpen.Hidden += OnAppOpenHidden;
                Mediation.AppOpen.DisplayFailed += OnAppOpenDisplayFailed;
                Mediation.AppOpen.RevenuePaid += (_, info) =>
                    HandOffRevenue(info, openAppAdapter, AdTypeLog.app_open, ZelvoAnalyticTracker.InterstitialLogName);
                break;
        }
    }
}
