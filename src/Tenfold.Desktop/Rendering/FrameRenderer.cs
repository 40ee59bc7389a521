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

    public FrameRenderer(GL gl, ContentFolder content, Action<string> log)
    {
        this.gl = gl;
        Art = new ArtCache(gl, content, log);
        texts = new TextCache(gl);
        painter = new Painter(gl, Art, texts);
        cameras = new CameraRenderer(gl, painter, Art);
        gl.Enable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public ArtCache Art { get; }

    /// <summary>Pixels to a canvas unit when a screen is fitted into an area.</summary>
    public static float ScaleOf(Vector2 screen, PixelRect area) => PixelRect.Fit(screen, area.Width, area.Height).Height / screen.Y;

    public void Draw(Run run, RenderTarget target)
    {
        run.MakeCurrent();
        Art.Collect(wait: false);
        target.Bind();
        gl.Scissor(target.Area);
        gl.ClearColor(Sea.R, Sea.G, Sea.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);

        var viewport = PixelRect.Fit(Screen.Size, target.Area.Width, target.Area.Height);
        var views = run.Stage.Views;
        for (int i = 0; i < views.Count; i++)
        {
            if (views[i] is Camera camera)
            {
                cameras.Draw(run, camera, target, viewport, Across(viewport, camera.Bleed * viewport.Height / Screen.Height, target.Area));
            }
            else if (views[i] is Canvas canvas)
            {
                var lens = Lens.OfCanvas(Screen.Size, viewport);
                if (canvas.Bleeds)
                    lens = lens.Around(Across(viewport, target.Area.Width, target.Area));
                painter.Begin(lens, lens.Viewport);
                canvas.Paint(painter);
                painter.Flush();
            }
        }

        Art.EndFrame();
        texts.EndFrame();
        cameras.EndFrame();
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

    public void Dispose() => Art.Dispose();

    /// <summary>A viewport carried on past both its sides by so many pixels, as far as the target reaches.</summary>
    private static PixelRect Across(PixelRect viewport, float pixels, PixelRect target)
    {
        int reach = (int)MathF.Round(MathF.Min(pixels, target.Width));
        return viewport with { Left = Math.Max(target.Left, viewport.Left - reach), Right = Math.Min(target.Right, viewport.Right + reach) };
    }
}
