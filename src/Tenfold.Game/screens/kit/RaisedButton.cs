/*
 * Draws a slab beneath SoftButton's face and keeps both in step with the button's state. Changes
 * of tone, size, press or interactability only request a layout, and OnLayout alone picks the art
 * and places the face.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>A glossy slab that sinks when it is pressed and turns grey when it is disabled. Its proportions follow its height.</summary>
public abstract class RaisedButton : SoftButton
{
    private const float Lip = 0.1f;

    private readonly string shape;
    private readonly Surface slab;

    protected RaisedButton(string shape, Tone tone)
    {
        this.shape = shape;
        slab = AddChild(new Surface(tone.Art(shape)) { Place = At.Fill(), SlicesFollowHeight = true });
        // SoftButton's constructor added the face before the slab existed; this moves it in front.
        Face.SiblingIndex = 1;
        Tone = tone;
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            RequestLayout();
        }
    }

    protected Tone ShownTone => Interactable ? Tone : Tone.Grey;

    /// <summary>
    /// Replaces SoftButton's shrinking of the face.
    /// </summary>
    protected override void ShowPress() => RequestLayout();

    protected override void OnInteractableChanged()
    {
        if (slab.Sprite != ShownTone.Art(shape))
            RequestLayout();
    }

    protected override void OnResized() => RequestLayout();

    protected override void OnLayout()
    {
        slab.Sprite = ShownTone.Art(shape, IsPressed ? "-pressed" : "");
        float lip = Lip * Size.Y;
        // At a height of 152 the lip is 15.2. Pressed, the face moves down by 10.64 and keeps its
        // height.
        float sunk = IsPressed ? 0.7f * lip : 0;
        Face.Place = At.Fill(0, sunk, 0, lip - sunk);
    }
}
