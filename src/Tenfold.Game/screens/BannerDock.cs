using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Screens;

/// <summary>The dark strip on which the banner ad sits. It is as high as the banner, so without one there is nothing to see.</summary>
public sealed class BannerDock : Image
{
    public BannerDock() => (Place, Color, Active) = (At.BottomBar(0), Palette.Ink, false);

    protected override void OnUpdate() => SizeDelta = new Vector2(0, AdsManager.BannerHeight);
}
