using System.Collections.Concurrent;
using System.Text;

namespace Tenfold.Engine.Storage;

/// <summary>
/// Everything one player's game keeps, held by one running copy at a time. Changes gather during a frame and leave
/// together at <see cref="Commit"/>, and what the disk refused is tried again every few seconds until it takes it. Only
/// <see cref="AppendLine"/> may be called off the main thread.
/// </summary>
public sealed class DataFolder : IDisposable
{
    public const string PreferencesFile = "prefs.json";

    /// <summary>The size at which a file of lines is rotated. One older generation is kept.</summary>
    public const int MaxLogBytes = 2 << 20;

    /// <summary>How long a write that failed waits before it is tried again, in the run's real seconds.</summary>
    public const double RetrySeconds = 3;

    /// <summary>How long quitting or leaving the game waits for writing under way. Past it the disk is taken to hang.</summary>
    public static readonly TimeSpan LongestFlush = TimeSpan.FromSeconds(10);

    private readonly ConcurrentQueue<string> problems = [];
    private readonly Dictionary<string, string> saved = [];
    private readonly FileWriter writer;
    private readonly string? lastGoodPrefs;
    private Preferences? parsedLastGood;
    private IDisposable? hold;
    private double? retryAt;

    private DataFolder(IFileSystem files, string path, IFolderHold hold)
    {
        Files = files;
        Path = path;
        this.hold = hold;
        writer = new FileWriter(files, hold, path, problems);
        lastGoodPrefs = ReadBackup(PreferencesFile);
        string? read = null;
        Prefs = Load(PreferencesFile, text => Preferences.Parse(read = text)) ?? new Preferences();
        if (Prefs.MendDamaged(LastGoodPrefs(), PreferencesFile) is { Count: > 0 } mended)
        {
            mended.ForEach(problems.Enqueue);
            SetAside(PreferencesFile, read!);
            KeepLastGoodCopy(PreferencesFile);
        }
    }

    /// <summary>Something could not be read or written. Raised inside <see cref="Commit"/> and <see cref="Flush"/>.</summary>
    public event Action<string>? Problem;

    public IFileSystem Files { get; }

    public string Path { get; }

    public Preferences Prefs { get; }

    /// <summary>Whether a save has failed since the folder was opened, even one that was written later.</summary>
    public bool HasFailedToSave => writer.SaveHasFailed;

    /// <summary>
    /// Whether the last try to save found the folder deleted and made again, and another running copy holding the new one.
    /// Until it quits nothing is written; then the whole of what this copy keeps is.
    /// </summary>
    public bool IsHeldElsewhere => writer.IsHeldElsewhere;

    /// <exception cref="DataFolderException">The folder cannot be written, or another running copy holds it.</exception>
    public static DataFolder Open(string path) => Open(new DiskFileSystem(), path);

    /// <inheritdoc cref="Open(string)"/>
    public static DataFolder Open(IFileSystem files, string path = "data")
    {
        IFolderHold? hold;
        try
        {
            hold = files.TryLock(path);
        }
        catch (Exception e) when (FileWriter.IsFileError(e) || e is ArgumentException)
        {
            throw new DataFolderException($"The data folder '{path}' cannot be written: {e.Message.ReplaceLineEndings(" ")}", e);
        }

        return hold is null
            ? throw new DataFolderException($"The data folder '{path}' is in use by another running copy of the game.")
            : new DataFolder(files, path, hold);
    }

    public string PathOf(string file) => System.IO.Path.Combine(Path, file);

    /// <summary>
    /// Reads a file written by <see cref="Save"/>. A copy for which <paramref name="parse"/> gives null is damaged: it is
    /// set aside and the last good copy is tried. Null when there is no good copy.
    /// </summary>
    public T? Load<T>(string file, Func<string, T?> parse) where T : class
    {
        if (saved.TryGetValue(file, out string? newest))
        {
            return parse(newest);
        }

        string? read = null;
        if (LoadCopy(PathOf(file), text => parse(read = text)) is { } value)
        {
            writer.Own(PathOf(file), read!);
            return value;
        }

        string? lastGood = null;
        var restored = LoadCopy(PathOf(file) + FileWriter.BackupSuffix, text => parse(lastGood = text));
        if (restored is not null)
        {
            problems.Enqueue($"{PathOf(file)} was restored from its last good copy.");
            Save(file, lastGood!);
        }

        return restored;
    }

    /// <summary>
    /// The preference store as its last good copy held it when the folder was opened, for a record that the store itself
    /// holds damaged, to be read and never changed. Null when there is no such copy or it cannot be read.
    /// </summary>
    public Preferences? LastGoodPrefs() => lastGoodPrefs is null ? null : parsedLastGood ??= Preferences.Parse(lastGoodPrefs);

    /// <summary>
    /// The text of the file's last good copy, for a file found damaged in part; for the preference store, as it was when the
    /// folder was opened, and for another file as the disk holds it now, so before the file's first save. Null when there is none.
    /// </summary>
    public string? LastGoodCopy(string file) => file == PreferencesFile ? lastGoodPrefs : ReadBackup(file);

    /// <summary>
    /// Has the next save of the file leave its last good copy as it is, because what the file holds now was found damaged
    /// and is no better a copy.
    /// </summary>
    public void KeepLastGoodCopy(string file) => writer.KeepBackup(PathOf(file));

