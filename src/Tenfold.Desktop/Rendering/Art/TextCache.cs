using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Gl;
using Texture = Tenfold.Desktop.Rendering.Gl.Texture;

namespace Tenfold.Desktop.Rendering.Art;

/// <summary>A text as a texture, and the rectangle that it covers in its glyphs' units.</summary>
internal sealed record InkedText(Texture Texture, Rect Area, float Scale) : IDisposable
{
    public void Dispose() => Texture.Dispose();
}

/// <summary>The pictures of the texts that were on screen lately.</summary>
internal sealed class TextCache(GL gl)
{
    private readonly FadingCache<(ulong Glyphs, float Size, TextStyle Style, float Scale), InkedText> texts = new(framesKept: 120);

    public InkedText Get(ReadOnlySpan<Glyph> glyphs, float size, TextStyle style, float shown, float windowScale)
    {
        var key = (Fingerprint(glyphs), size, style, Detail.ScaleFor(shown, windowScale, Vector2.One));
        if (texts.TryGet(key, out var known))
            return known;

        var area = Lettering.Measure(glyphs, size, style);
        float scale = Detail.ScaleFor(shown, windowScale, area.Size);
        using var pixels = Lettering.Paint(glyphs, size, style, scale, ref area);
        return texts.Add(key, new InkedText(new Texture(gl, pixels), area, scale));
    }

    public void EndFrame() => texts.EndFrame();

    // Wide enough that two texts never share one in practice, which a 32-bit hash code is not.
    private static ulong Fingerprint(ReadOnlySpan<Glyph> glyphs)
    {
        ulong hash = 14695981039346656037;
        foreach (byte value in MemoryMarshal.AsBytes(glyphs))
            hash = (hash ^ value) * 1099511628211;
        return hash;
    }
}
