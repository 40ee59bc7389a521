using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using Tenfold.Desktop.Rendering;
using static SDL.SDL3;

namespace Tenfold.Desktop.Windowing;

/// <summary>A native window and its OpenGL 3.3 context, which takes everything made in it along when it is disposed of.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const string Title = "Tenfold";
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* handle;
    private readonly SDL_GLContextState* context;
    private PartPresenter? parts;

    private Window(Vector2 size, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        handle = SDL_CreateWindow(Title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
        {
            var failure = new DisplayException($"Tenfold needs OpenGL 3.3, which is not available here: {SDL_GetError()}");
            Dispose();
            throw failure;
        }

        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public PixelRect Pixels
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new PixelRect(0, 0, Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pictures a second of the display that the window is on; 0 where it does not say.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(handle));
            return mode is null ? 0 : Math.Max(0, mode->refresh_rate);
        }
    }

    /// <summary>How much larger than at the system's base density content should be drawn; 0 where it cannot be told.</summary>
    public float DisplayScale => SDL_GetWindowDisplayScale(handle);

    /// <summary>Whether <see cref="Present(ReadOnlySpan{PixelRect})"/> can show parts of a frame alone.</summary>
    public bool PresentsParts => parts is not null;

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool VerticalSync
    {
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    /// <summary>Whether keys make text, which may bring up an input method or an on-screen keyboard.</summary>
    public bool TakesText
    {
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
            field = value;
        }
    }

    /// <summary>Opens a window of a screen's shape, at a size that fits the display.</summary>
    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public static Window Open(Vector2 screen)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();

        // Left to itself, SDL falls back on a driver that shows nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)))
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new DisplayException("Tenfold needs a display, and found none.");
        }

        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? new Vector2(usable.w, usable.h) * ShareOfDisplay
            : screen / 2;
        var window = new Window(
            PixelRect.Fit(screen, (int)room.X, (int)room.Y).Size,
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        SDL_SetWindowMinimumSize(window.handle, (int)screen.X / 6, (int)screen.Y / 6);
        SDL_GL_SetSwapInterval(0);
        window.parts = PartPresenter.OfCurrentContext();
        return window;
    }

    /// <summary>A context to draw in that needs no display.</summary>
    /// <exception cref="DisplayException">There is no OpenGL 3.3.</exception>
    public static Window OpenHidden()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        StartVideo();
        return new Window(new Vector2(16), SDL_WindowFlags.SDL_WINDOW_HIDDEN);
    }

    /// <summary>From the window's coordinates to those of a screen that is fitted into it.</summary>
    public Vector2 ToScreen(float x, float y, Vector2 screen) =>
        FractionToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(handle) / Pixels.Size, screen);

    /// <summary>The same for a point from (0, 0) at the window's top left to (1, 1) at its bottom right.</summary>
    public Vector2 FractionToScreen(Vector2 fraction, Vector2 screen)
    {
        var pixels = Pixels;
        var viewport = PixelRect.Fit(screen, pixels.Width, pixels.Height);
        var point = fraction * pixels.Size;
        return (new Vector2(point.X, pixels.Height - point.Y) - viewport.Min) / viewport.Size * screen;
    }

    public void SetIcon(SKBitmap premultiplied)
    {
        using var icon = new SKBitmap(premultiplied.Width, premultiplied.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = premultiplied.PeekPixels();
        pixels.ReadPixels(icon.Info, icon.GetPixels(), icon.RowBytes);
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Shows the whole frame that has been drawn. What the window is drawn in next is undefined until drawn again.</summary>
    public void Present() => SDL_GL_SwapWindow(handle);

    /// <summary>Shows parts of the frame that has been drawn, where <see cref="PresentsParts"/>; the whole of it elsewhere.</summary>
    public void Present(ReadOnlySpan<PixelRect> drawn)
    {
        if (parts is null)
        {
            Present();
            return;
        }

        foreach (var part in drawn)
            parts.Present(part);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Tenfold needs a display, and found none: {SDL_GetError()}");
    }
}
