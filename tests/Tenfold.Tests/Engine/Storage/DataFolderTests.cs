namespace Tenfold.Tests.Engine.Storage;

public sealed class DataFolderTests : IDisposable
{
    private const string PrefsPath = "data/prefs.json";

    private readonly MemoryFileSystem files = new();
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
            SaveLevels(1, 2);
            int operations = 0;
            using (var data = Open())
            {
                data.Prefs.SetInt("level", 3);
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
        data.Commit();
        data.Flush();

        files.Fails = null;
        data.Prefs.SetInt("level", 4);
        data.Commit();

        Assert.Contains("builder.json", Assert.Single(problems));
        Assert.Equal("bricks", files["data/builder.json"]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"level\": 2")]
    [InlineData("[2]")]
    [InlineData("{\"level\": {}}")]
    public void EachDamagedSaveIsKeptAndTheLastGoodCopyUsed(string damage)
    {
        for (int time = 1; time <= 2; time++)
        {
            SaveLevels(1, 2);
            files[PrefsPath] = damage;

            using var data = Open();
            data.Commit();

            Assert.Equal(1, data.Prefs.GetInt("level"));
            Assert.Equal(damage, files[$"{PrefsPath}.damaged-{time}"]);
            Assert.Contains(problems, problem => problem.Contains($"damaged-{time}"));
        }
    }

    [Fact]
    public void ADamagedSaveThatCannotBeMovedAtFirstIsStillNotOverwritten()
    {
        files[PrefsPath] = "rubbish";
        files.Fails = path => path.Contains("damaged");
        using var data = Open();
        data.Prefs.SetInt("level", 1);
        data.Commit();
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
            for (int frame = 1; frame <= 500; frame++)
            {
                data.Prefs.SetInt("frame", frame);
                data.AppendLine("game.log", $"{frame}");
                data.Commit();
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
        File.WriteAllText(first.PathOf("prefs.json"), "rubbish");
        string[] before = Directory.GetFiles(disk.FullName);

        var held = Assert.Throws<DataFolderException>(() => DataFolder.Open(disk.FullName));
        var unwritable = Assert.Throws<DataFolderException>(() => DataFolder.Open(first.PathOf("prefs.json/inside")));

        Assert.Contains("another running copy", held.Message);
        Assert.Contains("cannot be written", unwritable.Message);
        Assert.Equal(before, Directory.GetFiles(disk.FullName));
    }

    [Fact]
    public void ALogIsRotatedAtItsCap()
    {
        using var data = Open();
        foreach (char letter in "abcdefg")
        {
            data.AppendLine("game.log", new string(letter, DataFolder.MaxLogBytes * 2 / 5));
            data.Commit();
        }

        Assert.Equal(["g\n", "e\nf"], files.Paths.Order().Select(path => string.Concat(files[path]!.Distinct())));
    }

    [Fact]
    public void AFrameWithoutChangesNeitherAllocatesNorTouchesAFile()
    {
        using var data = Open();
        data.Prefs.SetInt("level", 0);
        data.Prefs.SetInt("level", 1);
        data.Commit();
        files.Fails = _ => true;

        long before = GC.GetAllocatedBytesForCurrentThread();
        data.Prefs.SetInt("level", 1);
        data.Commit();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Empty(problems);
    }

    private DataFolder Open()
    {
        var data = DataFolder.Open(files);
        data.Problem += problems.Add;
        return data;
    }

    private void SaveLevels(params int[] levels)
    {
        using var data = Open();
        foreach (int level in levels)
        {
            data.Prefs.SetInt("level", level);
            data.Commit();
        }
    }
}
