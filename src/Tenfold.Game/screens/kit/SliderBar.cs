namespace Tenfold.Game.Screens.Kit;

/// <summary>A bar with a knob that the player drags.</summary>
public sealed class SliderBar : ProgressBar
{
    public SliderBar(Tone tone = Tone.Blue) : base(tone)
    {
        (Pointer, TouchMargin, Size) = (PointerMode.Stop, 26, new Vector2(520, 56));
        var track = AddChild(new RectNode { Place = At.Fill(24, 0, 24, 0) });
        Handle = track.AddChild(new Surface("kit/knob") { Size = new Vector2(80), SlicesFollowHeight = true });
    }
}
