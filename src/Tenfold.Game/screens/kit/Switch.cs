/*
 * Turns a toggle's state into a track picture, a word and a knob position, all in OnSwitched. The
 * constructor calls that once for the first look. Values pushed into Script reach the toggle
 * through the nested Binding.
 */
namespace Tenfold.Game.Screens.Kit;

/// <summary>An on/off switch with a sliding knob.</summary>
public sealed class Switch : Toggle
{
    /// <summary>
    /// From the middle to either side, so a full slide covers 96.
    /// </summary>
    private const float Travel = 48;

    private readonly Image track = new("kit/switch-off");
    private readonly Label word = new Headline("", 30);
    private readonly Image knob = new Surface("kit/knob");

    public Switch()
    {
        (Size, TouchMargin) = (track.Size, 12);
        AddChild(track).AddChild(word);
        AddChild(knob);
        Script = Attach(new Binding(this));
        OnSwitched();
    }

    /// <summary>Shows the value that is pushed into it, without raising <see cref="Toggle.Changed"/>.</summary>
    public ToggleScript Script { get; }

    protected override void OnPressedChanged()
    {
        if (IsPressed)
            SoundManager.Instance?.PlaySound(KeySound.Click);
        knob.LocalScale = new Vector3(IsPressed ? 0.9f : 1);
    }

    protected override void OnSwitched()
    {
        // The word takes the side that the knob leaves free: on, the knob is at 48 and the word at
        // -38.
        float side = IsOn ? 1 : -1;
        track.Sprite = IsOn ? "kit/switch-on" : "kit/switch-off";
        (word.Text, word.Place) = (IsOn ? "ON" : "OFF", At.Centre(-38 * side, 0, 84, 60));
        // A slide still under way would pull the knob away from its new place.
        knob.KillTweens();
        if (ActiveInHierarchy)
            knob.SlideTo(new Vector2(Travel * side, 0), 0.16f).Eased(Ease.OutBack).RealTime();
        else
            knob.AnchoredPosition = new Vector2(Travel * side, 0);
    }

    private sealed class Binding(Switch owner) : ToggleScript
    {
        public override void OnChanged(bool val) => owner.SetSilently(val);
    }
}
