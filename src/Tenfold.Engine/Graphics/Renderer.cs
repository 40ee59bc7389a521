namespace Tenfold.Engine.Graphics;

/// <summary>A node that cameras see.</summary>
public abstract class Renderer : Node
{
    /// <summary>From 0 to 31; a camera draws the layers in its mask.</summary>
    public int Layer { get; set; }

    /// <summary>Among translucent and flat things, a higher order is drawn later; equal ones go from far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>The box around it, in the world.</summary>
    public virtual Bounds Bounds => new(Position, Vector3.Zero);
}
