using Silk.NET.OpenGL;
using Tenfold.Desktop.Rendering.Art;
using Tenfold.Desktop.Rendering.Gl;
using Tenfold.Desktop.Rendering.World;

namespace Tenfold.Desktop.Rendering;

/// <summary>Draws a run's canvases and cameras, from the bottom up, as large as they fit in a target.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly Color Sea = Color.Hex(0x1583D6);

    private readonly GL gl;
    private readonly TextCache texts;
    private readonly Painter painter;
    private readonly CameraRenderer cameras;
    private readonly Underlay underlay;
    private readonly FadingCache<Canvas, Recording> recordings = new(framesKept: 2);
    private readonly Areas drawn = new();

    /// <summary>Where the screen lies in the target that is being drawn, and the whole of that target.</summary>
    private PixelRect viewport;

    private PixelRect whole;

    /// <summary>Where the last frame was drawn, how it was fitted into that target, and how sharp its art was.</summary>
    private (RenderTarget? Target, PixelRect Viewport, PixelRect Whole, float Scale) fittedBefore;

    public FrameRenderer(GL gl, ContentFolder content, Action<string> log)
    {
        this.gl = gl;
        Art = new ArtCache(gl, content, log);
        texts = new TextCache(gl);
        painter = new Painter(gl, Art, texts);
        cameras = new CameraRenderer(gl, painter, Art);
        underlay = new Underlay(gl);
        gl.Enable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public ArtCache Art { get; }

    /// <summary>Pixels to a canvas unit when a screen is fitted into an area.</summary>
    public static float ScaleOf(Vector2 screen, PixelRect area) => PixelRect.Fit(screen, area.Width, area.Height).Height / screen.Y;

    /// <summary>
    /// Draws a frame into a target as <paramref name="drawing"/> says, and answers the parts of the target that it drew: none
    /// when the frame would look just as the last one did.
    /// </summary>
    public ReadOnlySpan<PixelRect> Draw(Run run, RenderTarget target, FrameDrawing drawing = FrameDrawing.Afresh)
    {
        run.MakeCurrent();
        Art.Collect(wait: false);
        (viewport, whole) = (PixelRect.Fit(Screen.Size, target.Area.Width, target.Area.Height), target.Area);
        var views = run.Stage.Views;
        int firstDrawnOver = views.Count;
        // Cameras first, so that the rasteriser draws their samples while the canvases are measured.
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is Camera camera)
                cameras.Prepare(run, camera, viewport, Across(viewport, camera.Bleed * viewport.Height / Screen.Height, whole));
        }

        underlay.Begin(whole);
        for (int i = 0; i < views.Count; i++)
        {
            Prepare(views[i], underlay.Start(views[i]));
            if (!underlay.Keep() && firstDrawnOver == views.Count)
                firstDrawnOver = i;
        }

        cameras.Resolve();

        var picture = underlay.End();
        // A target that was not drawn last has missed what changed since it was.
        var fitted = (target, viewport, whole, Art.WindowScale);
        drawn.Clear();
        if (drawing == FrameDrawing.Afresh || fitted != fittedBefore)
        {
            drawn.Add(whole);
        }
        else
        {
            foreach (var area in underlay.Changed)
                drawn.Add(area.Intersect(whole));
        }

        fittedBefore = fitted;
        if (drawing != FrameDrawing.Parts && drawn.All.Length > 0)
        {
            drawn.Clear();
            drawn.Add(whole);
        }

        if (drawn.All.Length > 0 && drawing == FrameDrawing.Parts)
            Mend(target, views);
        else if (drawn.All.Length > 0)
            Paint(target, views, picture, firstDrawnOver);

        Art.EndFrame();
        texts.EndFrame();
        cameras.EndFrame();
        recordings.EndFrame();
        return drawn.All;
    }

    /// <summary>
    /// Draws the parts that changed straight into a target that holds the last frame: a target that is kept needs no picture
    /// kept besides, nor a copy of one.
    /// </summary>
    private void Mend(RenderTarget target, IReadOnlyList<IView> views)
    {
        underlay.Forget();
        target.Bind();
        foreach (var area in drawn.All)
        {
            Clear(area);
            for (int i = 0; i < views.Count; i++)
                Paint(views[i], area);

            // The next part is cleared straight away, and what still waits in the batch would then be drawn within it.
            painter.Flush();
        }
    }

    /// <summary>Mends the kept picture, then draws the parts of the frame that are to be drawn over a copy of it.</summary>
    private void Paint(RenderTarget target, IReadOnlyList<IView> views, RenderTarget? picture, int firstDrawnOver)
    {
        if (picture is not null)
        {
            picture.Bind();
            foreach (var area in underlay.Damage)
            {
                Clear(area);
                for (int i = 0; i < firstDrawnOver; i++)
                    Paint(views[i], area);
                painter.Flush();
            }

            // Drawn rather than blitted: a software rasteriser blits on the calling thread, and draws on all of its own.
            target.Bind();
            foreach (var area in drawn.All)
            {
                painter.Begin(new Lens(Matrix4x4.Identity, Quaternion.Identity, whole), area);
                painter.Overlay(picture.Texture!, area, isOpaque: true);
            }

            painter.Flush();
            // So the rasteriser copies the picture while the views above it are painted.
            gl.Flush();
        }
        else
        {
            target.Bind();
            foreach (var area in drawn.All)
                Clear(area);
        }

        foreach (var area in drawn.All)
        {
            for (int i = firstDrawnOver; i < views.Count; i++)
                Paint(views[i], area);
        }

        painter.Flush();
    }

    /// <summary>Draws with every picture at its full sharpness, however long that takes.</summary>
    public void DrawFinished(Run run, RenderTarget target)
    {
        Art.WindowScale = ScaleOf(run.Scenes.ScreenSize, target.Area);
        Art.OnlyOrders = true;
        Draw(run, target);
        Art.OnlyOrders = false;
        Art.Collect(wait: true);
        Draw(run, target);
    }

    public void Dispose()
    {
        underlay.Dispose();
        Art.Dispose();
    }

    /// <summary>A viewport carried on past both its sides by so many pixels, as far as the target reaches.</summary>
    private static PixelRect Across(PixelRect viewport, float pixels, PixelRect target)
    {
        int reach = (int)MathF.Round(MathF.Min(pixels, target.Width));
        return viewport with { Left = Math.Max(target.Left, viewport.Left - reach), Right = Math.Min(target.Right, viewport.Right + reach) };
    }

    /// <summary>Gets a view ready to paint, and finds what it will paint. Cameras have been prepared before.</summary>
    private void Prepare(IView view, List<Footprint> parts)
    {
        if (view is Camera camera)
        {
            foreach (var area in cameras.ChangesOf(camera))
                underlay.Changes.Add(area);
        }
        else if (view is Canvas canvas)
        {
            if (!recordings.TryGet(canvas, out var recording))
                recording = recordings.Add(canvas, new Recording());

            var lens = LensOf(canvas);
            painter.Begin(lens, lens.Viewport);
            painter.Measure(canvas, parts, recording);
        }
    }

    /// <summary>Paints a view that has been prepared, as far as it reaches into a part of the bound target.</summary>
    private void Paint(IView view, PixelRect clip)
    {
        if (view is Camera camera)
        {
            cameras.Paint(camera, clip);
        }
        else if (view is Canvas canvas && LensOf(canvas) is var lens && lens.Viewport.Intersect(clip) is { IsEmpty: false } within &&
                 recordings.TryGet(canvas, out var recording))
        {
            painter.Begin(lens, within);
            painter.Replay(recording);
        }
    }

    private Lens LensOf(Canvas canvas)
    {
        var lens = Lens.OfCanvas(Screen.Size, viewport);
        return canvas.Bleeds ? lens.Around(Across(viewport, whole.Width, whole)) : lens;
    }

    private void Clear(PixelRect area)
    {
        gl.Scissor(area);
        gl.ClearColor(Sea.R, Sea.G, Sea.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
