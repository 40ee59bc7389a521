namespace Tenfold.Game.Meta.Shop;

/// <summary>
/// Spaces the shop's banners so that, in a window wider than the screen, the next one does not peek in past the column's
/// edge, where the carousel cuts it off in mid-water. Where the screen's edges are the window's, its edge peeks in.
/// </summary>
public sealed class PagesOutOfTheColumn : Component
{
    public required Carousel carousel;

    /// <summary>The gap between banners where the window ends with the screen.</summary>
    public required float least;

    /// <summary>How far a banner's shadow reaches past its side.</summary>
    private const float ShadowReach = 40;

    protected override void OnLateUpdate()
    {
        float page = carousel.Pages is [RectNode first, ..] ? first.Size.X : 0;
        float spacing = Screen.ShownWidth > Screen.Width ? MathF.Max(least, ((carousel.Size.X - page) / 2) + ShadowReach) : least;
        if (carousel.Spacing != spacing)
            carousel.Spacing = spacing;
    }
}
