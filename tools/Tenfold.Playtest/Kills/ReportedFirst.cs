namespace Tenfold.Playtest.Kills;

/// <summary>
/// The disk, for a game that reports its progress after each frame while its saves are written on another thread. A save
/// that reached the disk before the frame that made it was reported would come back after a kill as progress that the game
/// never had, so a write from another thread waits until the frame in which it was asked for has been reported.
/// </summary>
internal sealed class ReportedFirst(IFileSystem disk) : IFileSystem
{
    /// <summary>Long enough for any frame; a game that has stopped reporting still gets its saves written.</summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    private readonly object gate = new();
    private int mainThread = -1;
    private long reported;

    public bool IsSlow => disk.IsSlow;

    /// <summary>Tells that a frame's progress has been reported. It is called on the thread that plays.</summary>
    public void Reported()
    {
        lock (gate)
        {
            mainThread = Environment.CurrentManagedThreadId;
            reported++;
            Monitor.PulseAll(gate);
        }
    }

    public IFolderHold? TryLock(string folder) => disk.TryLock(folder);

    public long? Length(string path) => disk.Length(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] bytes)
    {
        AwaitReport();
        disk.Write(path, bytes);
    }

    public void Append(string path, byte[] bytes)
    {
        AwaitReport();
        disk.Append(path, bytes);
    }

    public void Move(string from, string to)
    {
        AwaitReport();
        disk.Move(from, to);
    }

    public void Delete(string path)
    {
        AwaitReport();
        disk.Delete(path);
    }

    private void AwaitReport()
    {
        lock (gate)
        {
            if (mainThread < 0 || mainThread == Environment.CurrentManagedThreadId)
                return;

            long asked = reported;
            var until = DateTime.UtcNow + LongestWait;
            while (reported <= asked && DateTime.UtcNow < until)
                Monitor.Wait(gate, until - DateTime.UtcNow);
        }
    }
}
