/*
 * Collects quads in an array on the processor's side and sends them to the card when the texture
 * changes, the array is full or the caller flushes. Add notes whether any gathered quad needs
 * blending or a tint, and Flush picks the shader and the blend state for the whole batch from
 * that. The caller must flush before it changes the target or the scissor, or waiting quads would
 * be drawn under the new state.
 */
using Silk.NET.OpenGL;

namespace Tenfold.Desktop.Rendering.Gl;

/// <summary>A corner in clip space, with a premultiplied colour.</summary>
internal readonly record struct QuadVertex(Vector4 Position, Vector2 Uv, Vector4 Color);

/// <summary>
/// Gathers quads, and draws those that follow each other with the same texture in one call. Each corner goes to the card once:
/// the two triangles of a quad share two of them.
/// </summary>
internal sealed unsafe class QuadBatch
{
    /// <summary>
    /// Counted in vertices, so 1024 quads. It must stay a multiple of four for the check for a full
    /// array to hit, and within what 16-bit indices reach.
    /// </summary>
    private const int Capacity = 4 * 1024;

    private readonly GL gl;
    private readonly ShaderProgram solid;
    private readonly ShaderProgram plain;
    private readonly ShaderProgram tinted;
    private readonly uint vertexArray;
    private readonly uint buffer;
    private readonly QuadVertex[] vertices = new QuadVertex[Capacity];
    private int count;
    private Texture? texture;
    private bool blends;
    private bool tints;

    public QuadBatch(GL gl)
    {
        this.gl = gl;
        solid = new ShaderProgram(gl, "flat");
        plain = new ShaderProgram(gl, "flat", "TEXTURED");
        tinted = new ShaderProgram(gl, "flat", "TEXTURED", "TINTED");
        gl.BindVertexArray(vertexArray = gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer = gl.GenBuffer());
        gl.FloatAttributes(4, 2, 4);
        ReadOnlySpan<ushort> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity / 4 * 6];
        // Index 7 belongs to quad 1 and is its second corner, so it names vertex 5.
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / 6 * 4 + corners[i % 6]);
        // The vertex array remembers this binding, so Flush need not bind the indices again.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BufferData<ushort>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Add(Texture? picture, bool isOpaque, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        // What is gathered belongs to the old texture, so it is drawn before the field changes.
        if (picture != texture || count == Capacity)
            Flush();

        // The smallest of each channel over the four corners: below one in alpha means blending,
        // and anything but all ones means a tint.
        var least = Vector4.Min(Vector4.Min(a.Color, b.Color), Vector4.Min(c.Color, d.Color));
        texture = picture;
        blends |= !isOpaque || least.W < 1;
        tints |= least != Vector4.One;
        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
        vertices[count++] = d;
    }

    public void Flush()
    {
        if (count == 0)
            return;

        (texture is null ? solid : tints ? tinted : plain).Use();
        texture?.Bind();
        gl.Switch(EnableCap.Blend, blends);
        gl.BindVertexArray(vertexArray);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<QuadVertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, count), BufferUsageARB.StreamDraw);
        gl.DrawElements(PrimitiveType.Triangles, (uint)(count / 4 * 6), DrawElementsType.UnsignedShort, null);
        (count, blends, tints) = (0, false, false);
    }
}
