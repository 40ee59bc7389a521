namespace Tenfold.Game.Screens.Home;

/// <summary>Turns a carousel to its next page every few seconds, and has that page's <see cref="Shine"/> play.</summary>
public sealed class AutoSwipeBanner : Component
{
    public const float TIME_SWIPE = 3;

    public required Carousel bannerScroll;

    private float elapsedTime;

    protected override void OnEnable() => elapsedTime = 0;

    protected override void OnUpdate()
    {
        elapsedTime += Time.Delta;
        if (elapsedTime <= TIME_SWIPE || bannerScroll.PageCount == 0)
            return;

        elapsedTime = 0;
        int next = (bannerScroll.Page + 1) % bannerScroll.PageCount;
        bannerScroll.GoTo(next);
        bannerScroll.Content.Children.Where(page => page.Active).ElementAtOrDefault(next)?.Find<Shine>()?.Play();
    }
}
