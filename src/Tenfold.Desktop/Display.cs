using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tenfold.Desktop.Rendering;
using Tenfold.Desktop.Rendering.Gl;
using Tenfold.Desktop.Windowing;

namespace Tenfold.Desktop;

/// <summary>Shows runs in a window, or draws them unseen for pictures and timings. It belongs to the thread that opened it.</summary>
public sealed class Display : IDisposable
{
    /// <summary>While a window's edge is being dragged, art is stretched rather than rasterised at every size on the way.</summary>
    private static readonly TimeSpan ResizePause = TimeSpan.FromSeconds(0.25);

    private readonly FrameRenderer renderer;
    private RenderTarget? shown;
    private RenderTarget? unseen;
    private RenderTarget? kept;
    private long resizedAt;

    /// <summary>Whether the window may not show the last frame drawn, which the next must then draw and show whole.</summary>
    private bool isStale = true;

    /// <summary>Whether what the window is drawn in still holds the last frame, which a frame shown whole leaves undefined.</summary>
    private bool holdsLast;

    private Display(Window window, ContentFolder content, Action<string> log)
    {
        Window = window;
        renderer = new FrameRenderer(window.Gl, content, log);
    }

    /// <summary>How much of the art is ready, from 0 to 1.</summary>
    public float Preloaded => renderer.Art.Progress;

    internal Window Window { get; }

    /// <summary>Opens a window of a screen's shape, and begins to prepare all art for it.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static Display Open(ContentFolder content, Vector2 screen, Action<string> log)
    {
        var display = new Display(Window.Open(screen), content, log);
        display.renderer.Art.WindowScale = FrameRenderer.ScaleOf(screen, display.Window.Pixels);
        display.renderer.Art.Preload("backgrounds/loading", "brand/logo");
        return display;
    }

    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public static Display OpenHidden(ContentFolder content, Action<string> log) => new(Window.OpenHidden(), content, log);

    /// <summary>Hands the window's events to a run, all of them and in order.</summary>
    public void Deliver(Run run) => isStale |= WindowInput.Deliver(Window, run);

    /// <summary>
    /// Brings the window up to date with a run: draws and shows only what changed since the last frame, and nothing at all
    /// while nothing does.
    /// </summary>
    public void Show(Run run)
    {
        var pixels = Window.Pixels;
        if (shown?.Area != pixels)
        {
            shown = RenderTarget.OfWindow(Window.Gl, pixels.Width, pixels.Height);
            resizedAt = Stopwatch.GetTimestamp();
            isStale = true;
        }

        // The system may go on showing what it showed at the old size for a frame or two, so that a frame shown in parts
        // would leave the rest of the window as it was.
        if (Stopwatch.GetElapsedTime(resizedAt) > ResizePause)
            renderer.Art.WindowScale = FrameRenderer.ScaleOf(run.Scenes.ScreenSize, pixels);
        else
            isStale = true;
        run.Scenes.ShownWidth = pixels.Width / FrameRenderer.ScaleOf(run.Scenes.ScreenSize, pixels);
        bool inParts = Window.PresentsParts && !isStale;
        var drawing = !inParts ? (isStale ? FrameDrawing.Afresh : FrameDrawing.Whole)
            : holdsLast ? FrameDrawing.Parts
            : FrameDrawing.Afresh;
        var drawn = renderer.Draw(run, shown, drawing);
        isStale = false;
        if (inParts)
        {
            Window.Present(drawn);
            holdsLast = true;
        }
        else if (!drawn.IsEmpty)
        {
            Window.Present();
            holdsLast = false;
        }
    }

    /// <summary>Answers the system, for a caller that plays by itself. False once the window has been closed.</summary>
    public bool KeepAlive()
    {
        bool stays = WindowInput.Discard(out bool redraw);
        isStale |= redraw;
        return stays;
    }

    /// <summary>
    /// Draws a frame unseen as the window is drawn: over the frame before, only where it changed. Answers how many pixels it
    /// drew, none when the frame would look just as the one before.
    /// </summary>
    public long DrawChanges(Run run, Vector2 window)
    {
        if (kept?.Area.Size != window)
        {
            kept?.Dispose();
            kept = RenderTarget.Textured(Window.Gl, (int)window.X, (int)window.Y);
        }

        renderer.Art.WindowScale = FrameRenderer.ScaleOf(run.Scenes.ScreenSize, kept.Area);
        long pixels = 0;
        foreach (var part in renderer.Draw(run, kept, FrameDrawing.Parts))
            pixels += part.PixelCount;
        return pixels;
    }

    /// <summary>What <see cref="DrawChanges"/> has drawn, as it stands.</summary>
    public SKBitmap CaptureChanges() => kept is null ? throw new InvalidOperationException("Nothing has been drawn.") : Read(kept);

    /// <summary>Draws a frame unseen, and answers how long it took until its last pixel was done.</summary>
    public TimeSpan TimeFrame(Run run, float scale)
    {
        var target = Unseen(run, PictureSize(run, scale));
        long start = Stopwatch.GetTimestamp();
        renderer.Draw(run, target);
        Window.Gl.Finish();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>The run's window as it is now, once all the art on it is ready.</summary>
    public SKBitmap Capture(Run run, float scale = 1) => Capture(run, PictureSize(run, scale));

    /// <summary>The run as a window of so many pixels shows it now, once all the art on it is ready.</summary>
    public SKBitmap Capture(Run run, Vector2 window)
    {
        var target = Unseen(run, window);
        renderer.DrawFinished(run, target);
        return Read(target);
    }

    private unsafe SKBitmap Read(RenderTarget target)
    {
        target.Bind();
        var (_, _, width, height) = target.Area;
        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        for (int row = 0; row < height; row++)
        {
            void* line = (void*)picture.GetAddress(0, row);
            Window.Gl.ReadPixels(0, height - 1 - row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }

        return picture;
    }

    public void SavePicture(Run run, string path, float scale = 1)
    {
        using var picture = Capture(run, scale);
        using var pixels = picture.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        if (!pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3)))
            throw new IOException($"{path} could not be written.");
    }

    public void Dispose()
    {
        renderer.Dispose();
        kept?.Dispose();
        unseen?.Dispose();
        Window.Dispose();
    }

    /// <summary>The shape of the run's window, or of its screen where it has none, with the screen drawn at a scale.</summary>
    private static Vector2 PictureSize(Run run, float scale)
    {
        var (screen, window) = (run.Scenes.ScreenSize, run.Scenes.Window);
        return Vector2.Round(window.X > 0 && window.Y > 0 ? window * scale * MathF.Max(screen.X / window.X, screen.Y / window.Y) : screen * scale);
    }

    private RenderTarget Unseen(Run run, Vector2 size)
    {
        if (unseen?.Area.Size != size)
        {
            unseen?.Dispose();
            unseen = RenderTarget.Textured(Window.Gl, (int)size.X, (int)size.Y);
        }

        renderer.Art.WindowScale = FrameRenderer.ScaleOf(run.Scenes.ScreenSize, unseen.Area);
        return unseen;
    }
}
