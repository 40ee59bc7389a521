/*
 * Answers the adapter calls by raising the events itself: set-up reports a loaded video and a
 * finished initialization, and a request to show a video pays the reward at once. IsRemoteActive
 * is false throughout, so the remote choice cannot pick this adapter.
 */
namespace Tenfold.Game.Services.Ads;

/// <summary>A test adapter: a rewarded video is always there and rewards at once; nothing else ever shows.</summary>
public sealed class AdsInstanceAdmob : InertAdsInstance
{
    public bool loadGDPR;
    public string androidAppId = "";
    public string iosAppId = "";
    public string bannerId = "", interstitialId = "", videoId = "", openId = "";
    public string bannerId_ios = "", interstitialId_ios = "", videoId_ios = "", openId_ios = "";
    public string[] testDeviceIds = [];

    public string AndroidAppId => androidAppId;

    public string IosAppId => iosAppId;

    public override void SetupAction(
        int index, IntAction onInitialized, BooleanAction onVideoAdsLoaded, BaseAction onVideoAdsRewarded,
        BooleanAction bannerShowed, bool bannerShow, BaseAction? onPaidAd)
    {
        // The base call goes first because it puts the caller's event holders in place, and the
        // next lines raise them. It gets null for onPaidAd, whatever the caller passed.
        base.SetupAction(index, onInitialized, onVideoAdsLoaded, onVideoAdsRewarded, bannerShowed, bannerShow, null);
        VideoLoaded.Action?.Invoke(true);
        ConsentReady = true;
        Initialized = true;
        // Comes after both flags, since CheckInitialized raises nothing while either is false.
        CheckInitialized();
    }

    public void ResetGDPR()
    {
    }

    public override void ShowVideoAds()
    {
        VideoRewarded.Action?.Invoke();
        Log.Info("Dummy : ShowVideoAds");
    }

    public override void LoadVideoAds() => VideoLoaded.Action?.Invoke(true);

    public override void RequestNewAds() => VideoLoaded.Action?.Invoke(true);

    public override bool IsVideoAdsReady() => true;

    public override bool IsRemoteActive() => false;
}
