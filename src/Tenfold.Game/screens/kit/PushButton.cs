/*
 * Puts a row of icon and word on the raised face, with a second label below it that starts
 * switched off. Setting SecondLine only stores the text and requests a layout. OnLayout then
 * derives places, type sizes and styles from the button's height, its shown tone and whether the
 * second label is active.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>The game's button: a word, with an icon before it or a second line below it if wanted. Two fill a popup's width.</summary>
public sealed class PushButton : RaisedButton
{
    private readonly Row line;

    public PushButton(string text, Tone tone = Tone.Green, Sprite? icon = null) : base("button", tone)
    {
        Size = new Vector2(356, 152);
        Icon = new Image(icon) { PreserveAspect = true, Active = icon is not null };
        Label = new Label(text) { FitsText = true };
        line = Face.AddChild(new Row { ShrinksToFit = true, Children = [Icon, Label] });
        Face.AddChild(SecondLabel);
    }

    public Image Icon { get; }

    public Label Label { get; }

    public Label SecondLabel { get; } = new() { Active = false };

    /// <summary>Smaller words below the first; null for none.</summary>
    public string? SecondLine
    {
        get => SecondLabel.Active ? SecondLabel.Text : null;
        // Only null removes the line. An empty string still counts as one, and moves the first
        // line up.
        set
        {
            (SecondLabel.Active, SecondLabel.Text) = (value is not null, value ?? "");
            RequestLayout();
        }
    }

    protected override void OnLayout()
    {
        base.OnLayout();
        float height = Size.Y;
        // Leaves 0.16 of the height free at each end: at 356 by 152 the text gets about 307.
        float width = Size.X - 0.32f * height;
        bool twoLines = SecondLabel.Active;
        var style = Lettering.On(ShownTone);

        line.Place = At.Centre(0, (twoLines ? 0.135f : 0.015f) * height, width, height / 2);
        line.Spacing = 0.05f * height;
        Icon.Size = new Vector2((twoLines ? 0.42f : 0.58f) * height);
        (Label.Style, Label.FontSize) = (style, MathF.Round((twoLines ? 0.36f : 0.39f) * height));

        SecondLabel.Place = At.Centre(0, -0.21f * height, width, height / 3);
        // Goes by the shown tone, so a disabled cream button, which shows grey, gets the butter
        // fill too.
        SecondLabel.Style = ShownTone == Tone.Cream ? style : style with { Fill = Palette.Butter };
        SecondLabel.FontSize = MathF.Round(0.22f * height);
    }
}
