using System.Collections.Concurrent;
using System.Text;

namespace Tenfold.Engine.Storage;

/// <summary>
/// Does a data folder's writing, in order and off the main thread. Saves of one file that pile up behind a slow disk
/// collapse into the newest. What failed stays queued, lines included, and is tried again with the next batch. Each batch
/// first makes sure that it writes into the folder held.
/// </summary>
internal sealed class FileWriter(IFileSystem files, IFolderHold hold, string folder, ConcurrentQueue<string> problems)
{
    public const string BackupSuffix = ".bak";

    private readonly Lock gate = new();
    private readonly Dictionary<string, Func<string>> saves = [];
    private readonly Dictionary<string, StringBuilder> lines = [];

    // The newest contents of every file that this copy has read or written, for a folder that has to be written afresh.
    private readonly Dictionary<string, Func<string>> owned = [];
    private readonly ConcurrentDictionary<string, bool> damaged = [];
    private readonly ConcurrentDictionary<string, bool> keepingBackup = [];
    private readonly ConcurrentDictionary<string, bool> holdingBackup = [];
    private readonly HashSet<string> failing = [];
    private Task work = Task.CompletedTask;
    private volatile bool hasNews;
    private bool working;
    private volatile bool behind;
    private volatile bool saveFailed;
    private volatile bool heldElsewhere;

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>Whether the last batch left something unwritten that waits for another.</summary>
    public bool IsBehind => behind;

    /// <summary>Whether a save has failed since the writer began, even one that a later batch wrote.</summary>
    public bool SaveHasFailed => saveFailed;

    /// <summary>
    /// Whether the last batch found that the folder had been deleted and made again, and that another running copy holds
    /// the new one.
    /// </summary>
    public bool IsHeldElsewhere => heldElsewhere;

    /// <summary>Counts a file as read by this copy with these contents, to be written again should the folder be lost.</summary>
    public void Own(string path, string text)
    {
        lock (gate)
        {
            owned[path] = () => text;
        }
    }

    public void Save(string path, Func<string> contents)
    {
        lock (gate)
        {
            saves[path] = contents;
            owned[path] = contents;
            hasNews = true;
        }
    }

    public void AppendLine(string path, string line)
    {
        lock (gate)
        {
            if (!lines.TryGetValue(path, out var text))
            {
                lines[path] = text = new StringBuilder();
            }

            text.Append(line).Append('\n');
            hasNews = true;
        }
    }

    /// <summary>Only while no batch is being written.</summary>
    public void Delete(string path)
    {
        lock (gate)
        {
            saves.Remove(path);
            owned.Remove(path);
        }

        // What a folder held elsewhere has under the name is not this copy's, and a new folder has nothing to delete.
        switch (Renew())
        {
            case FolderRenewal.Moved:
                QueueOwned();
                hasNews = true;
                return;
            case not FolderRenewal.Kept:
                return;
        }

        Try(path, () =>
        {
            files.Delete(path + BackupSuffix);
            files.Delete(path);
        });
    }

    /// <summary>Moves a damaged file out of the way. Should that fail, no save touches it until it has been moved.</summary>
    public void SetAside(string path)
    {
        damaged[path] = true;
        try
        {
            MoveIfDamaged(path);
        }
        catch (Exception e) when (IsFileError(e))
        {
            problems.Enqueue($"Could not set {path} aside: {e.Message}");
        }
    }

    /// <summary>The next save of the file replaces it without making it the last good copy.</summary>
    public void KeepBackup(string path) => keepingBackup[path] = true;

    /// <summary>Every save of the file replaces it without making it the last good copy, until <see cref="ReleaseBackup"/>.</summary>
    public void HoldBackup(string path) => holdingBackup[path] = true;

    public void ReleaseBackup(string path) => holdingBackup.TryRemove(path, out _);

    /// <summary>The first name for a damaged copy that no file has.</summary>
    public string FreeName(string path)
    {
        lock (gate)
        {
            return Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{path}.damaged-{number}")
                .First(name => !saves.ContainsKey(name) && files.Length(name) is null);
        }
    }

    /// <summary>Has the next <see cref="Start"/> try again what failed, though nothing new has come.</summary>
    public void Retry() => hasNews = true;

    /// <summary>Starts on what has been queued, if anything has.</summary>
    public void Start()
    {
        if (!hasNews)
        {
            return;
        }

        hasNews = false;
        if (!files.IsSlow)
        {
            TakeBatch()();
            return;
        }

        lock (gate)
        {
            // The batch is cut here, on the main thread, so that it never holds half a frame's changes.
            hasNews = working;
            if (!working)
            {
                working = true;
                work = Task.Run(TakeBatch());
            }
        }
    }

    /// <summary>
    /// Tries everything queued, earlier failures included, on the calling thread, and returns once it has. A disk that has
    /// kept the batch under way waiting for <paramref name="longest"/> is taken for one that hangs: nothing more is tried,
    /// that batch goes on unwaited for, and the answer is false.
    /// </summary>
    public bool Finish(TimeSpan longest)
    {
        if (!work.Wait(longest))
        {
            return false;
        }

        hasNews = false;
        TakeBatch()();
        return true;
    }

