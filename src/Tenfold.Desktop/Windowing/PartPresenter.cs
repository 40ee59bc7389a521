using System.Runtime.InteropServices;
using Tenfold.Desktop.Rendering;

namespace Tenfold.Desktop.Windowing;

/// <summary>
/// Shows parts of the frame drawn in a window, where the system's OpenGL can. A software rasteriser pays for every pixel of
/// a frame that it shows, which a frame that changed only in a corner need not.
/// </summary>
internal sealed unsafe class PartPresenter
{
    private const int GlxScreen = 0x800C;
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly delegate* unmanaged<nint, nuint, int, int, int, int, void> copy;
    private readonly nint display;
    private readonly nuint drawable;

    private PartPresenter(delegate* unmanaged<nint, nuint, int, int, int, int, void> copy, nint display, nuint drawable)
    {
        this.copy = copy;
        this.display = display;
        this.drawable = drawable;
    }

    /// <summary>One for the window of the context that is current, or none where its parts cannot be shown alone.</summary>
    public static PartPresenter? OfCurrentContext()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libGL.so.1", out var library))
            return null;

        if (!NativeLibrary.TryGetExport(library, "glXGetCurrentDisplay", out var currentDisplay) ||
            !NativeLibrary.TryGetExport(library, "glXGetCurrentDrawable", out var currentDrawable) ||
            !NativeLibrary.TryGetExport(library, "glXGetCurrentContext", out var currentContext) ||
            !NativeLibrary.TryGetExport(library, "glXQueryContext", out var queryContext) ||
            !NativeLibrary.TryGetExport(library, "glXQueryExtensionsString", out var queryExtensions) ||
            !NativeLibrary.TryGetExport(library, "glXCopySubBufferMESA", out var copySubBuffer))
        {
            return null;
        }

        // A context that the system's other interface made, as on Wayland, is not current here.
        nint display = ((delegate* unmanaged<nint>)currentDisplay)();
        nuint drawable = ((delegate* unmanaged<nuint>)currentDrawable)();
        nint context = ((delegate* unmanaged<nint>)currentContext)();
        int screen;
        if (display == 0 || drawable == 0 || context == 0 ||
            ((delegate* unmanaged<nint, nint, int, int*, int>)queryContext)(display, context, GlxScreen, &screen) != 0)
        {
            return null;
        }

        // A name that the library exports may still be missing from the server, and then does nothing.
        string? extensions = Marshal.PtrToStringAnsi(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen));
        if (extensions is null || !extensions.Split(' ').Contains(Extension))
            return null;

        return new PartPresenter((delegate* unmanaged<nint, nuint, int, int, int, int, void>)copySubBuffer, display, drawable);
    }

    /// <summary>Shows a part of the frame that has been drawn; the rest of the window goes on showing what it did.</summary>
    public void Present(PixelRect part) => copy(display, drawable, part.Left, part.Bottom, part.Width, part.Height);
}
