using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Art;
using Tenfold.Desktop.Rendering.Gl;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>
/// Draws what cameras see. Multisampled meshes are dear and most of them rest, so each camera keeps its picture as a layer,
/// and only the parts in which something changed are drawn again.
/// </summary>
internal sealed class CameraRenderer(GL gl, Painter painter, ArtCache art)
{
    private readonly Survey survey = new(painter, art);
    private readonly MeshPainter meshes = new(gl);
    private readonly FadingCache<(Camera, PixelRect), Layer> layers = new(framesKept: 2);
    private RenderTarget? samples;

    /// <param name="viewport">Where the camera's view of the screen lies in the target.</param>
    /// <param name="drawn">Where it is drawn: the viewport, or more of the camera's view around it.</param>
    public void Draw(Run run, Camera camera, RenderTarget target, PixelRect viewport, PixelRect drawn)
    {
        var lens = Lens.Of(camera, viewport).Around(drawn) with { Viewport = new PixelRect(0, 0, drawn.Width, drawn.Height) };
        survey.Take(run, camera, lens);
        var layer = survey.Layered.IsEmpty ? null : Refresh(run, camera, lens);

        target.Bind();
        painter.Begin(lens with { Viewport = drawn }, drawn);
        if (layer is not null)
        {
            PixelRect covered = default;
            foreach (ref readonly var seen in survey.Layered)
                covered = covered.Union(seen.Area);
            painter.Overlay(layer.Picture.Texture!, covered);
        }

        foreach (ref readonly var seen in survey.Overlaid)
            painter.Paint((FlatRenderer)seen.Renderer);
        painter.Flush();
    }

    public void EndFrame()
    {
        layers.EndFrame();
        meshes.EndFrame();
    }

    private Layer Refresh(Run run, Camera camera, in Lens lens)
    {
        var whole = lens.Viewport;
        if (!layers.TryGet((camera, whole), out var layer))
            layer = layers.Add((camera, whole), new Layer(RenderTarget.Textured(gl, whole.Width, whole.Height), new Damage()));
        if (samples?.Area != whole)
        {
            samples?.Dispose();
            samples = RenderTarget.Multisampled(gl, whole.Width, whole.Height);
        }

        var sun = new Vector4(Vector3.Normalize(run.Stage.Sun?.ToSun ?? Light.DefaultToSun), run.Stage.Sun?.Intensity ?? 1);
        var damaged = layer.Damage.Find(survey.Layered, sun, whole);
        var still = layer.Still ??= WorthKeepingStill() ? new StillLayer(gl, whole) : null;
        if (still is not null)
        {
            var stale = still.Update(survey.Layered, layer.Damage, sun);
            still.Picture.Bind();
            foreach (var area in stale)
                Redraw(lens, area, sun, still, drawsStill: true);
        }

        samples.Bind();
        foreach (var area in damaged)
        {
            still?.Picture.CopySamplesTo(samples, area);
            Redraw(lens, area, sun, still, drawsStill: false);
        }

        gl.Scissor(whole);
        foreach (var area in damaged)
            samples.CopyTo(layer.Picture, area);
        return layer;
    }

    private bool WorthKeepingStill()
    {
        int solids = 0;
        foreach (ref readonly var seen in survey.Layered)
            solids += seen.Pass == Pass.Solid ? 1 : 0;
        return solids >= StillLayer.FewestWorthKeeping;
    }

    /// <summary>Draws a part of the still layer afresh, or what is not in it over a copy of it.</summary>
    private void Redraw(in Lens lens, PixelRect area, Vector4 sun, StillLayer? still, bool drawsStill)
    {
        painter.Begin(lens, area);
        gl.DepthMask(true);
        if (still is null || drawsStill)
        {
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        meshes.Begin(lens.Viewport, area, sun);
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
                meshes.DrawGhost(seen, edgeWidth: MathF.Max(1, 2 * art.WindowScale));
        }

        meshes.End();
        gl.Disable(EnableCap.DepthTest);
    }

    private sealed record Layer(RenderTarget Picture, Damage Damage) : IDisposable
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
