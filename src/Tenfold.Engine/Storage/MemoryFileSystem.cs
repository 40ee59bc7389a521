using System.Text;

namespace Tenfold.Engine.Storage;

/// <summary>Files in memory, for runs that should leave no trace. It can be told to fail as a disk does.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, List<byte>> files = [];
    private readonly HashSet<string> heldFolders = [];

    /// <summary>Asked with the path before each operation; true makes it fail. A failed write leaves half its bytes.</summary>
    public Func<string, bool>? Fails { get; set; }

    public bool IsSlow => false;

    public IReadOnlyCollection<string> Paths => files.Keys;

    /// <summary>A file's text, for looking and planting behind the back of the run. Null is no file.</summary>
    public string? this[string path]
    {
        get => files.TryGetValue(Key(path), out var bytes) ? Encoding.UTF8.GetString([.. bytes]) : null;
        set
        {
            if (value is null)
            {
                files.Remove(Key(path));
            }
            else
            {
                files[Key(path)] = [.. Encoding.UTF8.GetBytes(value)];
            }
        }
    }

    public IDisposable? TryLock(string folder)
    {
        string key = Admit(folder);
        return heldFolders.Add(key) ? new Hold(heldFolders, key) : null;
    }

    public long? Length(string path) => files.GetValueOrDefault(Admit(path))?.Count;

    public byte[] Read(string path) => [.. Existing(Admit(path))];

    public void Write(string path, byte[] bytes)
    {
        string key = Key(path);
        files[key] = [.. bytes.AsSpan(0, bytes.Length / 2)];
        Admit(path);
        files[key].AddRange(bytes.AsSpan(bytes.Length / 2));
    }

    public void Append(string path, byte[] bytes)
    {
        string key = Admit(path);
        if (!files.TryGetValue(key, out var file))
        {
            files[key] = file = [];
        }

        file.AddRange(bytes);
    }

    public void Move(string from, string to)
    {
        string key = Admit(from);
        var file = Existing(key);
        files.Remove(key);
        files[Key(to)] = file;
    }

    public void Delete(string path) => files.Remove(Admit(path));

    private static string Key(string path) => path.Replace('\\', '/');

    private string Admit(string path)
    {
        string key = Key(path);
        return Fails?.Invoke(key) == true ? throw new IOException("The device refused the operation.") : key;
    }

    private List<byte> Existing(string key) => files.GetValueOrDefault(key) ?? throw new FileNotFoundException(null, key);

    private sealed class Hold(HashSet<string> held, string folder) : IDisposable
    {
        public void Dispose() => held.Remove(folder);
    }
}
