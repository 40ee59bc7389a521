using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tenfold.Engine.Storage;

/// <summary>
/// The hold of one running copy on a data folder: a handle that the system gives to one process at a time and takes back
/// when that process ends, however it ends. Nothing a player can delete inside the folder lets a second copy in, and a
/// folder deleted and made again under the same name is taken over before the next write, unless a second copy was first.
/// </summary>
internal sealed class FolderLock : IFolderHold
{
    private readonly string folder;
    private SafeHandle handle;

    private FolderLock(string folder, SafeHandle handle) => (this.folder, this.handle) = (folder, handle);

    /// <summary>Null when another process holds the folder.</summary>
    public static FolderLock? TryTake(string folder) =>
        (OperatingSystem.IsWindows() ? TakeFile(folder) : TakeFolder(folder)) is { } handle ? new FolderLock(folder, handle) : null;

    public FolderRenewal Renew()
    {
        // Windows deletes no folder in which a file is open, so the one held is the one that the path names.
        if (OperatingSystem.IsWindows() || Posix.IsSameFolder(handle, folder))
            return FolderRenewal.Kept;

        Directory.CreateDirectory(folder);
        if (TakeFolder(folder) is not { } taken)
            return FolderRenewal.HeldElsewhere;

        handle.Dispose();
        handle = taken;
        return FolderRenewal.Moved;
    }

    public void Dispose() => handle.Dispose();

    // Windows refuses to delete or rename a file that is open without delete sharing, and so the folder around it.
    private static SafeFileHandle? TakeFile(string folder)
    {
        string path = Path.Combine(folder, ".lock");
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

        private const int NoSuchFile = 2;
        private const int CurrentFolder = -100;
        private const int EmptyPath = 0x1000;
        private const uint BasicStats = 0x7ff;

        // A browser that the game opens must not inherit the hold and keep it after the game has quit.
        public static readonly int CloseOnExec = OperatingSystem.IsLinux() ? 0x80000 : 0x1000000;

        public static readonly int WouldBlock = OperatingSystem.IsLinux() ? 11 : 35;

        public static IOException Failure(string folder) =>
            new($"{folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

        /// <summary>
        /// Whether the path names the folder that the handle is open on. A system that cannot tell is taken to say yes, as
        /// the folder was kept before it was asked.
        /// </summary>
        public static bool IsSameFolder(SafeHandle held, string path)
        {
            // An Intel Mac's plain record is an older one, with a narrower node.
            if (OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture != Architecture.Arm64)
                return true;

            try
            {
                var mine = IdentityOf(held);
                var named = IdentityOf(path);
                if (named is null && Marshal.GetLastPInvokeError() != NoSuchFile)
                    return true;

                return mine is null || mine == named;
            }
            catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
            {
                return true;
            }
        }

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int flock(int descriptor, int operation);

        private static (ulong Device, ulong Node)? IdentityOf(SafeHandle held)
        {
            bool added = false;
            held.DangerousAddRef(ref added);
            try
            {
                int descriptor = (int)held.DangerousGetHandle();
                var found = new Found();
                bool ok = OperatingSystem.IsLinux() ? statx(descriptor, "", EmptyPath, BasicStats, ref found) == 0 : fstat(descriptor, ref found) == 0;
                return ok ? found.Identity : null;
            }
            finally
            {
                if (added)
                    held.DangerousRelease();
            }
        }

        private static (ulong Device, ulong Node)? IdentityOf(string path)
        {
            var found = new Found();
            bool ok = OperatingSystem.IsLinux() ? statx(CurrentFolder, path, 0, BasicStats, ref found) == 0 : stat(path, ref found) == 0;
            return ok ? found.Identity : null;
        }

        [DllImport("libc", SetLastError = true)]
        private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, ref Found found);

        [DllImport("libc", SetLastError = true)]
        private static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, ref Found found);

        [DllImport("libc", SetLastError = true)]
        private static extern int fstat(int descriptor, ref Found found);

        /// <summary>
        /// What the system tells of a file, read only for its device and node: Linux's extended record puts them at fixed
        /// places on every processor, and the others' record starts with the device and then, past the mode and link count,
        /// the node.
        /// </summary>
        [StructLayout(LayoutKind.Explicit, Size = 256)]
        private struct Found
        {
            [FieldOffset(0)]
            private readonly int otherDevice;

            [FieldOffset(8)]
            private readonly ulong otherNode;

            [FieldOffset(32)]
            private readonly ulong linuxNode;

            [FieldOffset(136)]
            private readonly uint linuxDeviceMajor;

            [FieldOffset(140)]
            private readonly uint linuxDeviceMinor;

            public readonly (ulong Device, ulong Node) Identity => OperatingSystem.IsLinux()
                ? (((ulong)linuxDeviceMajor << 32) | linuxDeviceMinor, linuxNode)
                : ((uint)otherDevice, otherNode);
        }
    }
}
