namespace Tenfold.Engine.Graphics;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>Triangles that never change. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    private readonly Lazy<Geometry> geometry;

    /// <param name="vertices">The corners.</param>
    /// <param name="indices">Three for each triangle.</param>
    /// <param name="edges">Two for each line that outlines the mesh where it is not built yet.</param>
    /// <param name="small">See <see cref="Small"/>.</param>
    public Mesh(MeshVertex[] vertices, int[] indices, int[]? edges = null, SmallForm? small = null) =>
        geometry = new(new Geometry(vertices, indices, edges ?? [], small));

    private Mesh(Func<Mesh> build) => geometry = new(() => build().geometry.Value);

    public MeshVertex[] Vertices => geometry.Value.Vertices;
    public int[] Indices => geometry.Value.Indices;
    public int[] Edges => geometry.Value.Edges;
    public Bounds Bounds => geometry.Value.Bounds;

    /// <summary>A lighter form of it, to draw where it is so small on the screen that the two look alike.</summary>
    public SmallForm? Small => geometry.Value.Small;

    /// <summary>The part of it that still shows when it is covered, if that is worth drawing in its place.</summary>
    public Mesh? Covered { get; private set; }

    /// <summary>A mesh that is built when it is first looked at, which a run without a window never does.</summary>
    public static Mesh Lazy(Func<Mesh> build, Func<Mesh, Mesh>? covered = null)
    {
        var mesh = new Mesh(build);
        if (covered is not null)
            mesh.Covered = new Mesh(() => covered(mesh));
        return mesh;
    }

    private sealed record Geometry(MeshVertex[] Vertices, int[] Indices, int[] Edges, SmallForm? Small)
    {
        public Bounds Bounds { get; } = Vertices.Length == 0
            ? default
            : Vertices.Aggregate(new Bounds(Vertices[0].Position, Vector3.Zero), (bounds, vertex) => bounds.Enclosing(vertex.Position));
    }
}

/// <summary>A mesh with its curves in fewer steps.</summary>
/// <param name="Stray">How far its surfaces lie from the full mesh's, at most, as a share of the full mesh's width.</param>
public sealed record SmallForm(Mesh Mesh, float Stray);
