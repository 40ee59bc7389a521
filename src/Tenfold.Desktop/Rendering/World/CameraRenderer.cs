using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Art;
using Tenfold.Desktop.Rendering.Gl;
using Texture = Tenfold.Desktop.Rendering.Gl.Texture;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>
/// Draws what cameras see. Smooth meshes are dear and most of them rest, so each camera keeps its picture as a layer, and
/// only the parts in which something changed are drawn again.
/// </summary>
/// <remarks>
/// Meshes are drawn at twice the size each way, rather than multisampled: a software rasteriser shares out its work by blocks
/// of the target, and a few moving pieces, multisampled, fall into one or two blocks and so are drawn by as many of its
/// threads, shading every sample besides. A layer keeps its samples, and is averaged down as it is painted: each pixel's
/// centre falls between four samples, which a linear filter weighs alike. A change then costs the rasteriser one pass for
/// its samples and none to average them, each pass waking all of its threads.
/// </remarks>
internal sealed class CameraRenderer(GL gl, Painter painter, ArtCache art)
{
    /// <summary>How many pixels each way a layer's pixel is drawn as: two, as the samples are averaged by halving them.</summary>
    private const int Supersampling = 2;

    /// <summary>The side of a part of a layer: an area is drawn in as many parts of this size as it takes.</summary>
    private const int PieceSide = 256;

    /// <summary>How many parts the samples hold side by side, to be drawn in one pass of the rasteriser.</summary>
    private const int PiecesAtOnce = 4;

    private readonly MeshPainter meshes = new(gl);
    private readonly FadingCache<Camera, Shot> shots = new(framesKept: 2);
    private readonly List<Renderer> candidates = [];
    private readonly List<(PixelRect Part, int Left, int Bottom)> pieces = [];

    /// <summary>The layers, and the parts of them, whose samples have been drawn but not yet copied into their pictures.</summary>
    private readonly List<(Layer Layer, PixelRect Part, (int X, int Y) Origin)> unresolved = [];

    /// <summary>The trees in which the candidates were found, as they were then.</summary>
    private (Node Persistent, int, Node Current, int) gatheredFrom;
    /// <summary>
    /// The target through which the cameras' layers are drawn, a few parts at a time: with depth and as large as a whole layer,
    /// it would take more memory than all the art.
    /// </summary>
    private RenderTarget? samples;

    /// <summary>
    /// Starts to bring a camera's layer up to date, and finds where what it shows in the target has changed since last time.
    /// </summary>
    /// <param name="viewport">Where the camera's view of the screen lies in the target.</param>
    /// <param name="drawn">Where it is drawn: the viewport, or more of the camera's view around it.</param>
    public void Prepare(Run run, Camera camera, PixelRect viewport, PixelRect drawn)
    {
        if (!shots.TryGet(camera, out var shot))
            shot = shots.Add(camera, new Shot(new Survey(painter, art)));

        var (survey, changed) = (shot.Survey, shot.Changes);
        changed.Clear();
        shot.Lens = Lens.Of(camera, viewport).Around(drawn) with { Viewport = new PixelRect(0, 0, drawn.Width, drawn.Height) };
        var (persistent, current) = (run.Scenes.Persistent, run.Scenes.Current);
        var trees = (persistent, persistent.Rearrangements, current, current.Rearrangements);
        if (trees != gatheredFrom)
            Survey.Gather(run, candidates);
        gatheredFrom = trees;
        survey.Take(camera, shot.Lens, candidates);
        var layer = survey.Layered.IsEmpty ? null : Refresh(run, camera, shot);
        if (layer is not null)
        {
            foreach (var area in layer.Damage.Latest)
                changed.Add(area.Offset(drawn.Left, drawn.Bottom));
        }

        PixelRect covered = default;
        foreach (ref readonly var seen in survey.Layered)
            covered = covered.Union(seen.Area);
        if (layer is null)
            covered = default;
        if (covered != shot.Covered || drawn != shot.Drawn)
        {
            changed.Add(shot.Covered.Offset(shot.Drawn.Left, shot.Drawn.Bottom));
            changed.Add(covered.Offset(drawn.Left, drawn.Bottom));
        }

        var overlaid = survey.OverlaidFootprint;
        if (overlaid != shot.Overlaid || drawn != shot.Drawn)
        {
            changed.Add(shot.Overlaid.Area.Offset(shot.Drawn.Left, shot.Drawn.Bottom));
            changed.Add(overlaid.Area.Offset(drawn.Left, drawn.Bottom));
        }

        (shot.Picture, shot.Covered, shot.Overlaid, shot.Drawn) = (layer?.Picture, covered, overlaid, drawn);
    }

