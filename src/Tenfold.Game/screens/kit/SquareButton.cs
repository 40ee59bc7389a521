/*
 * Centres an icon on a raised face, and lets a subclass choose another shape of slab.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>A raised button that shows an icon.</summary>
public class SquareButton : RaisedButton
{
    public SquareButton(Sprite icon, Tone tone = Tone.Blue) : this("button", icon, tone)
    {
    }

    protected SquareButton(string shape, Sprite icon, Tone tone) : base(shape, tone)
    {
        Size = new Vector2(122);
        // The anchors leave 12 percent free on each side, whatever the size.
        Icon = Face.AddChild(new Icon(icon) { Place = At.Fill(), AnchorMin = new Vector2(0.12f), AnchorMax = new Vector2(0.88f) });
    }

    public Icon Icon { get; }
}
