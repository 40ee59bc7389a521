/*
 * Fills a soft button's face with one icon and keeps small buttons easy to hit.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>A button that is only a picture.</summary>
public class IconButton : SoftButton
{
    private const float LeastTouchSize = 108;

    public IconButton(Sprite icon, float size = 120)
    {
        Size = new Vector2(size);
        // A size of 94 gets (108 - 94) / 2 = 7 on each side; 108 or more gets none.
        TouchMargin = MathF.Max(0, LeastTouchSize - size) / 2;
        Icon = Face.AddChild(new Icon(icon) { Place = At.Fill() });
    }

    public Icon Icon { get; }
}
