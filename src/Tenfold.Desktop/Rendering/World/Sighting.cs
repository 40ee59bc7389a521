using Tenfold.Desktop.Rendering.Art;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>How a camera sees a renderer in one frame. Equal sightings give equal pixels.</summary>
internal readonly record struct Sighting(Renderer Renderer, Pass Pass, int SortOrder, float Depth)
{
    public PixelRect Area { get; init; }

    /// <summary>A hash of the quads that a flat renderer paints.</summary>
    public int Look { get; init; }

    public Mesh? Mesh { get; init; }
    public Material? Material { get; init; }
    public Patch? Decal { get; init; }
    public Matrix4x4 ToClip { get; init; }
    public float BuiltHeight { get; init; }

    public bool IsUnfinished => Mesh is not null && BuiltHeight < Mesh.Bounds.Max.Y;
}

internal enum Pass
{
    Solid,

    /// <summary>Translucent meshes, and flat things that solid ones can hide.</summary>
    Blended,

    /// <summary>Flat things that nothing hides.</summary>
    Overlaid,
}
