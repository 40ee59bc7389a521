using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL gl;
    private readonly Mesh mesh;
    private readonly uint vertexArray;
    private readonly uint vertices;
    private readonly uint indices;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        this.gl = gl;
        this.mesh = mesh;
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices = gl.GenBuffer());
        gl.BufferData<MeshVertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices = gl.GenBuffer());
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, [.. mesh.Indices, .. mesh.Edges], BufferUsageARB.StaticDraw);
        gl.FloatAttributes(3, 3, 4, 2);
    }

    public void DrawFaces() => Draw(PrimitiveType.Triangles, 0, mesh.Indices.Length);

    public void DrawEdges() => Draw(PrimitiveType.Lines, mesh.Indices.Length, mesh.Edges.Length);

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    private void Draw(PrimitiveType shape, int first, int count)
    {
        gl.BindVertexArray(vertexArray);
        gl.DrawElements(shape, (uint)count, DrawElementsType.UnsignedInt, (void*)(first * sizeof(int)));
    }
}
