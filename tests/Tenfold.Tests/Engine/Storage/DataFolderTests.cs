/*
 * Checks what DataFolder keeps, reports and tries again when writes fail, hang or are cut off,
 * when files are damaged, and when the folder is replaced or held by another copy. Some tests use
 * an in-memory file system, whose Fails predicate refuses chosen operations, and others a
 * temporary folder on the real disk. A test changes Prefs, files or log lines, calls Commit with a
 * time in seconds, or Flush, and then looks at the files or opens the folder anew. The files and
 * problems fields outlive a DataFolder, so a later Open sees what an earlier one left.
 */
using System.Diagnostics;

namespace Tenfold.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    private const string PrefsFile = "prefs.json";
    private const string PrefsPath = "data/" + PrefsFile;

    private readonly MemoryFileSystem files = new();
    /// <summary>
    /// Created for every test case, used or not, so Dispose can delete it without a check; a test
    /// that deletes the folder must create it again.
    /// </summary>
    private readonly DirectoryInfo disk = Directory.CreateTempSubdirectory("tenfold-");
    private readonly List<string> problems = [];

    public void Dispose() => disk.Delete(recursive: true);

    [Fact]
    public void ASaveCutOffAtAnyOperationReadsBackOldOrNew()
    {
        List<int> readBack = [];
        bool wasCut = true;
        for (int allowed = 0; wasCut; allowed++)
        {
            // Each round starts from 2 in the store and 1 in its last good copy, so a save that
            // lost the store would read back as 1.
            SaveLevels(1, 2);
            int operations = 0;
            using (var data = Open())
            {
                data.Prefs.SetInt("level", 3);
                // Set last in the block, so that just the save made by Dispose is counted. With
                // allowed at 0 operations are refused from the first on, with 1 from the second
                // on, until a round needs no more than it is allowed.
                files.Fails = _ => operations++ >= allowed;
            }

            files.Fails = null;
            wasCut = operations > allowed;
            using var next = Open();
            readBack.Add(next.Prefs.GetInt("level"));
        }

        Assert.Equal([2, 3], readBack.Distinct());
        Assert.True(readBack.Count > 3);
        Assert.DoesNotContain(files.Paths, path => path.Contains("damaged"));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndTheNextSaveMakesUpForIt()
    {
        using var data = Open();
        files.Fails = _ => true;
        data.Save("builder.json", "bricks");
        data.Commit(0);
        data.Flush();

        files.Fails = null;
        // The clock stays at 0, so it is the new change, not the passing of time, that brings the
        // refused file along.
        data.Prefs.SetInt("level", 4);
        data.Commit(0);

        Assert.Contains("builder.json", Assert.Single(problems));
        Assert.Equal("bricks", files["data/builder.json"]);
    }

    [Fact]
    public void WhatTheDiskRefusedIsTriedAgainEveryFewSecondsUntilItIsWritten()
    {
        using var data = Open();
        int tries = 0;
        files.Fails = path =>
        {
            tries += path == PrefsPath + ".tmp" ? 1 : 0;
            return true;
        };
        data.Prefs.SetInt("level", 4);
        data.AppendLine("game.log", "before");
        data.Commit(0);
        data.AppendLine("game.log", "after");
        for (double now = 0; now < 10; now += TestRun.FrameSeconds)
        {
            data.Commit(now);
        }

        files.Fails = null;
        double writtenAt = 10;
        while (files[PrefsPath] is null && writtenAt < 20)
        {
            // The time moves on before the commit, so writtenAt ends as the time of the commit
            // that wrote the store. The limit of 20 ends the loop if none does, and the checks
            // below then fail.
            data.Commit(writtenAt += TestRun.FrameSeconds);
        }

        Assert.InRange(tries, 3, 5);
        Assert.InRange(writtenAt, 10, 10 + DataFolder.RetrySeconds);
        Assert.Contains("\"level\": 4", files[PrefsPath]);
        Assert.StartsWith("before\nafter\n", files["data/game.log"]);
        // One report for the store and one for the log, however often they were tried.
        // HasFailedToSave stays true even though both files were written in the end.
        Assert.Equal(2, problems.Count);
        Assert.True(data.HasFailedToSave);
    }

    [Fact]
    public void ASaveIntoAFileThatIsAFolderIsWrittenOnceTheFolderIsGone()
    {
        string prefs = Path.Combine(disk.FullName, PrefsFile);
        using var data = DataFolder.Open(disk.FullName);
        data.Problem += problems.Add;
        data.Prefs.SetInt("level", 1);
        data.Flush();
        File.Delete(prefs);
        Directory.CreateDirectory(prefs);

        data.Prefs.SetInt("level", 2);
        var clock = Stopwatch.StartNew();
        // Polls on real time because a commit may return before its write has been tried; the 30 s
        // limit turns a save that never happens into a failure instead of an endless loop.
        while (!data.HasFailedToSave)
        {
            data.Commit(clock.Elapsed.TotalSeconds);
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(30), "The save into a folder was never tried.");
            Thread.Sleep(10);
        }

        Directory.Delete(prefs);
        var putBack = clock.Elapsed;
        while (!File.Exists(prefs) || !File.ReadAllText(prefs).Contains("\"level\": 2"))
        {
            data.Commit(clock.Elapsed.TotalSeconds);
            Assert.True(clock.Elapsed - putBack < TimeSpan.FromSeconds(DataFolder.RetrySeconds + 10), "The save was not tried again.");
            Thread.Sleep(10);
        }

        Assert.Contains(problems, problem => problem.StartsWith($"Could not write {prefs}", StringComparison.Ordinal));
    }

    [Fact]
    public void QuittingGivesUpOnADiskThatHangsButHoldsTheFolderUntilTheWriteReturns()
    {
        using var stuck = new ManualResetEventSlim();
        var hanging = new HangingFiles(files, stuck);
        var data = DataFolder.Open(hanging);
        data.Prefs.SetInt("level", 5);
        // Commit returns although Write is blocked, so from here a write is under way on another
        // thread.
        data.Commit(0);

        var quitting = Stopwatch.StartNew();
        data.Dispose();
        quitting.Stop();
        bool heldMeanwhile = hanging.TryLock("data") is null;
        stuck.Set();

        Assert.InRange(quitting.Elapsed, DataFolder.LongestFlush * 0.9, DataFolder.LongestFlush * 2);
        Assert.True(heldMeanwhile);
        IDisposable? released = null;
        // The hold goes some time after Set, once the blocked write has returned, so this waits
        // for it. TryLock then hands out a new hold, which must be disposed before Open can
        // succeed.
        Assert.True(SpinWait.SpinUntil(() => (released = hanging.TryLock("data")) is not null, TimeSpan.FromSeconds(30)));
        released!.Dispose();
        using var next = DataFolder.Open(hanging);
        Assert.Equal(5, next.Prefs.GetInt("level"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("[2]")]
    public void EachDamagedSaveIsKeptAndTheLastGoodCopyUsed(string damage)
    {
        // The second round finds damaged-1 taken and must use damaged-2. The store held 2 and the
        // last good copy 1, so reading 1 shows where the value came from.
        for (int time = 1; time <= 2; time++)
        {
            SaveLevels(1, 2);
            files[PrefsPath] = damage;

            using var data = Open();
            data.Commit(0);

            Assert.Equal(1, data.Prefs.GetInt("level"));
            Assert.Equal(damage, files[$"{PrefsPath}.damaged-{time}"]);
            Assert.Contains(problems, problem => problem.Contains($"damaged-{time}"));
        }
    }

    // A hand edit that leaves one value neither a string nor a number costs that value, not the store around it.
    [Fact]
    public void AValueOfNoKnownKindReadsAsTheDefaultAndIsKeptUntilItIsReplaced()
    {
        SaveLevels(1);
        // The values of odd, flag and gone give the default for the type asked for. Changing level
        // rewrites the store with the text of odd as it stood, while replacing flag puts its old
        // text, true, in a file of its own.
        files[PrefsPath] = """{"level": 7, "name": "Ann", "odd": {"a": [1]}, "flag": true, "gone": null}""";

        using (var data = Open())
        {
            Assert.Equal((7, "Ann", 0, "", 0), (data.Prefs.GetInt("level"), data.Prefs.GetString("name"),
                data.Prefs.GetInt("odd"), data.Prefs.GetString("flag"), data.Prefs.GetInt("gone")));
            data.Prefs.SetInt("level", 8);
            data.Commit(0);
            Assert.Contains("\"odd\": {\"a\": [1]}", files[PrefsPath]);

            data.Prefs.SetInt("flag", 1);
            data.Commit(0);
        }

        Assert.Equal("true", files[$"{PrefsPath}.flag.damaged-1"]);
        Assert.DoesNotContain(files.Paths, path => path.StartsWith($"{PrefsPath}.damaged", StringComparison.Ordinal));
        using var next = Open();
        Assert.Equal((8, "Ann", 1), (next.Prefs.GetInt("level"), next.Prefs.GetString("name"), next.Prefs.GetInt("flag")));
    }

    [Fact]
    public void ADamagedSaveThatCannotBeMovedAtFirstIsStillNotOverwritten()
    {
        files[PrefsPath] = "rubbish";
        // Refuses the move that would set the damaged store aside. Until that succeeds the commit
        // must hold back the new level, or the old text would be lost.
        files.Fails = path => path.Contains("damaged");
        using var data = Open();
        data.Prefs.SetInt("level", 1);
        data.Commit(0);
        Assert.Equal("rubbish", files[PrefsPath]);

        files.Fails = null;
        data.Flush();
        Assert.Equal("rubbish", files[$"{PrefsPath}.damaged-1"]);
        Assert.Contains("level", files[PrefsPath]);
    }

    [Fact]
    public void TheDiskEndsWithTheLastOfManyFramesAndEveryLine()
    {
        using (var data = DataFolder.Open(disk.FullName))
        {
            data.Prefs.SetString("name", "Zoë \"六\"\n");
            data.Prefs.SetString("half a character", "\uD83D");
            data.Prefs.SetFloat("not a number", float.NaN);
            data.Prefs.SetFloat("share", 0.1f);
            // For the store the last value counts, while the log must keep all 500 lines in order,
            // even if the frames come faster than the disk can write.
            for (int frame = 1; frame <= 500; frame++)
            {
                data.Prefs.SetInt("frame", frame);
                data.AppendLine("game.log", $"{frame}");
                data.Commit(0);
            }
        }

        using var next = DataFolder.Open(disk.FullName);
        Assert.Equal((500, 0.1f), (next.Prefs.GetInt("frame"), next.Prefs.GetFloat("share")));
        Assert.Equal("Zoë \"六\"\n", next.Prefs.GetString("name"));
        Assert.Equal((-1, "none"), (next.Prefs.GetInt("name", -1), next.Prefs.GetString("frame", "none")));
        Assert.Equal(Enumerable.Range(1, 500), File.ReadLines(next.PathOf("game.log")).Select(int.Parse));
    }

    [Fact]
    public void AFolderThatIsHeldOrUnwritableIsRefusedUntouched()
    {
        using var first = DataFolder.Open(disk.FullName);
        // An Open that got through would set this rubbish aside, so an unchanged file list shows
        // that the refused ones stopped before that.
        File.WriteAllText(first.PathOf("prefs.json"), "rubbish");
        string[] before = Directory.GetFiles(disk.FullName);

        var held = Assert.Throws<DataFolderException>(() => DataFolder.Open(disk.FullName));
        var unwritable = Assert.Throws<DataFolderException>(() => DataFolder.Open(first.PathOf("prefs.json/inside")));

        Assert.Contains("another running copy", held.Message);
        Assert.Contains("cannot be written", unwritable.Message);
        Assert.Equal(before, Directory.GetFiles(disk.FullName));
    }

    [Fact]
    public void AFolderMadeAgainUnderTheGameIsTakenOverWithEverythingItKeeps()
    {
        files["data/builder.json"] = "bricks";
        using var data = Open();
        // The test loads builder.json and does not save it, yet it is written into the new folder
        // later: what was read is kept in memory as well.
        Assert.Equal("bricks", data.Load("builder.json", text => text));
        data.Save("race.json", "joined");
        data.Prefs.SetInt("level", 19);
        data.Commit(0);

        files.MakeAgain("data");
        data.AppendLine("game.log", "after");
        data.Commit(0);

        Assert.Equal(("bricks", "joined", "after\n"), (files["data/builder.json"], files["data/race.json"], files["data/game.log"]));
        Assert.Contains("\"level\": 19", files[PrefsPath]);
        Assert.Contains("deleted under the game", Assert.Single(problems));
        Assert.Throws<DataFolderException>(() => DataFolder.Open(files));
        Assert.False(data.HasFailedToSave);

        // A file that the next new folder refuses at first is tried again with what fails meanwhile.
        files.MakeAgain("data");
        bool refused = false;
        // Refuses the temporary file of builder.json once: the assignment sets refused on the
        // first match, and from then on everything passes. The second commit at time 0 comes too
        // early for a retry; the one at RetrySeconds writes the file.
        files.Fails = path => !refused && (refused = path == "data/builder.json.tmp");
        data.AppendLine("game.log", "again");
        data.Commit(0);
        data.Commit(0);
        Assert.Null(files["data/builder.json"]);
        data.Commit(DataFolder.RetrySeconds);
        Assert.Equal("bricks", files["data/builder.json"]);
    }

    [Fact]
    public void AFolderMadeAgainThatAnotherCopyTookIsLeftToItUntilItQuits()
    {
        using var data = Open();
        data.Save("builder.json", "bricks");
        data.Commit(0);
        files.MakeAgain("data");
        // Opening succeeds because the hold that data has belongs to the folder that was replaced,
        // not to the new one under the same name.
        var second = DataFolder.Open(files);
        second.Save("builder.json", "fresh");
        second.Commit(0);

        data.Prefs.SetInt("level", 19);
        data.AppendLine("game.log", "refused");
        for (double now = 0; now < 10; now += TestRun.FrameSeconds)
        {
            data.Commit(now);
        }

        Assert.Equal(["data/builder.json"], files.Paths);
        Assert.Equal("fresh", files["data/builder.json"]);
        Assert.True(data.HasFailedToSave && data.IsHeldElsewhere);
        Assert.Contains("another running copy", Assert.Single(problems));

        // With the second copy gone, the next retry takes the folder and writes what was kept, so
        // bricks replaces the fresh that the second copy had saved.
        second.Dispose();
        double writtenAt = 10;
        while (files[PrefsPath] is null && writtenAt < 20)
        {
            data.Commit(writtenAt += TestRun.FrameSeconds);
        }

        Assert.InRange(writtenAt, 10, 10 + DataFolder.RetrySeconds);
        Assert.Equal(("bricks", "refused\n"), (files["data/builder.json"], files["data/game.log"]));
        Assert.Contains("\"level\": 19", files[PrefsPath]);
        Assert.False(data.IsHeldElsewhere);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderDeletedAndMadeAgainOnDiskIsHeldByOneCopyAtATime(bool secondCopyFirst)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows deletes no folder that the game holds.");
        using var data = DataFolder.Open(disk.FullName);
        data.Save("builder.json", "bricks");
        data.Prefs.SetInt("level", 19);
        data.Flush();
        disk.Delete(recursive: true);
        disk.Create();

        // With the second copy first, data finds the folder taken and must write nothing;
        // otherwise data takes it, and a later Open is refused.
        var second = secondCopyFirst ? DataFolder.Open(disk.FullName) : null;
        data.Prefs.SetInt("level", 20);
        data.Flush();
        if (second is null)
        {
            Assert.Throws<DataFolderException>(() => DataFolder.Open(disk.FullName));
        }
        else
        {
            Assert.True(data.IsHeldElsewhere);
            Assert.Empty(disk.GetFiles());
            second.Dispose();
            data.Flush();
        }

        Assert.Equal("bricks", File.ReadAllText(data.PathOf("builder.json")));
        Assert.Contains("\"level\": 20", File.ReadAllText(data.PathOf(PrefsFile)));
    }

    [Fact]
    public void ALogIsRotatedAtItsCap()
    {
        using var data = Open();
        foreach (char letter in "abcdefg")
        {
            // A line takes two fifths of the cap and a newline, so two fit and a third starts a
            // new file: ab, cd, ef, g. One older file is kept, which leaves g in the log and e
            // with f beside it; Distinct shrinks a file to its different characters.
            data.AppendLine("game.log", new string(letter, DataFolder.MaxLogBytes * 2 / 5));
            data.Commit(0);
        }

        Assert.Equal(["g\n", "e\nf"], files.Paths.Order().Select(path => string.Concat(files[path]!.Distinct())));
    }

    [Fact]
    public void AFrameWithoutChangesNeitherAllocatesNorTouchesAFile()
    {
        using var data = Open();
        // Runs the same calls once before measuring, so that first-use costs fall outside it. The
        // repeated value 1 is then no change, and a touched file would fail and be reported.
        data.Prefs.SetInt("level", 0);
        data.Prefs.SetInt("level", 1);
        data.Commit(0);
        files.Fails = _ => true;

        long before = GC.GetAllocatedBytesForCurrentThread();
        data.Prefs.SetInt("level", 1);
        data.Commit(0);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData(@"""UserName"": ""User \ud800""", null)]
    [InlineData(@"""UserName"": ""User \udc00\u0041""", null)]
    [InlineData(@"""UserName"": ""User \q""", null)]
    [InlineData(@"""UserName"": ""User \u12G4""", null)]
    [InlineData("\"UserName\": \"User \u0007\"", null)]
    [InlineData(@"""UserName"": ""Bob"", ""UserName"": ""Eve""", "Eve")]
    [InlineData(@"""UserName"": [[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]", null)]
    public void AStoredTextThatCannotBeDecodedIsNestedTooDeepOrIsNamedTwiceCostsThatTextAloneAndComesFromTheLastGoodCopy(string member, string? withoutCopy)
    {
        string store = $$"""{{{member}}, "level": 19, "coins": "389"}""";
        foreach (bool withCopy in new[] { true, false })
        {
            // Clears the damaged file of the round before, so that Single below finds just one.
            // ToList takes a copy of the paths, as files are deleted during the walk.
            foreach (string path in files.Paths.ToList())
                files.Delete(path);
            files[PrefsPath] = store;
            string? copy = withCopy ? """{"UserName": "User 4821", "level": 18}""" : null;
            files[PrefsPath + ".bak"] = copy;
            problems.Clear();

            using (var data = Open())
            {
                // With a copy, UserName comes from it even where the store offers Eve, while level
                // stays 19 and not the copy's 18: one bad text does not send the whole store back.
                // Without a copy, the name is Eve for the doubled key and missing in the other
                // cases.
                string name = withCopy ? "User 4821" : withoutCopy ?? "";
                Assert.Equal((name, withCopy || withoutCopy is not null, 19, "389"), (data.Prefs.GetString("UserName"), data.Prefs.HasKey("UserName"), data.Prefs.GetInt("level"), data.Prefs.GetString("coins")));
                data.Commit(0);
            }

            string from = withCopy ? "last good copy" : withoutCopy is null ? "fresh value" : "last value";
            Assert.Single(problems, problem => problem.Contains("UserName", StringComparison.Ordinal) && problem.Contains(from, StringComparison.Ordinal));
            Assert.Equal(store, files[Assert.Single(files.Paths, path => path.StartsWith(PrefsPath + ".damaged-", StringComparison.Ordinal))]);
            Assert.Equal(copy, files[PrefsPath + ".bak"]);
        }
    }

    private DataFolder Open()
    {
        var data = DataFolder.Open(files);
        data.Problem += problems.Add;
        return data;
    }

    /// <summary>
    /// Commits after each level, so the value before the last ends up in the last good copy.
    /// Disposing lets go of the folder, which the next Open needs.
    /// </summary>
    private void SaveLevels(params int[] levels)
    {
        using var data = Open();
        foreach (int level in levels)
        {
            data.Prefs.SetInt("level", level);
            data.Commit(0);
        }
    }

    /// <summary>A disk whose writes wait until they are let go, as one that has stopped answering.</summary>
    private sealed class HangingFiles(MemoryFileSystem files, ManualResetEventSlim letGo) : IFileSystem
    {
        private readonly Lock gate = new();

        public bool IsSlow => true;

        public IFolderHold? TryLock(string folder)
        {
            lock (gate)
            {
                return files.TryLock(folder);
            }
        }

        public long? Length(string path)
        {
            lock (gate)
            {
                return files.Length(path);
            }
        }

        public byte[] Read(string path)
        {
            lock (gate)
            {
                return files.Read(path);
            }
        }

        public void Write(string path, byte[] bytes)
        {
            // Waits outside the lock: inside it, TryLock on the test thread would block on the
            // gate, and the test sets the event only after TryLock returns, so neither would go
            // on.
            letGo.Wait();
            lock (gate)
            {
                files.Write(path, bytes);
            }
        }

        public void Append(string path, byte[] bytes)
        {
            lock (gate)
            {
                files.Append(path, bytes);
            }
        }

        public void Move(string from, string to)
        {
            lock (gate)
            {
                files.Move(from, to);
            }
        }

        public void Delete(string path)
        {
            lock (gate)
            {
                files.Delete(path);
            }
        }
    }
}
