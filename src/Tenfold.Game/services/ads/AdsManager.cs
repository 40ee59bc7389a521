namespace Tenfold.Game.Services.Ads;

// PENDING
public sealed class AdsManager : BaseService
{
    public int AppLeaving;
    public readonly BooleanAction onBannerShow = new();

    /// <summary>Of the banner on screen; 0 without one.</summary>
    public float BannerHeight => 0;

    public bool IsNoAds() => Prefs.GetInt("NoAds") == 1;

    public void EnableNoAds() => Prefs.SetInt("NoAds", 1);
    public void DisableNoAds() => Prefs.SetInt("NoAds", 0);
    public void DestroyBanner() { }
    public void ShowBanner() { }

    public void HideBanner() { }

    public static AdsManager Create() => new Node("Ads").Attach(new AdsManager());

    public void StartEnableBanner()
    {
    }
}