    /// <summary>Where in the target a camera's picture changed, as its last preparation found.</summary>
    public ReadOnlySpan<PixelRect> ChangesOf(Camera camera) => shots.TryGet(camera, out var shot) ? shot.Changes.All : [];

    /// <summary>
    /// Brings the pictures of the cameras that were prepared up to date. Until then their samples are drawn while the caller
    /// gets on with other work, as a software rasteriser starts only once it is told that nothing more is coming.
    /// </summary>
    public void Resolve()
    {
        foreach (var (layer, part, origin) in unresolved)
        {
            var from = Scaled(part.Offset(-origin.X, -origin.Y));
            samples!.CopyColorTo(layer.Picture, from, (part.Left * Supersampling, part.Bottom * Supersampling));
        }

        unresolved.Clear();
    }

    /// <summary>Paints what the camera saw when it was last prepared, within a part of the bound target.</summary>
    public void Paint(Camera camera, PixelRect clip)
    {
        if (!shots.TryGet(camera, out var shot) || shot.Drawn.Intersect(clip) is not { IsEmpty: false } within)
            return;

        painter.Begin(shot.Lens with { Viewport = shot.Drawn }, within);
        if (shot.Picture is not null)
            painter.Overlay(shot.Picture, shot.Covered);
        foreach (ref readonly var seen in shot.Survey.Overlaid)
            painter.Paint((FlatRenderer)seen.Renderer);
        painter.Flush();
    }

    public void EndFrame()
    {
        shots.EndFrame();
        meshes.EndFrame();
    }

    private Layer Refresh(Run run, Camera camera, Shot shot)
    {
        // The cameras share their samples.
        Resolve();
        var (survey, lens) = (shot.Survey, shot.Lens);
        var whole = lens.Viewport;
        if (shot.Layer?.Area != whole)
        {
            shot.Layer?.Dispose();
            var picture = Texture.OfSamples(gl, Scaled(whole).Width, Scaled(whole).Height);
            shot.Layer = new Layer(picture, whole, new Damage());
        }

        var piece = new PixelRect(0, 0, Math.Min(PieceSide, whole.Width), Math.Min(PieceSide, whole.Height));
        var room = Scaled(piece with { Right = piece.Width * PiecesAtOnce });
        if (samples?.Area != room)
        {
            samples?.Dispose();
            samples = RenderTarget.WithDepth(gl, room.Width, room.Height);
        }

        var layer = shot.Layer;
        var sun = new Vector4(Vector3.Normalize(run.Stage.Sun?.ToSun ?? Light.DefaultToSun), run.Stage.Sun?.Intensity ?? 1);
        var damaged = layer.Damage.Find(survey.Layered, sun, whole);
        var still = layer.Still ??= WorthKeepingStill(survey) ? new StillLayer(gl, whole, Supersampling) : null;
        if (still is not null)
        {
            var stale = still.Update(survey.Layered, layer.Damage, sun, camera);
            still.Picture.Bind();
            foreach (var area in stale)
                Redraw(survey, lens, area, sun, still, drawsStill: true);
        }

        pieces.Clear();
        foreach (var area in damaged)
        {
            for (int bottom = area.Bottom; bottom < area.Top; bottom += piece.Height)
            {
                for (int left = area.Left; left < area.Right; left += piece.Width)
                    pieces.Add((area.Intersect(piece.Offset(left, bottom)), left, bottom));
            }
        }

        for (int first = 0; first < pieces.Count; first += PiecesAtOnce)
        {
            Resolve();
            int count = Math.Min(PiecesAtOnce, pieces.Count - first);

            // Each part has a place of its own in the samples. All are copied in before any is drawn: a copy into a target
            // with drawing still waiting for it would have the rasteriser draw that first, in a pass of its own.
            for (int i = 0; i < count; i++)
            {
                var (part, left, bottom) = pieces[first + i];
                var origin = (X: left - i * piece.Width, Y: bottom);
                var at = Scaled(part.Offset(-origin.X, -origin.Y));
                still?.Picture.CopyWithDepthTo(samples, Scaled(part), (at.Left, at.Bottom));
                unresolved.Add((layer, part, origin));
            }

            samples.Bind();
            foreach (var (_, part, origin) in CollectionsMarshal.AsSpan(unresolved))
                Redraw(survey, lens, part, sun, still, drawsStill: false, origin);
        }

        gl.Flush();
        return layer;
    }

