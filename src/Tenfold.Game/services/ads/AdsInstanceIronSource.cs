using Tenfold.Platform;

namespace Tenfold.Game.Services.Ads;

/// <summary>An empty adapter for a second ad network, chosen when the remote configuration names it: no ad of any kind shows.</summary>
public sealed class AdsInstanceIronSource : AdsInstance
{
    /// <summary>The network's application key, from the settings.</summary>
    public string sdkKey => OutsideServices.Current.Settings.SecondAdNetworkKey;

    public override void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        ConsentReady = true;
        Initialized = true;
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, onPaidAd);
        CheckInitialized();
    }

    public override bool IsRemoteActive() =>
        RemoteConfigHelper.GetValueString(RemoteConfigKey.mediation_platform, true) == "iron_source";

    public override bool IsVideoAdsReady() => false;

    public override bool IsInterstitialReady() => false;

    public override bool BannerIsShowing() => false;

    public override bool IntersIsShowing() => false;

    public override bool VideoIsShowing() => false;

    public override bool IsNativeReady() => false;

    public override bool IsInitialized() => true;

    public override void ShowVideoAds()
    {
    }

    public override void LoadVideoAds()
    {
    }

    public override void RequestNewAds()
    {
    }

    public override void ShowInterstitial(bool isOnFocus)
    {
    }

    public override void CheckShowBanner()
    {
    }

    public override void DestroyBanner()
    {
    }

    public override void HideBanner()
    {
    }

    public override void ShowBanner()
    {
    }

    public override void HideNativeBanner()
    {
    }

    public override void ShowNativeBanner()
    {
    }

    public override void ShowDebugger()
    {
    }
}
