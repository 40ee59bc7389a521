using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>
/// The solid things that have stood still for a while, multisampled and with their depth. Where something changes, the picture
/// starts from a copy of this and draws only what is not in it, so that one moving piece does not cost the redrawing of every
/// piece around it.
/// </summary>
internal sealed class StillLayer(GL gl, PixelRect whole) : IDisposable
{
    /// <summary>Fewer solid things are cheaper to draw again than to keep apart.</summary>
    public const int FewestWorthKeeping = 64;

    /// <summary>What changes in steps, a few frames apart, is not worth taking in and out at every step.</summary>
    private const int FramesToSettle = 8;

    private readonly Areas stale = new();
    private Dictionary<Renderer, Sighting> held = [];
    private Dictionary<Renderer, Sighting> next = [];
    private Vector4? sunBefore;

    public RenderTarget Picture { get; } = RenderTarget.Multisampled(gl, whole.Width, whole.Height);

    public bool Holds(in Sighting seen) => held.TryGetValue(seen.Renderer, out var kept) && kept == seen;

    /// <summary>Takes in what has settled, lets go of what has moved, and answers where the picture no longer matches.</summary>
    public ReadOnlySpan<PixelRect> Update(ReadOnlySpan<Sighting> sightings, Damage damage, Vector4 sun)
    {
        stale.Clear();
        if (sunBefore != sun)
        {
            held.Clear();
            stale.Add(Picture.Area);
            sunBefore = sun;
        }

        foreach (ref readonly var seen in sightings)
        {
            if (seen.Pass != Pass.Solid || damage.FramesUnchanged(seen.Renderer) < FramesToSettle)
                continue;

            if (!held.Remove(seen.Renderer, out var kept) || kept != seen)
            {
                stale.Add(kept.Area);
                stale.Add(seen.Area);
            }

            next[seen.Renderer] = seen;
        }

        foreach (var (_, gone) in held)
            stale.Add(gone.Area);

        held.Clear();
        (held, next) = (next, held);
        return stale.All;
    }

    public void Dispose() => Picture.Dispose();
}