    /// <summary>From a layer's pixels to those of the targets in which it is drawn.</summary>
    private static PixelRect Scaled(PixelRect area) =>
        new(area.Left * Supersampling, area.Bottom * Supersampling, area.Right * Supersampling, area.Top * Supersampling);

    private static bool WorthKeepingStill(Survey survey)
    {
        int solids = 0;
        foreach (ref readonly var seen in survey.Layered)
            solids += seen.Pass == Pass.Solid ? 1 : 0;
        return solids >= StillLayer.FewestWorthKeeping;
    }

    /// <summary>Draws a part of the still layer afresh, or what is not in it over a copy of it.</summary>
    /// <param name="origin">Where in the layer the bound target's corner lies.</param>
    private void Redraw(
        Survey survey, in Lens lens, PixelRect area, Vector4 sun, StillLayer? still, bool drawsStill, (int X, int Y) origin = default)
    {
        var drawn = lens with { Viewport = Scaled(lens.Viewport.Offset(-origin.X, -origin.Y)) };
        var clip = Scaled(area.Offset(-origin.X, -origin.Y));
        painter.Begin(drawn, clip, Supersampling);
        gl.DepthMask(true);
        if (still is null || drawsStill)
        {
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        meshes.Begin(drawn.Viewport, clip, area, sun);
        foreach (ref readonly var seen in survey.Layered)
        {
            if (!seen.Area.Overlaps(area) || (still?.Holds(seen) ?? false) != drawsStill)
                continue;

            if (seen.Renderer is FlatRenderer flat)
            {
                meshes.End();
                gl.Switch(EnableCap.DepthTest, flat.DepthTested);
                painter.Paint(flat);
                painter.Flush();
            }
            else
            {
                meshes.DrawBuilt(seen);
            }
        }

        // From far to near, so that ghosts show through each other.
        for (int i = survey.Layered.Length - 1; i >= 0 && !drawsStill; i--)
        {
            if (survey.Layered[i] is { Pass: Pass.Solid, IsUnfinished: true } seen && seen.Area.Overlaps(area))
                meshes.DrawGhost(seen, edgeWidth: MathF.Max(1, 2 * art.WindowScale) * Supersampling);
        }

        meshes.End();
        gl.Disable(EnableCap.DepthTest);
    }

    /// <summary>What a camera keeps from one frame to the next.</summary>
    private sealed class Shot(Survey survey) : IDisposable
    {
        public Survey Survey => survey;
        public Areas Changes { get; } = new();
        public Lens Lens { get; set; }
        public Layer? Layer { get; set; }

        /// <summary>The layer as it was last shown, and the part of it that was.</summary>
        public Texture? Picture { get; set; }

        public PixelRect Covered { get; set; }
        public Footprint Overlaid { get; set; }

        /// <summary>Where in the target the camera's picture goes.</summary>
        public PixelRect Drawn { get; set; }

        public void Dispose() => Layer?.Dispose();
    }

    /// <param name="Picture">The layer's samples, twice as many each way as the pixels of <paramref name="Area"/>.</param>
    private sealed record Layer(Texture Picture, PixelRect Area, Damage Damage) : IDisposable
    {
        /// <summary>Kept only where there are many solid things.</summary>
        public StillLayer? Still { get; set; }

        public void Dispose()
        {
            Picture.Dispose();
            Still?.Dispose();
        }
    }
}
