namespace Tenfold.Game.Screens.Home;

public sealed partial class UIRemoveAdsBannerButton
{
    /// <summary>A round no-ads sign that stands on the banner's top edge at the right, past the last booster.</summary>
    public static UIRemoveAdsBannerButton Create()
    {
        var button = new IconButton("icons/no-ads", 112) { Name = "RemoveAds", Place = At.TopRight(70, -64, 112, 112) };
        return button.Attach(new UIRemoveAdsBannerButton { button = button });
    }
}
