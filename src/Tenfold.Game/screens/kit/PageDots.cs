namespace Tenfold.Game.Screens.Kit;

/// <summary>A dot for each page, with the current one lit.</summary>
public sealed class PageDots : Row
{
    public PageDots() => (Spacing, Size) = (10, new Vector2(400, 28));

    public void Show(int page, int count)
    {
        while (ChildCount < count)
            AddChild(new Image("kit/dot-off"));
        for (int i = 0; i < ChildCount; i++)
        {
            var dot = (Image)this[i];
            (dot.Active, dot.Sprite) = (i < count, i == page ? "kit/dot-on" : "kit/dot-off");
        }
    }
}
