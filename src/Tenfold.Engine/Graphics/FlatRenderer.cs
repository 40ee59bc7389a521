namespace Tenfold.Engine.Graphics;

/// <summary>A renderer that paints quads. It works in the world, after the solid meshes, and just as well on a canvas.</summary>
public abstract class FlatRenderer : Renderer, IPaintable
{
    /// <summary>Whether solid meshes in front of it hide it.</summary>
    public bool DepthTested { get; set; }

    public abstract void Paint(IPainter painter);
}
