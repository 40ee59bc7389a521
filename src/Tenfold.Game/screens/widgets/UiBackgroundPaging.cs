namespace Tenfold.Game.Screens.Widgets;

/// <summary>A strip of backgrounds, one for each page of a <see cref="Paginator3DScript"/>.</summary>
public sealed class UiBackgroundPaging : Component
{
    public required Node container;
    public required Image[] images;

    private int _current;

    public void Set(int current)
    {
        _current = current;
        container.PlaceOn(images[_current]);
    }

    public void Move(int current, float timeMove, Ease ease)
    {
        _current = current;
        container.SlideToPage(images[_current], timeMove, ease);
    }

    public void Previous()
    {
    }

    public void Next()
    {
    }
}
