/*
 * Passes each storage operation straight to the platform's file calls and keeps no state, so
 * failures surface as exceptions, while a missing file's length and a lock held elsewhere come
 * back as null.
 */
namespace Tenfold.Engine.Storage;

/// <summary>The machine's own files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public bool IsSlow => true;

    public IFolderHold? TryLock(string folder)
    {
        Directory.CreateDirectory(folder);

        // A folder that has become read-only can still be locked, so writing is tried first.
        File.Create(Path.Combine(folder, $".probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        return FolderLock.TryTake(folder);
    }

    /// <summary>
    /// An empty file gives 0, not null.
    /// </summary>
    public long? Length(string path) => new FileInfo(path) is { Exists: true } file ? file.Length : null;

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        new FileInfo(path).Directory?.Create();
        // Create empties an existing file at once, so FileWriter writes to a ".tmp" name and moves
        // that over the real one.
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Append(string path, byte[] bytes) => File.AppendAllBytes(path, bytes);

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>
    /// A missing file is no error, so FileWriter can delete a backup that was never made.
    /// </summary>
    public void Delete(string path) => File.Delete(path);
}
