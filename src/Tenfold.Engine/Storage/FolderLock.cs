using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tenfold.Engine.Storage;

/// <summary>
/// The hold of one running copy on a data folder: a handle that the system gives to one process at a time and takes back
/// when that process ends, however it ends. Nothing a player can delete inside the folder lets a second copy in.
/// </summary>
internal static class FolderLock
{
    /// <summary>Null when another process holds the folder.</summary>
    public static IDisposable? TryTake(string folder) => OperatingSystem.IsWindows() ? TakeFile(folder) : TakeFolder(folder);

    // Windows refuses to delete or rename a file that is open without delete sharing, and so the folder around it.
    private static FileStream? TakeFile(string folder)
    {
        string path = Path.Combine(folder, ".lock");
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    // Elsewhere any file can be deleted while it is open, and a second copy would lock the new file of the same name. The
    // folder itself stays the same one for as long as it holds files, so the lock is taken on the folder.
    private static SafeFileHandle? TakeFolder(string folder)
    {
        var handle = new SafeFileHandle((nint)Posix.open(folder, Posix.ReadOnly | Posix.CloseOnExec), ownsHandle: true);
        if (handle.IsInvalid)
            throw Posix.Failure(folder);

        // A file system that keeps no locks, as some network shares, leaves the folder unguarded rather than unplayable.
        if (Posix.flock((int)handle.DangerousGetHandle(), Posix.Exclusive | Posix.NoWait) == 0
            || Marshal.GetLastPInvokeError() != Posix.WouldBlock)
        {
            return handle;
        }

        handle.Dispose();
        return null;
    }

    private static class Posix
    {
        public const int ReadOnly = 0;
        public const int Exclusive = 2;
        public const int NoWait = 4;

        // A browser that the game opens must not inherit the hold and keep it after the game has quit.
        public static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

        public static readonly int WouldBlock = OperatingSystem.IsLinux() ? 11 : 35;

        public static IOException Failure(string folder) =>
            new($"{folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int descriptor, int operation);
    }
}
