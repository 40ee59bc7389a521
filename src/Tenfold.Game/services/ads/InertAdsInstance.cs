/*
 * Gives an ad adapter harmless answers: nothing is ready or showing, and requests have no effect.
 * A subclass that overrides a show method has to override the matching ready and showing checks
 * too, or they go on answering false.
 */
namespace Tenfold.Game.Services.Ads;

/// <summary>An adapter that is ready at once and shows nothing; each inert network overrides only what it does show.</summary>
public abstract class InertAdsInstance : AdsInstance
{
    public override bool IsVideoAdsReady() => false;

    public override bool IsInterstitialReady() => false;

    public override bool BannerIsShowing() => false;

    public override bool IntersIsShowing() => false;

    public override bool VideoIsShowing() => false;

    public override bool IsNativeReady() => false;

    /// <summary>
    /// True without any set-up, so waiting for this adapter ends at once.
    /// </summary>
    public override bool IsInitialized() => true;

    /// <summary>
    /// Raises no reward, close or failure, so nothing follows the call.
    /// </summary>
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
