using Tenfold.Platform;

namespace Tenfold.Game.Services.Ads;

/// <summary>An empty adapter for a second ad network, chosen when the remote configuration names it: no ad of any kind shows.</summary>
public sealed class AdsInstanceIronSource : InertAdsInstance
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
}
