/*
 * Lays a wrapping message on the plate, with an icon at its left if one is given.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>The navy pill on which a passing message appears.</summary>
public sealed class ToastPlate : Surface
{
    public ToastPlate(string text = "", Sprite? icon = null) : base("kit/toast")
    {
        SlicesFollowHeight = true;
        Size = new Vector2(880, 124);
        // The icon reaches to 84 + 40 = 124, so 130 clears it. The same margin on the right keeps
        // the text centred.
        float margin = icon is null ? 48 : 130;
        Label = AddChild(new Headline(text, 46) { Place = At.Fill(margin, 14, margin, 26), Wraps = true });
        if (icon is not null)
            AddChild(new Icon(icon) { Place = At.Left(84, 5, 80, 80) });
    }

    public Label Label { get; }
}
