namespace Tenfold.Game.Screens.Kit;

/// <summary>Cocoa text for cream surfaces. It wraps, and shrinks when its lines do not suffice.</summary>
public sealed class BodyText : Label
{
    public BodyText(string text = "", float size = TextSize.Body, int lines = 1) : base(text)
    {
        (Style, FontSize, Wraps) = (Lettering.Body, size, true);
        Size = new Vector2(PopupFrame.ContentWidth, size * LineSpacing * lines);
    }
}
