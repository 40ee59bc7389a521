namespace Tenfold.Playtest.Scripts;

/// <summary>Data folders in memory that begin as copies of the folders beside a script, so that a script can be played again and again.</summary>
public sealed class ScratchFolders(string scriptPath)
{
    private readonly HashSet<string> copied = [];

    public MemoryFileSystem Files { get; } = new();

    public string Prepare(string folder)
    {
        string source = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(scriptPath))!, folder);
        if (copied.Add(folder) && Directory.Exists(source))
        {
            foreach (string file in Directory.EnumerateFiles(source))
                Files.Write(Path.Combine(folder, Path.GetFileName(file)), File.ReadAllBytes(file));
        }

        return folder;
    }
}
