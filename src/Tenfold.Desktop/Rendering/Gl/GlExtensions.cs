/*
 * Lets callers pass pixel rectangles, switches and attribute lengths where OpenGL wants separate
 * numbers.
 */
using Silk.NET.OpenGL;

namespace Tenfold.Desktop.Rendering.Gl;

/// <summary>OpenGL calls in the renderer's own terms.</summary>
internal static class GlExtensions
{
    public static void Viewport(this GL gl, PixelRect area) => gl.Viewport(area.Left, area.Bottom, (uint)area.Width, (uint)area.Height);

    /// <summary>
    /// A negative size would turn into a huge unsigned one, so an inside-out area clips everything
    /// away instead.
    /// </summary>
    public static void Scissor(this GL gl, PixelRect area) =>
        gl.Scissor(area.Left, area.Bottom, (uint)Math.Max(0, area.Width), (uint)Math.Max(0, area.Height));

    public static void Switch(this GL gl, EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    /// <summary>Describes the bound buffer's vertices as runs of floats, one for each attribute.</summary>
    public static unsafe void FloatAttributes(this GL gl, params int[] lengths)
    {
        // Attributes are interleaved without gaps: lengths 4, 2 and 4 give a stride of 40 bytes
        // and offsets of 0, 16 and 24. The order must match the vertex's fields and the shader's
        // locations.
        uint stride = (uint)(lengths.Sum() * sizeof(float));
        int offset = 0;
        for (uint i = 0; i < lengths.Length; i++)
        {
            gl.EnableVertexAttribArray(i);
            gl.VertexAttribPointer(i, lengths[i], VertexAttribPointerType.Float, false, stride, (void*)offset);
            offset += lengths[i] * sizeof(float);
        }
    }
}
