/*
 * Builds a closed field that holds the caption and the chevron, and gives Dropdown the card behind
 * the open list and a button for each option. OnResized derives the caption's insets and type size
 * and the chevron's box from the height alone.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>A drop-down in the kit's look.</summary>
public sealed class Picker : Dropdown
{
    private readonly Image chevron = new("kit/chevron");

    public Picker()
    {
        AddChild(new Image("kit/field") { Place = At.Fill(), SlicesFollowHeight = true, Children = [Caption, chevron] });
        Size = new Vector2(360, 80);
    }

    public override Label Caption { get; } = new() { Style = Lettering.Body, Align = Align.Left };

    protected override void OnResized()
    {
        float height = Size.Y;
        Caption.Place = At.Fill(0.26f * height, 0.04f * height, 0.8f * height, 0);
        // At the constructor's height of 80 this is 36.8, rounded to 37. MakeItem reads the same
        // size for its options.
        Caption.FontSize = MathF.Round(0.46f * height);
        chevron.Place = At.Right(0.48f * height, -0.03f * height, 0.48f * height, 0.36f * height);
    }

    protected override RectNode MakeBacking() => new Card { SliceScale = 0.55f, Pointer = PointerMode.Stop };

    protected override Button MakeItem(string option, bool isChosen) => new SoftButton
    {
        Shows =
        [
            new Well { Place = At.Fill(0, 2, 0, 6), SliceScale = 0.5f, Active = isChosen },
            new Label(option) { Place = At.Fill(14, 0, 14, 4), Style = Lettering.Body, FontSize = Caption.FontSize, Align = Align.Left },
        ],
    };
}
