using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tenfold.Desktop.Rendering.Art;

/// <summary>The memory that rasterising all art leaves behind in caches and heaps, none of which shrink by themselves.</summary>
internal static class Leftovers
{
    public static unsafe void Release()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        SKGraphics.PurgeResourceCache();

        // Only the GNU C library has this, and only it needs it.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
