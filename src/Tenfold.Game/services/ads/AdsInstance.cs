namespace Tenfold.Game.Services.Ads;

/// <summary>
/// An ad network as the ads service sees it. The service sets each chosen adapter up with its index and its event holders,
/// and afterwards only uses these operations.
/// </summary>
public abstract class AdsInstance : Component
{
    public enum AdsState
    {
        NotStart,
        Requesting,
        Failed,
        Loaded,
        Showing,
        Closed,
        Hidden,
    }

    public bool testAds;

    /// <summary>Chosen when the remote choice names no adapter.</summary>
    public bool isDefault = true;

    /// <summary>The banner permission handed in at set-up; cleared under no-ads.</summary>
    public bool showBanner = true;

    public bool isNative;

    public IntAction InitializedEvent { get; private set; } = new();

    public BaseAction VideoRewarded { get; private set; } = new();

    public BaseAction? OnPaidAd { get; private set; } = new();

    public BooleanAction OnBannerShow { get; private set; } = new();

    public BooleanAction VideoLoaded { get; private set; } = new();

    public AdDurationTracker? adDurationTracker { get; private set; }

    protected int _index;

    public virtual bool LoadNative => RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.load_native_ads);

    public virtual bool ConsentReady { get; set; }

    public virtual bool Initialized { get; set; }

    public virtual void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        adDurationTracker = AdDurationTracker.Instance;
        _index = index;
        (InitializedEvent, VideoLoaded, VideoRewarded, OnBannerShow) = (onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed);
        OnPaidAd = onPaidAd;
        showBanner = bannerShow;
    }

    public virtual void LoadGDPR()
    {
    }

    public virtual void OnTrackingYes(bool value)
    {
    }

    public virtual void FillTestAdsId()
    {
    }

    public virtual void EnableTestAds() => testAds = true;

    public virtual void ShowId()
    {
    }

    public abstract void ShowVideoAds();

    public abstract void LoadVideoAds();

    public abstract bool IsVideoAdsReady();

    public abstract bool IsInterstitialReady();

    public abstract void ShowInterstitial(bool isOnFocus);

    public abstract void CheckShowBanner();

    public abstract bool BannerIsShowing();

    public abstract bool IntersIsShowing();

    public abstract bool VideoIsShowing();

    public abstract void DestroyBanner();

    public abstract bool IsInitialized();

    public abstract void HideBanner();

    public abstract void ShowBanner();

    public abstract void HideNativeBanner();

    public abstract void ShowNativeBanner();

    public abstract bool IsNativeReady();

    /// <summary>Whether the remote choice of adapter names this one.</summary>
    public abstract bool IsRemoteActive();

    public virtual void HideNative() => HideNativeBanner();

    /// <summary>False when nothing changed: the banner is already that one, or the native one is not ready.</summary>
    public virtual bool SwitchNativeBanner(bool toNative)
    {
        if (toNative == isNative)
            return false;

        if (toNative)
        {
            if (!IsNativeReady())
                return false;

            HideBanner();
            ShowNativeBanner();
            isNative = true;
            return true;
        }

        isNative = false;
        HideNativeBanner();
        ShowBanner();
        return true;
    }

    /// <summary>Drops the state of every format and requests them again.</summary>
    public abstract void RequestNewAds();

    public abstract void ShowDebugger();

    /// <summary>A full-screen ad that pauses the game is on screen.</summary>
    public virtual void OnAdsShowed() => Time.Scale = 0;

    public virtual void OnAdsClosed()
    {
        Time.Scale = 1;
        Kernel.Resolve<AdsManager>()?.StartCallbackInter();
    }

    public void CheckInitialized()
    {
        if (Initialized && ConsentReady)
            InitializedEvent.Action?.Invoke(_index);
    }

    /// <summary>The end of a text, or nothing when the text is shorter than that.</summary>
    public static string GetLast(string? source, int tailLength) =>
        string.IsNullOrEmpty(source) || source.Length < tailLength ? "" : source[^tailLength..];
}
