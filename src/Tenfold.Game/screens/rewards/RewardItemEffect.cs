/*
 * Flies a clock icon to a target node, then resumes play and pulses the target. SetOther stores
 * the target and asks for the pulse, then PlayAnim starts the move and the shrink together, and
 * the shrink's completion does the rest. With no target PlayAnim returns at once, so play is not
 * resumed either.
 */
using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Screens.Rewards;

/// <summary>Extra time, flying to the level's clock.</summary>
public sealed class RewardItemEffect : Component
{
    public RectNode? target;
    public bool shakeTarget;
    /// <summary>
    /// Dips to -0.08 at 0.3 of the flight, so the icon first backs away from the clock.
    /// </summary>
    public Curve curve = Curve.Smooth((0, 0), (0.3f, -0.08f), (1, 1));

    private const float FlightTime = 0.75f;
    private const float PulseTime = 0.25f;

    public static RewardItemEffect Create() => new Icon("icons/clock") { Active = false }.Attach(new RewardItemEffect());

    public void SetOther(RectNode target)
    {
        shakeTarget = true;
        this.target = target;
        PlayAnim();
    }

    public void PlayAnim()
    {
        if (target is not { } clock)
            return;

        Node.MoveTo(clock.Position, FlightTime).Eased(curve);
        Node.ScaleTo(0.9f, FlightTime).OnComplete(() =>
        {
            PopupManager.Instance.ResumePlay();
            Node.Active = false;
            if (shakeTarget)
                Flash(clock);
        });
    }

    private static void Flash(RectNode clock)
    {
        var level = GameplayManager.Instance;
        clock.ScaleTo(0.25f, PulseTime).Looped(2, LoopMode.Yoyo);
        level.timeText.Color = Color.Hex(0x00FF00);
        // Stays set for both pulses, 2 × 0.25 = 0.5 seconds.
        level.isEffectGreenTimeText = true;
        level.timeText.ScaleTo(1.2f, PulseTime).Looped(2, LoopMode.Yoyo).OnComplete(() => level.isEffectGreenTimeText = false);
    }
}
