using Tenfold.Game.Screens.Home;
using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Screens;

// Keeps what offers to remove ads, and the banner's place, in step with whether ads are on.
public sealed partial class UIManager
{
    public required IReadOnlyList<Node?> noAds;
    public required BannerDock bannerAds;
    public CheckRemoveScroll? removeScrollItem;

    public static bool AreAdsOff => Kernel.Resolve<AdsManager>()?.IsNoAds() == true;

    public void CheckNoAds()
    {
        CheckNoAds24h();
        foreach (var entry in noAds)
            entry?.Active = !AreAdsOff;
        bannerAds.Active = !AreAdsOff && State == GameState.Ingame;
        uiHome.CheckNoAds();
    }

    /// <summary>Ends a 24-hour pass that has run out. It is forgotten, because bringing ads back drops every loaded one.</summary>
    public void CheckNoAds24h()
    {
        var player = PlayerData.Instance;
        if (!player.IsNoAds24hExpired())
            return;

        Log.Info("NoAds24h was Expired");
        player.savePlayerData.timeBuyNoAds24h = null;
        player.Save();
        Kernel.Resolve<AdsManager>()?.DisableNoAds();
        foreach (var entry in noAds)
            entry?.Active = true;
    }

    public void SetBannerAds(bool state)
    {
        if (!AreAdsOff)
            bannerAds.Active = state;
    }

    public void CheckRemoveScroll()
    {
        if (GameManager.Instance.eScreen == EScreen.Shop)
            removeScrollItem?.CheckScroll(AreAdsOff);
    }
}