    /// <summary>Does something once the writing in hand has ended, at once when there is none.</summary>
    public void AfterWork(Action action)
    {
        if (work.IsCompleted)
        {
            action();
        }
        else
        {
            work.ContinueWith(_ => action(), TaskScheduler.Default);
        }
    }

    private Action TakeBatch()
    {
        lock (gate)
        {
            var batch = saves.ToArray();
            var appended = lines.ToArray();
            lines.Clear();
            return () => Write(batch, appended);
        }
    }

    private void Write(KeyValuePair<string, Func<string>>[] batch, KeyValuePair<string, StringBuilder>[] appended)
    {
        switch (Renew())
        {
            case FolderRenewal.Moved:
                batch = QueueOwned();
                break;
            case not FolderRenewal.Kept:
                foreach (var (path, text) in appended)
                {
                    Requeue(path, text);
                }

                saveFailed = true;
                lock (gate)
                {
                    working = false;
                    behind = true;
                }

                return;
        }

        bool failed = false;
        foreach (var (path, contents) in batch)
        {
            if (!Try(path, () => Replace(path, contents)))
            {
                failed = saveFailed = true;
            }
        }

        foreach (var (path, text) in appended)
        {
            if (!Try(path, () => Append(path, Encoding.UTF8.GetBytes(text.ToString()))))
            {
                failed = true;
                Requeue(path, text);
            }
        }

        lock (gate)
        {
            working = false;
            behind = failed;
        }
    }

    /// <summary>
    /// Makes sure that the folder's path still names the folder held. Null when it cannot be told, or another running copy
    /// holds the one there now; either is reported once, until a batch is written.
    /// </summary>
    private FolderRenewal? Renew()
    {
        FolderRenewal renewal;
        try
        {
            renewal = hold.Renew();
        }
        catch (Exception e) when (IsFileError(e))
        {
            if (failing.Add(folder))
            {
                problems.Enqueue($"Could not write to {folder}: {e.Message}");
            }

            return null;
        }

        heldElsewhere = renewal == FolderRenewal.HeldElsewhere;
        if (heldElsewhere)
        {
            if (failing.Add(folder))
            {
                problems.Enqueue($"{folder} was deleted under the game, and another running copy of the game holds the folder there now: nothing is written into it until that copy quits.");
            }

            return null;
        }

        failing.Remove(folder);
        if (renewal == FolderRenewal.Moved)
        {
            // The files to be set aside went with the old folder.
            damaged.Clear();
            problems.Enqueue($"{folder} was deleted under the game: everything the game keeps is written into the folder there now.");
        }

        return renewal;
    }

    // Everything is queued, so that what a new folder refuses is tried again with the rest.
    private KeyValuePair<string, Func<string>>[] QueueOwned()
    {
        lock (gate)
        {
            foreach (var (path, contents) in owned)
            {
                saves[path] = contents;
            }

            return [.. saves];
        }
    }

    // Lines that could not be written go before those that came since. While the disk refuses them they are capped as the
    // file is, the oldest going first.
    private void Requeue(string path, StringBuilder text)
    {
        lock (gate)
        {
            if (lines.TryGetValue(path, out var since))
            {
                text.Append(since);
            }

            int excess = text.Length - DataFolder.MaxLogBytes;
            if (excess > 0)
            {
                text.Remove(0, text.ToString().IndexOf('\n', excess) + 1);
            }

            lines[path] = text;
        }
    }

    private void Replace(string path, Func<string> contents)
    {
        string temporary = path + ".tmp";
        string backup = path + BackupSuffix;
        files.Write(temporary, Encoding.UTF8.GetBytes(contents()));
        MoveIfDamaged(path);
        MoveIfDamaged(backup);
        bool held = holdingBackup.ContainsKey(path);
        bool keepBackup = held || keepingBackup.ContainsKey(path);
        if (files.Length(path) is not null && !keepBackup)
        {
            files.Move(path, backup);
        }

        files.Move(temporary, path);
        if (keepBackup && !held)
        {
            keepingBackup.TryRemove(path, out _);
        }
        lock (gate)
        {
            if (saves.TryGetValue(path, out var queued) && ReferenceEquals(queued, contents))
            {
                saves.Remove(path);
            }
        }
    }

    private void Append(string path, byte[] bytes)
    {
        if (files.Length(path) + bytes.Length > DataFolder.MaxLogBytes)
        {
            files.Move(path, path + ".1");
        }

        files.Append(path, bytes);
    }

    private void MoveIfDamaged(string path)
    {
        if (damaged.ContainsKey(path))
        {
            string name = FreeName(path);
            files.Move(path, name);
            damaged.TryRemove(path, out _);
            problems.Enqueue($"{path} was damaged and is kept as {name}.");
        }
    }

    // A file that keeps failing is reported once: the report is itself a line to be written.
    private bool Try(string path, Action write)
    {
        try
        {
            write();
            failing.Remove(path);
            return true;
        }
        catch (Exception e) when (IsFileError(e))
        {
            if (failing.Add(path))
            {
                problems.Enqueue($"Could not write {path}: {e.Message}");
            }

            return false;
        }
    }
}
