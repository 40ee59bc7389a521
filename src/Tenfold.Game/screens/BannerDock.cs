using Tenfold.Game.Screens.Home;

namespace Tenfold.Game.Screens;

/// <summary>
/// The dark strip on which the banner ad sits, with the button that offers to remove it. It is as high as the banner on
/// screen, so without one there is nothing to see, and no button.
/// </summary>
public sealed class BannerDock : Image
{
    public BannerDock()
    {
        (Place, Color, Active) = (At.BottomBar(0), Palette.Ink, false);
        RemoveAds = UIRemoveAdsBannerButton.Create();
        RemoveAds.Node.Active = false;
        AddChild(RemoveAds.Node);
    }

    public UIRemoveAdsBannerButton RemoveAds { get; }

    public void Fit(float bannerHeight)
    {
        SizeDelta = new Vector2(0, bannerHeight);
        RemoveAds.Node.Active = bannerHeight > 0;
    }
}
