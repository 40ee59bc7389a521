namespace Tenfold.Playtest.Kills;

/// <summary>
/// A disk on which every file is replaced only a while after it was asked for: a game whose saves trail its play by that
/// much, which a kill must catch losing more than its last second.
/// </summary>
internal sealed class Withheld(IFileSystem disk, TimeSpan delay) : IFileSystem
{
    public bool IsSlow => disk.IsSlow;

    public IFolderHold? TryLock(string folder) => disk.TryLock(folder);

    public long? Length(string path) => disk.Length(path);

    public byte[] Read(string path) => disk.Read(path);

    public void Write(string path, byte[] bytes)
    {
        Thread.Sleep(delay);
        disk.Write(path, bytes);
    }

    public void Append(string path, byte[] bytes) => disk.Append(path, bytes);

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);
}
