namespace Tenfold.Game.Screens.Fitters;

/// <summary>
/// Scales an animation evenly until it covers a rectangle, keeping its proportions, and again whenever the screen changes
/// its size: scenery made for a 9:16 screen then reaches the top and bottom of a taller one.
/// </summary>
public sealed class AnimFitScreen : Component
{
    public required Node anim;

    /// <summary>The size that the animation was made for.</summary>
    public required Vector2 orgSize;
    public required RectNode parent;

    /// <summary>The animation's own scale, which each fit multiplies; unknown until the first frame.</summary>
    private Vector3? madeScale;

    protected override void OnCreate() => Screen.Resized.Add(this, Fit);

    protected override void OnStart()
    {
        madeScale = anim.LocalScale;
        Fit();
    }

    private void Fit()
    {
        if (madeScale is { } made)
            anim.LocalScale = made * MathF.Max(parent.Size.X / orgSize.X, parent.Size.Y / orgSize.Y);
    }
}
