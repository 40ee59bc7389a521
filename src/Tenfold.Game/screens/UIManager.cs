using Tenfold.Game.Screens.Home;

namespace Tenfold.Game.Screens;

// PENDING
public sealed class UIManager : SingletonBase<UIManager>
{
    public required UIIngame uiIngame;
    public UIIngame UIIngame => uiIngame;
    public UIHome UIHome { get; } = new();
    public bool IsPlayingTransition() => false;
    public void PlayTransitionAnim() { }
    public void ShowShop() { }
    public void ShowBuild() { }
    public void SetBannerAds(bool state) { }
}
