/*
 * Resets the node to startScale on enable and tweens it to endScale after the delay. Disabling
 * kills the tween, whose OnKill sets endScale, so an interrupted pop is not left half grown.
 */
namespace Tenfold.Game.Screens.Widgets;

/// <summary>Pops its node up each time it appears.</summary>
public sealed class ScaleUpButton : Component
{
    public float duration = 0.3f;
    public float delay;
    public Ease ease = Ease.OutBack;
    public Vector3 startScale = Vector3.Zero;
    public Vector3 endScale = Vector3.One;

    protected override void OnEnable()
    {
        Node.LocalScale = startScale;
        Node.ScaleTo(endScale, duration).Delayed(delay).Eased(ease).OnKill(() => Node.LocalScale = endScale);
    }

    protected override void OnDisable() => Node.KillTweens();
}
