using System.Text;

namespace Tenfold.Engine.Storage;

/// <summary>Files in memory, for runs that should leave no trace. It can be told to fail as a disk does.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    private readonly Dictionary<string, List<byte>> files = [];
    private readonly Lock gate = new();

    // A folder made again under the same name is another folder, as on a disk: each making has a number of its own.
    private readonly Dictionary<string, int> madeFolders = [];
    private readonly HashSet<(string Folder, int Made)> heldFolders = [];
    private int lastMade;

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

    public IFolderHold? TryLock(string folder)
    {
        string key = Admit(folder);
        lock (gate)
        {
            return TryTake(key) is { } made ? new Hold(this, key, made) : null;
        }
    }

    /// <summary>Deletes the folder with everything in it and makes an empty one under its name, as a player may.</summary>
    public void MakeAgain(string folder)
    {
        string key = Key(folder).TrimEnd('/');
        foreach (string path in files.Keys.Where(path => path.StartsWith(key + "/", StringComparison.Ordinal)).ToList())
        {
            files.Remove(path);
        }

        lock (gate)
        {
            madeFolders[key] = ++lastMade;
        }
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

    // Null when another holds the folder there now.
    private int? TryTake(string folder)
    {
        if (!madeFolders.TryGetValue(folder, out int made))
        {
            madeFolders[folder] = made = ++lastMade;
        }

        return heldFolders.Add((folder, made)) ? made : null;
    }

    private sealed class Hold(MemoryFileSystem files, string folder, int made) : IFolderHold
    {
        public FolderRenewal Renew()
        {
            lock (files.gate)
            {
                if (files.madeFolders[folder] == made)
                {
                    return FolderRenewal.Kept;
                }

                if (files.TryTake(folder) is not { } now)
                {
                    return FolderRenewal.HeldElsewhere;
                }

                files.heldFolders.Remove((folder, made));
                made = now;
                return FolderRenewal.Moved;
            }
        }

        public void Dispose()
        {
            lock (files.gate)
            {
                files.heldFolders.Remove((folder, made));
            }
        }
    }
}
