namespace Tenfold.Game.Services.Ads;

// PENDING
public sealed class AdsManager : BaseService
{
    public int AppLeaving;
    public readonly BooleanAction onBannerShow = new();

    /// <summary>Of the banner on screen; 0 without one.</summary>
    public float BannerHeight => 0;

    public bool IsNoAds() => false;

    public void DisableNoAds() { }
    public void ShowBanner() { }

    public void HideBanner() { }

    public static AdsManager Create() => new Node("Ads").Attach(new AdsManager());

    public void StartEnableBanner()
    {
    }
}
