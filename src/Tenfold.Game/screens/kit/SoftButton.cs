namespace Tenfold.Game.Screens.Kit;

/// <summary>Makes any picture a button: its face gives under the pointer, with a sound, and dims when it is disabled.</summary>
public class SoftButton : Button
{
    public SoftButton() => AddChild(Face);

    /// <summary>What moves when it is pressed. The button's own scale is left free for other animations.</summary>
    public RectNode Face { get; } = new("Face") { Place = At.Fill() };

    /// <summary>Adds to <see cref="Face"/>.</summary>
    public IReadOnlyList<Node> Shows
    {
        init
        {
            foreach (var node in value)
                Face.AddChild(node);
        }
    }

    public KeySound Sound { get; set; } = KeySound.Click;

    protected override void OnPressedChanged()
    {
        // The level editor has no sounds.
        if (IsPressed && Run.Scenes.FindAll<SoundManager>() is [var sounds])
            sounds.PlaySound(Sound);
        ShowPress();
    }

    protected override void OnInteractableChanged() => Face.Alpha = Interactable ? 1 : 0.55f;

    protected virtual void ShowPress()
    {
        Face.KillTweens(TweenKind.Transform);
        if (IsPressed)
            Face.LocalScale = new Vector3(0.92f);
        else
            Face.ScaleTo(1, 0.2f).Eased(Ease.OutBack).RealTime();
    }
}