    /// <summary>
    /// Has every save of the file leave its last good copy as it is until <see cref="ReleaseLastGoodCopy"/>: what the file
    /// held at start is not yet known to be good, and a copy of the game killed before it is known would find no other.
    /// </summary>
    public void HoldLastGoodCopy(string file) => writer.HoldBackup(PathOf(file));

    /// <summary>Lets saves keep what the file held as its last good copy again, from the next one that finds it sound.</summary>
    public void ReleaseLastGoodCopy(string file) => writer.ReleaseBackup(PathOf(file));

    /// <summary>Replaces the file at the end of the frame, keeping what it held as the last good copy.</summary>
    public void Save(string file, string text)
    {
        if (saved.GetValueOrDefault(file) != text)
        {
            saved[file] = text;
            writer.Save(PathOf(file), () => text);
        }
    }

    /// <summary>Removes a file written by <see cref="Save"/> at once, and the last good copy that would bring it back.</summary>
    public void Delete(string file)
    {
        writer.Finish(LongestFlush);
        saved.Remove(file);
        writer.Delete(PathOf(file));
    }

    /// <summary>Keeps a text that could not be understood in a new file named after <paramref name="name"/>.</summary>
    public void SetAside(string name, string text)
    {
        try
        {
            string path = writer.FreeName(PathOf(name));
            writer.Save(path, () => text);
            problems.Enqueue($"{name} was damaged and is kept as {path}.");
        }
        catch (Exception e) when (FileWriter.IsFileError(e))
        {
            problems.Enqueue($"Could not set {name} aside: {e.Message}");
        }
    }

    /// <summary>The text of a file that the player may have put here, or null.</summary>
    public string? ReadOptional(string file)
    {
        try
        {
            return ReadText(PathOf(file));
        }
        catch (Exception e) when (FileWriter.IsFileError(e))
        {
            problems.Enqueue($"Could not read {PathOf(file)}: {e.Message}");
            return null;
        }
    }

    /// <summary>Adds a line to a capped, rotated file, without waiting for the disk.</summary>
    public void AppendLine(string file, string line) => writer.AppendLine(PathOf(file), line);

    /// <summary>
    /// Hands the frame's changes to the writer, and what failed when <see cref="RetrySeconds"/> have passed since it was
    /// last tried. Costs nothing when there is neither.
    /// </summary>
    /// <param name="now">The run's real seconds.</param>
    public void Commit(double now)
    {
        if (hold is null)
        {
            return;
        }

        QueuePreferences();
        if (!writer.IsBehind)
        {
            retryAt = null;
        }
        else if (retryAt is not { } due)
        {
            retryAt = now + RetrySeconds;
        }
        else if (now >= due)
        {
            writer.Retry();
            retryAt = now + RetrySeconds;
        }

        writer.Start();
        RaiseProblems();
    }

    /// <summary>Commits, and waits until the disk has it, or until <see cref="LongestFlush"/> has passed.</summary>
    public void Flush()
    {
        if (hold is null)
        {
            return;
        }

        QueuePreferences();
        if (!writer.Finish(LongestFlush))
        {
            problems.Enqueue($"The disk has not finished writing to {Path} in {LongestFlush.TotalSeconds:0} s; the game goes on without waiting.");
        }
        else if (!problems.IsEmpty)
        {
            // Listeners log what they hear, and those lines belong on the disk too.
            RaiseProblems();
            writer.Finish(LongestFlush);
        }
    }

    public void Dispose()
    {
        Flush();

        // Writing that outlasted the wait still belongs to this copy of the game, so the folder stays held until it ends.
        if (hold is { } held)
        {
            writer.AfterWork(held.Dispose);
        }

        hold = null;
    }

    private T? LoadCopy<T>(string path, Func<string, T?> parse) where T : class
    {
        try
        {
            if (ReadText(path) is not { } text)
            {
                return null;
            }

            if (parse(text) is { } value)
            {
                return value;
            }
        }
        catch (Exception e) when (FileWriter.IsFileError(e))
        {
            problems.Enqueue($"Could not read {path}: {e.Message}");
        }

        writer.SetAside(path);
        return null;
    }

    private string? ReadBackup(string file)
    {
        try
        {
            return ReadText(PathOf(file) + FileWriter.BackupSuffix);
        }
        catch (Exception e) when (FileWriter.IsFileError(e))
        {
            problems.Enqueue($"Could not read {PathOf(file)}{FileWriter.BackupSuffix}: {e.Message}");
            return null;
        }
    }

    // Text editors like to start a file with a byte order mark.
    private string? ReadText(string path) =>
        Files.Length(path) is null ? null : Encoding.UTF8.GetString(Files.Read(path)).TrimStart('\uFEFF');

    private void QueuePreferences()
    {
        if (Prefs.TakeUnreadable() is { } unreadable)
        {
            foreach (var (key, stored) in unreadable)
            {
                SetAside($"{PreferencesFile}.{string.Concat(key.Select(c => char.IsAsciiLetterOrDigit(c) ? c : '_'))}", stored);
            }
        }

        if (Prefs.TakeSnapshot() is { } snapshot)
        {
            writer.Save(PathOf(PreferencesFile), snapshot);
        }
    }

    private void RaiseProblems()
    {
        while (problems.TryDequeue(out string? problem))
        {
            Problem?.Invoke(problem);
        }
    }
}
