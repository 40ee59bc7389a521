namespace Tenfold.Engine.Graphics;

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default);

/// <summary>Triangles that never change. Seen from its front, a triangle's corners run clockwise.</summary>
public sealed class Mesh
{
    private readonly Lazy<Geometry> geometry;

    /// <param name="vertices">The corners.</param>
    /// <param name="indices">Three for each triangle.</param>
    /// <param name="edges">Two for each line that outlines the mesh where it is not built yet.</param>
    public Mesh(MeshVertex[] vertices, int[] indices, int[]? edges = null) => geometry = new(new Geometry(vertices, indices, edges ?? []));

    private Mesh(Func<Mesh> build) => geometry = new(() => build().geometry.Value);

    public MeshVertex[] Vertices => geometry.Value.Vertices;
    public int[] Indices => geometry.Value.Indices;
    public int[] Edges => geometry.Value.Edges;
    public Bounds Bounds => geometry.Value.Bounds;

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

    private sealed record Geometry(MeshVertex[] Vertices, int[] Indices, int[] Edges)
    {
        public Bounds Bounds { get; } = Vertices.Length == 0
            ? default
            : Vertices.Aggregate(new Bounds(Vertices[0].Position, Vector3.Zero), (bounds, vertex) => bounds.Enclosing(vertex.Position));
    }
}
