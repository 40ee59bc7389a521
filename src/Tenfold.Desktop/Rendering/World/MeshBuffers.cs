/*
 * Uploads a mesh's vertices and indices once, then draws triangles or edges from them. The
 * constructor also encloses each run of triangles in bounds, which DrawFaces projects into the
 * viewport to leave out runs that miss the wanted pixels. Drawing binds only the vertex array, so
 * shaders and state must be set beforehand.
 */
using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    /// <summary>
    /// A multiple of three, so that no triangle is split between two runs.
    /// </summary>
    private const int IndicesPerRun = 3 * 96;
    private const int FewestRunsWorthSifting = 8;

    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint vertexArray;
    private readonly uint vertices;
    private readonly uint indices;
    private readonly Bounds[] runs;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        this.gl = gl;
        this.mesh = mesh;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        // Edges follow the triangles in one buffer, so they start at mesh.Indices.Length.
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Indices, .. mesh.Edges], BufferUsageARB.StaticDraw);
        gl.FloatAttributes(3, 3, 4, 2);
        runs = [.. mesh.Indices.Chunk(IndicesPerRun).Select(run => Enclose(run.Select(index => mesh.Vertices[index].Position)))];
    }

    /// <summary>Of a large mesh that is wanted only in part, draws just the runs of triangles that reach that part.</summary>
    /// <param name="wanted">In the pixels of the viewport.</param>
    /// <param name="wantedOfLayer">The same, in the pixels in which the mesh was sighted.</param>
    public void DrawFaces(in Sighting seen, PixelRect viewport, PixelRect wanted, PixelRect wantedOfLayer)
    {
        // A mesh wholly inside the wanted part skips the tests and goes out in one draw.
        bool sifts = runs.Length >= FewestRunsWorthSifting && seen.Area.Intersect(wantedOfLayer) != seen.Area;
        int first = 0;
        for (int i = 0; sifts && i < runs.Length; i++)
        {
            if (ClipBounds.Of(runs[i], seen.ToClip).Pixels(viewport, margin: 1).Overlaps(wanted))
                continue;

            // Draws the runs gathered before this one: if only run 2 misses, indices 0 to 575 go
            // out and first becomes 864.
            Draw(PrimitiveType.Triangles, first, i * IndicesPerRun - first);
            first = (i + 1) * IndicesPerRun;
        }

        // When a short last run misses, first passes the end and the count turns negative.
        Draw(PrimitiveType.Triangles, first, mesh.Indices.Length - first);
    }

    public void DrawEdges() => Draw(PrimitiveType.Lines, mesh.Indices.Length, mesh.Edges.Length);

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private static Bounds Enclose(IEnumerable<Vector3> points) =>
        Bounds.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    private void Draw(PrimitiveType shape, int first, int count)
    {
        // Cast to uint, a negative count would become huge.
        if (count <= 0)
            return;

        gl.BindVertexArray(vertexArray);
        gl.DrawElements(shape, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }
}
