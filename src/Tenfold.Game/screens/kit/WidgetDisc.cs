namespace Tenfold.Game.Screens.Kit;

/// <summary>A way into a feature from Home: an icon that overflows a disc, with a tag below and a badge that starts hidden.</summary>
public sealed class WidgetDisc : SoftButton
{
    public WidgetDisc(Sprite icon, string text, Tone tone = Tone.Navy)
    {
        Size = new Vector2(168, 176);
        Face.AddChild(new Surface("kit/disc") { Place = At.Top(0, 80, 148, 148) });
        Icon = Face.AddChild(new Icon(icon) { Place = At.Top(0, 70, 136, 136) });
        Tag = Face.AddChild(new Tag(text, tone) { Place = At.Bottom(0, 26, 168, 52) });
        Badge = Face.AddChild(new Badge { Place = At.TopRight(28, 26, 56, 56), Active = false });
    }

    public Icon Icon { get; }

    public Tag Tag { get; }

    public Badge Badge { get; }

    public Label Label => Tag.Label;
}
