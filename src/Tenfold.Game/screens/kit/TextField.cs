/*
 * Puts a field picture behind a text input and scales the typing window and the type with its
 * height.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>A white slot to type in.</summary>
public sealed class TextField : TextInput
{
    private readonly Image slot = new("kit/field") { Place = At.Fill(), SlicesFollowHeight = true };

    public TextField(string placeholder = "")
    {
        // Index 0 puts the slot behind the input's own children.
        AddChild(slot).SiblingIndex = 0;
        Label.Style = Placeholder.Style = Lettering.Body;
        (Placeholder.Text, Placeholder.Alpha) = (placeholder, 0.4f);
        Size = new Vector2(PopupFrame.ContentWidth, 108);
    }

    protected override void OnResized()
    {
        float height = Size.Y;
        Window.Place = At.Fill(0.26f * height, 0.08f * height, 0.26f * height, 0.04f * height);
        // Both labels share one size, so typed text matches the placeholder: 50 at a height of
        // 108.
        Label.FontSize = Placeholder.FontSize = MathF.Round(0.46f * height);
    }
}
