using System.Runtime.InteropServices;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering;

/// <summary>
/// The quads that a canvas gave when it was measured, in their order, so that any part of the target can be drawn from them
/// without painting the canvas again.
/// </summary>
internal sealed class Recording : IDisposable
{
    private readonly List<Quad> quads = [];

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Clear() => quads.Clear();

    public void Add(in Quad quad) => quads.Add(quad);

    public void Dispose() => quads.Clear();

    /// <param name="Reach">The pixels that the quad touches.</param>
    /// <param name="Clip">The pixels to which it was limited.</param>
    internal readonly record struct Quad(
        Texture? Texture, bool IsOpaque, QuadVertex A, QuadVertex B, QuadVertex C, QuadVertex D, PixelRect Reach, PixelRect Clip);
}
