namespace Tenfold.Game.Screens.Fitters;

/// <summary>Scales an animation evenly until it covers a rectangle.</summary>
public sealed class AnimFitScreen : Component
{
    public required Node anim;

    /// <summary>The size that the animation was made for.</summary>
    public required Vector2 orgSize;
    public required RectNode parent;

    protected override void OnStart() => anim.LocalScale *= MathF.Max(parent.Size.X / orgSize.X, parent.Size.Y / orgSize.Y);
}
