using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>
/// The solid things that have stood still for a while, as finely drawn as the camera draws and with their depth, and the
/// translucent meshes that have stood still over them where nothing that moves can pass behind them. Where something changes,
/// the picture starts from a copy of this and draws only what is not in it, so that one moving piece does not cost the
/// redrawing of every piece around it.
/// </summary>
/// <param name="whole">The layer, in its own pixels.</param>
/// <param name="scale">How many pixels each way the picture has to one of the layer.</param>
internal sealed class StillLayer(GL gl, PixelRect whole, int scale) : IDisposable
{
    /// <summary>Fewer solid things are cheaper to draw again than to keep apart.</summary>
    public const int FewestWorthKeeping = 64;

    /// <summary>What changes in steps, a few frames apart, is not worth taking in and out at every step.</summary>
    private const int FramesToSettle = 8;

    private readonly Areas stale = new();
    private readonly List<Sighting> moving = [];
    private readonly List<PixelRect> unheldGlass = [];
    private Dictionary<Renderer, Sighting> held = [];
    private Dictionary<Renderer, Sighting> next = [];
    private Vector4? sunBefore;

    public RenderTarget Picture { get; } = RenderTarget.WithDepth(gl, whole.Width * scale, whole.Height * scale);

    public bool Holds(in Sighting seen) => held.TryGetValue(seen.Renderer, out var kept) && kept == seen;

    /// <summary>Takes in what has settled, lets go of what has moved, and answers where the picture no longer matches.</summary>
    /// <param name="sightings">Solid things first, then translucent ones in the order in which they are drawn.</param>
    public ReadOnlySpan<PixelRect> Update(ReadOnlySpan<Sighting> sightings, Damage damage, Vector4 sun, Camera camera)
    {
        stale.Clear();
        moving.Clear();
        unheldGlass.Clear();
        if (sunBefore != sun)
        {
            held.Clear();
            stale.Add(whole);
            sunBefore = sun;
        }

        foreach (ref readonly var seen in sightings)
        {
            bool settled = damage.FramesUnchanged(seen.Renderer) >= FramesToSettle;
            if (seen.Pass == Pass.Solid && !settled)
                moving.Add(seen);
            if (seen.Pass == Pass.Solid ? settled : IsStillGlass(seen, settled, camera))
                Hold(seen);
            else if (seen.Pass != Pass.Solid)
                unheldGlass.Add(seen.Area);
        }

        foreach (var (_, gone) in held)
            stale.Add(gone.Area);

        held.Clear();
        (held, next) = (next, held);
        return stale.All;
    }

    /// <summary>Whether the picture shows a solid thing in front of a translucent mesh everywhere they meet.</summary>
    /// <remarks>
    /// So it does when a face of the mesh's box has the mesh on its one side, and the solid and the viewer on the other: what
    /// lies between the viewer and the solid cannot reach into the box. The test runs in the mesh's own space, where the faces
    /// lie along the axes; a transform keeps a point on its side of a plane.
    /// </remarks>
    private static bool IsInFront(in Sighting solid, in Sighting glass, Camera camera)
    {
        if (!Matrix4x4.Invert(glass.Renderer.LocalToWorld, out var toGlass))
            return false;

        var box = glass.Mesh!.Bounds;
        var toBox = solid.Renderer.LocalToWorld * toGlass;
        var (eye, forward) = (Vector3.Transform(camera.Position, toGlass), Vector3.TransformNormal(camera.Forward, toGlass));
        var (solidBox, tolerance) = (solid.Mesh!.Bounds, 1e-4f * box.Size.Length());
        for (int face = 0; face < 6; face++)
        {
            int axis = face >> 1;
            float side = (face & 1) == 0 ? 1 : -1;
            float plane = side * (side > 0 ? box.Max : box.Min)[axis];
            bool seesFace = camera.Orthographic ? side * forward[axis] < 0 : side * eye[axis] > plane;
            if (!seesFace)
                continue;

            bool beyond = true;
            for (int corner = 0; corner < 8 && beyond; corner++)
            {
                var point = Vector3.Transform(solidBox.Min + solidBox.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), toBox);
                beyond = side * point[axis] >= plane - tolerance;
            }

            if (beyond)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A translucent mesh that rests goes into the picture when whatever moves over it shows in front of it, and when
    /// nothing drawn before it, and overlapping it, has stayed out.
    /// </summary>
    private bool IsStillGlass(in Sighting glass, bool settled, Camera camera)
    {
        if (!settled || glass.Mesh is null || glass.IsUnfinished)
            return false;

        foreach (var area in unheldGlass)
        {
            if (area.Overlaps(glass.Area))
                return false;
        }

        foreach (ref readonly var solid in CollectionsMarshal.AsSpan(moving))
        {
            if (solid.Area.Overlaps(glass.Area) && !IsInFront(solid, glass, camera))
                return false;
        }

        return true;
    }

    private void Hold(in Sighting seen)
    {
        if (!held.Remove(seen.Renderer, out var kept) || kept != seen)
        {
            stale.Add(kept.Area);
            stale.Add(seen.Area);
        }

        next[seen.Renderer] = seen;
    }

    public void Dispose() => Picture.Dispose();
}
