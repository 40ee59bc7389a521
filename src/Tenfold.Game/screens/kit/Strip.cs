namespace Tenfold.Game.Screens.Kit;

/// <summary>Things side by side, centred in a popup's width and as high as the highest. Too many of them shrink together.</summary>
public sealed class Strip : Row
{
    public Strip(params RectNode[] items)
    {
        foreach (var item in items)
            AddChild(item);
        (Spacing, ShrinksToFit) = (28, true);
        Size = new Vector2(PopupFrame.ContentWidth, items.Max(item => item.Size.Y));
    }
}
