namespace Tenfold.Engine.Graphics;

/// <summary>Shows a mesh.</summary>
public class MeshRenderer : Renderer
{
    private Bounds? fixedBounds;

    public Mesh? Mesh { get; set; }

    /// <summary>What is drawn in this frame. A renderer that knows most of its mesh to be hidden may offer less.</summary>
    public virtual Mesh? DrawnMesh => Mesh;

    public Material Material { get; set; } = Material.Plain;

    public bool CastsShadow { get; set; } = true;

    /// <summary>The local y up to which the mesh is solid. Above it stands a pale ghost with white edges.</summary>
    public float BuiltHeight { get; set; } = float.PositiveInfinity;

    public override Bounds Bounds => fixedBounds ?? Mesh?.Bounds.Transformed(LocalToWorld) ?? base.Bounds;

    /// <summary>From now on <see cref="Bounds"/> answers this, wherever the mesh goes.</summary>
    public void SetBounds(Bounds bounds) => fixedBounds = bounds;
}
