/*
 * SetupAction configures the mediation and starts it; the mediation then calls OnStarted, which
 * marks the adapter ready and raises the event that puts it in AdsManager's ready list. The first
 * requests follow from there, most of them delayed through RequestLater so that they do not go out
 * together. The upper-case id properties give the ids to use, while the lower-case ones only read
 * the platform settings.
 */
using Tenfold.Platform;
using Tenfold.Platform.Ads;
using Zelvo;

namespace Tenfold.Game.Services.Ads;

/// <summary>
/// The adapter through which every real ad is shown: it starts the mediation, picks each format's unit id, requests the
/// ads and retries them with a back-off, and shows them with their reports.
/// </summary>
public sealed partial class AdsInstanceMaxLovin : AdsInstance
{
    /// <summary>
    /// Its presence in Prefs means the consent status has been dealt with, so later starts do not
    /// post it again.
    /// </summary>
    private const string ConsentLoggedKey = "TRACKING_GDPR_FIREBASE_MAX";

    /// <summary>Give the banner an opaque black background.</summary>
    public bool setBannerBgr;

    /// <summary>Open the mediation's debugger once it has started.</summary>
    public bool showDebugger;

    /// <summary>Register this device as a test device before starting.</summary>
    public bool test;

    public string[] testDeviceIds = [];

    private bool _initialized;
    private AdsState _bannerState, _nativeBannerState, _intersState, _videoState, _appOpenAdsState;
    private string bannerAdapter = "", nativeAdapter = "", interstitialAdapter = "", rewardedAdapter = "", openAppAdapter = "";
    private string lastBannerId = "";

    /// <summary>
    /// Looked up at each use and not kept, so it follows whatever OutsideServices.Current holds.
    /// </summary>
    private static IAdsMediation Mediation => OutsideServices.Current.Ads;

    private static Platform.Settings Settings => OutsideServices.Current.Settings;

    public AdsState BannerState => _bannerState;

    public AdsState InterstitialState => _intersState;

    public AdsState VideoState => _videoState;

    public AdsState AppOpenState => _appOpenAdsState;

    public AdsState NativeBannerState => _nativeBannerState;

    /// <summary>
    /// The plain platform setting, which UnitId uses as its last resort. Test mode and remote
    /// configuration do not touch it, so code that requests an ad wants BannerId instead; the same
    /// holds for the other lower-case ids.
    /// </summary>
    public string bannerId => Settings.BannerAdId;

    public string interstitialId => Settings.InterstitialAdId;

    public string videoId => Settings.RewardedAdId;

    public string openId => Settings.AppOpenAdId;

    public string nativeBannerId => Settings.RectangleAdId;

    public override void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, onPaidAd);
        // No consent form is waited for here. AdsManager.LoadGdpr therefore passes over this
        // adapter, and CheckInitialized counts it as ready.
        ConsentReady = true;
        // Only the local mediation needs a screen inside the game. The search includes inactive
        // nodes because the screen may be hidden until an ad uses it.
        if (Mediation is LocalAdsMediation local && Node.Find<HouseAdScreen>(includeInactive: true) is { } screen)
            local.Screen = screen;
        // The key and the test devices must be in place before Initialize, which starts the
        // mediation with them.
        Mediation.SetSdkKey(Settings.AdsSdkKey);
        if (test)
        {
            // The device's own id is listed in any case and the advertising id only when the
            // setting is not empty, so the array has one or two entries.
            string[] devices = [OutsideServices.Current.Device.DeviceId, .. Settings.TestAdvertisingId is { Length: > 0 } id ? [id] : Array.Empty<string>()];
            Mediation.SetTestDeviceAdvertisingIdentifiers(devices);
        }

        Mediation.Initialize(OnStarted);
    }

    /// <summary>
    /// AdsManager asks this only when its node holds several adapters and a platform is named.
    /// </summary>
    public override bool IsRemoteActive() => RemoteConfigHelper.GetValueString(RemoteConfigKey.mediation_platform, true) == "max";

    public override bool IsInitialized() => _initialized;

    /// <summary>Sets the mediation's consent flag; no flow asks for it.</summary>
    public override void OnTrackingYes(bool value) => Mediation.HasUserConsent = value;

    public override void ShowId()
    {
        UIDebugLog.Log0("MaxId :InterstitialId:" + GetLast(InterstitialId, 6), false, LogType.Ads);
        UIDebugLog.Log0("MaxId :VideoId:" + GetLast(VideoId, 6), false, LogType.Ads);
        UIDebugLog.Log0("MaxId :OpenId:" + GetLast(OpenId, 6), false, LogType.Ads);
        UIDebugLog.Log0("MaxId :NativeBannerId:" + GetLast(NativeBannerId, 6), false, LogType.Ads);
    }

    public override void ShowDebugger() => Mediation.ShowMediationDebugger();

    /// <summary>
    /// Nothing to do on demand: OnStarted makes the first rewarded request.
    /// </summary>
    public override void LoadVideoAds()
    {
    }

    /// <summary>The mediation started without a callback of its own; no flow starts it this way.</summary>
    public void SetupAdmob(string testDevices)
    {
        Mediation.SetSdkKey(Settings.AdsSdkKey);
        Mediation.SetTestDeviceAdvertisingIdentifiers([testDevices]);
        Mediation.Initialize(() => { });
    }

    private void OnStarted()
    {
        // Both flags are set before the event, so a listener that asks finds the adapter started.
        // The event carries the index given in SetupAction, by which AdsManager finds this adapter
        // in its array.
        _initialized = Initialized = true;
        InitializedEvent.Action?.Invoke(_index);
        RequestBanner(true);
        StartRoutine(RequestLater(1, () => RequestInterstitial(true)));
        StartRoutine(RequestLater(1, () => RequestRewardedAd(true)));
        // The comparison is strict: with a minimum of 2, the third counted opening requests an
        // app-open ad and the second does not.
        if (OpenId.Length > 0 && RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.show_app_open_ads)
            && Kernel.appOpenCount.Value > RemoteConfigHelper.GetValueInt("min_to_show_app_open_ads", 0))
            StartRoutine(RequestLater(0.2f, () => RequestOpenAds(true)));
        if (NativeBannerId.Length > 0)
            StartRoutine(RequestNativeLater(1, register: true));
        // The key is written before the wait, so a second start cannot queue another post. The
        // consent flag itself is read when the 3 s are over, since the lambda runs only then.
        if (!Prefs.HasKey(ConsentLoggedKey))
        {
            Prefs.SetInt(ConsentLoggedKey, 1);
            StartRoutine(RequestLater(3, () => new ZelvoLogGDPR { status = Mediation.HasUserConsent ? "true" : "false" }.Post(false, 0)));
        }

        if (showDebugger)
            ShowDebugger();
    }

    private static IEnumerator<Wait> RequestLater(float seconds, Action request)
    {
        yield return Wait.Seconds(seconds);
        request();
    }
}
