using System.Runtime.InteropServices;
using Tenfold.Desktop.Rendering.Art;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>Finds what a camera sees, and the order in which to draw it.</summary>
internal sealed class Survey(Painter painter, ArtCache art)
{
    /// <summary>Covers the rounding of an area and the width of a ghost's edges.</summary>
    private const float Margin = 3;

    /// <summary>How far, in pixels, the small form of a mesh may stray from the full one where it is drawn instead.</summary>
    private const float MostStray = 0.5f;

    private readonly List<Sighting> found = [];
    private readonly List<(bool, int, Pass, float, int Index)> order = [];
    private readonly List<Sighting> sorted = [];
    private int layeredCount;
    private Lens lens;
    private Plane eye;

    /// <summary>Everything up to the last thing that needs depth.</summary>
    public ReadOnlySpan<Sighting> Layered => CollectionsMarshal.AsSpan(sorted)[..layeredCount];

    /// <summary>The flat things after that, which are painted straight onto the picture.</summary>
    public ReadOnlySpan<Sighting> Overlaid => CollectionsMarshal.AsSpan(sorted)[layeredCount..];

    /// <summary>Where the <see cref="Overlaid"/> things are painted, and how, all together.</summary>
    public Footprint OverlaidFootprint { get; private set; }

    /// <summary>
    /// Lists, in the order of the scenes, every renderer that a camera could see. One walk serves all cameras, and every frame
    /// until the trees are rearranged.
    /// </summary>
    public static void Gather(Run run, List<Renderer> into)
    {
        into.Clear();
        Visit(run.Scenes.Persistent, isPainted: false, into);
        Visit(run.Scenes.Current, isPainted: false, into);
    }

    /// <param name="candidates">What <see cref="Gather"/> found this frame.</param>
    public void Take(Camera camera, in Lens through, List<Renderer> candidates)
    {
        (int layerMask, lens) = (camera.LayerMask, through);
        eye = new Plane(camera.Forward, -Vector3.Dot(camera.Forward, camera.Position));
        found.Clear();
        order.Clear();
        sorted.Clear();
        foreach (var renderer in candidates)
        {
            if ((layerMask >> renderer.Layer & 1) == 0)
                continue;

            if (renderer is MeshRenderer meshRenderer)
            {
                if (meshRenderer.DrawnMesh is { } mesh)
                    See(meshRenderer, mesh);
            }
            else if (renderer is FlatRenderer flat)
            {
                Add(new Sighting(flat, flat.DepthTested ? Pass.Blended : Pass.Overlaid, flat.SortOrder, DepthOf(flat)));
            }
        }

        order.Sort();
        foreach (var place in order)
            sorted.Add(found[place.Index]);
        layeredCount = sorted.FindLastIndex(static seen => seen.Pass != Pass.Overlaid) + 1;

        painter.Begin(lens, lens.Viewport);
        foreach (ref var seen in CollectionsMarshal.AsSpan(sorted)[..layeredCount])
        {
            if (seen.Renderer is FlatRenderer flat && painter.Measure(flat) is var (area, look))
                seen = seen with { Area = area, Look = look };
        }

        Footprint overlaid = default;
        foreach (ref readonly var seen in Overlaid)
            overlaid = overlaid.With(painter.Measure((FlatRenderer)seen.Renderer));
        OverlaidFootprint = overlaid;
    }

    // Flat things below a canvas or a world panel are painted by that.
    private static void Visit(Node node, bool isPainted, List<Renderer> into)
    {
        if (node is MeshRenderer || (node is FlatRenderer && !isPainted))
            into.Add((Renderer)node);

        isPainted |= node is Canvas or WorldPanel;
        for (int i = 0; i < node.ChildCount; i++)
        {
            if (node[i].Active)
                Visit(node[i], isPainted, into);
        }
    }

    private void See(MeshRenderer renderer, Mesh mesh)
    {
        var material = renderer.Material;
        var toClip = renderer.LocalToWorld * lens.ToClip;
        var area = ClipBounds.Of(mesh.Bounds, toClip).Pixels(lens.Viewport, Margin);
        if (area.IsEmpty || material is { Translucent: true, Color.A: <= 0 })
            return;

        bool isWhole = mesh == renderer.Mesh;
        if (mesh.Small is { } small && small.Stray * Math.Max(area.Width, area.Height) <= MostStray)
            mesh = small.Mesh;

        Add(new Sighting(renderer, material.Translucent ? Pass.Blended : Pass.Solid, renderer.SortOrder, DepthOf(renderer))
        {
            Area = area,
            Mesh = mesh,
            Material = material,
            Decal = isWhole && material.Decal is { } decal ? art.Get(decal, MathF.Max(area.Width, area.Height) / decal.Size.X) : null,
            ToClip = toClip,
            BuiltHeight = renderer.BuiltHeight,
        });
    }

    private float DepthOf(Node node) => Plane.DotCoordinate(eye, node.Position);

    // Solid things are grouped by shader and go from near to far, which spares shading what they hide.
    private void Add(in Sighting seen)
    {
        bool blends = seen.Pass != Pass.Solid;
        order.Add((blends, blends ? seen.SortOrder : seen.Decal is null ? 1 : 0, seen.Pass, blends ? -seen.Depth : seen.Depth, found.Count));
        found.Add(seen);
    }
}
