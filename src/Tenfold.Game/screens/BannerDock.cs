namespace Tenfold.Game.Screens;

/// <summary>The dark strip on which the banner ad sits. It is as high as the banner on screen, so without one there is nothing to see.</summary>
public sealed class BannerDock : Image
{
    public BannerDock() => (Place, Color, Active) = (At.BottomBar(0), Palette.Ink, false);

    public void Fit(float bannerHeight) => SizeDelta = new Vector2(0, bannerHeight);
}
