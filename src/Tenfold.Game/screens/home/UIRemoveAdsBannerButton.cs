namespace Tenfold.Game.Screens.Home;

/// <summary>Makes a button open the offer to remove ads.</summary>
public sealed partial class UIRemoveAdsBannerButton : Component
{
    public required Button button;

    protected override void OnCreate() => button.Clicked += () => PopupManager.Instance.ShowNoAds();
}
