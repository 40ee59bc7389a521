namespace Tenfold.Game.Screens.Kit;

/// <summary>A line of chunky white lettering with an outline. It shrinks to stay in its rectangle.</summary>
public sealed class Headline : Label
{
    public Headline(string text = "", float size = TextSize.Large) : base(text)
    {
        (Style, FontSize) = (Lettering.White, size);
        Size = new Vector2(PopupFrame.ContentWidth, size * 1.2f);
    }
}
