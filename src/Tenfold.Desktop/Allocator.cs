using System.Runtime.InteropServices;

namespace Tenfold.Desktop;

/// <summary>
/// Tunes the C allocator that the rasteriser, the window and the art libraries share. Left to itself, it raises the size
/// from which it hands freed blocks back each time a large one is freed, and gives every thread an arena of its own, so that
/// pictures drawn and freed long ago go on counting against the game's memory.
/// </summary>
internal static class Allocator
{
    /// <summary>The options of the GNU C library, by number.</summary>
    private const int MmapThreshold = -3;

    private const int ArenaMax = -8;

    /// <summary>Blocks from this size up come straight from the system, and go straight back to it when freed.</summary>
    private const int LargeBlock = 128 << 10;

    private const int Arenas = 2;

    /// <summary>Called first, before other threads start to allocate.</summary>
    public static unsafe void HandLargeBlocksBack()
    {
        // Only the GNU C library has these options, and only it needs them.
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint setOption))
            return;

        var mallopt = (delegate* unmanaged<int, int, int>)setOption;
        mallopt(MmapThreshold, LargeBlock);
        mallopt(ArenaMax, Arenas);
    }
}
