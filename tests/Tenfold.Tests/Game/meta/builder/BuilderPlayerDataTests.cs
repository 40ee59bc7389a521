/*
 * Checks how the builder's saved progress is read, fitted to the areas and written back. Each test
 * fills an in-memory file system with a record, and often a ".bak" copy, then goes through Load,
 * which supplies a fresh record and the same area targets. Save only queues a write, so a test
 * that looks at the file afterwards has to call Step first.
 */
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Meta.Builder;

namespace Tenfold.Tests.Game.Meta.Builder;

public sealed class BuilderPlayerDataTests
{
    private const string File = "data/BuilderPlayerData.json";
    private const string Fresh = """{"stages":[0,0,0],"stocks":{"keys":[],"items":[]}}""";
    private const string Played = """{"stages":[40,12,0],"stocks":{"keys":[0],"items":[57]}}""";

    /// <summary>
    /// Three areas that need 10 + 30 = 40, 60 and 0 bricks. These totals cap the stored stages, and
    /// their sum of 100 caps a stock.
    /// </summary>
    private static readonly ArrayInt[] Targets = [new([10, 30]), new([60]), new([])];

    /// <summary>
    /// A short stages list is padded with zeros, while entries past the last area are kept. Of keys
    /// 2, 0, 5 with two items, key 5 has no item and goes; the items -1 and 1e12 become 0 and 100.
    /// A gift stays due once per finished area: 1, 1, 2, 7, -1, 0 shrinks to 1, 0, and a gift for
    /// area 0 is dropped at 39 of 40 bricks.
    /// </summary>
    [Theory]
    [InlineData(null, Fresh)]
    [InlineData("{}", Fresh)]
    [InlineData("""{"stages":"many"}""", Fresh)]
    [InlineData(Played, Played)]
    [InlineData("""{"stages":[5],"other":1}""", """{"stages":[5,0,0],"stocks":{"keys":[],"items":[]}}""")]
    [InlineData("""{"stages":[1,2,0,77],"stocks":null}""", """{"stages":[1,2,0,77],"stocks":{"keys":[],"items":[]}}""")]
    [InlineData(
        """{"stages":[-4,99999999999,3],"stocks":{"keys":[2,0,5],"items":[-1,1e12]}}""",
        """{"stages":[0,60,0],"stocks":{"keys":[2,0],"items":[0,100]}}""")]
    [InlineData(
        """{"stages":[40,60,0],"giftsDue":[1,1,2,7,-1,0]}""",
        """{"stages":[40,60,0],"stocks":{"keys":[],"items":[]},"giftsDue":[1,0]}""")]
    [InlineData("""{"stages":[39,60,0],"giftsDue":[0]}""", """{"stages":[39,60,0],"stocks":{"keys":[],"items":[]}}""")]
    public void AFileIsReadLenientlyAndFittedToTheAreas(string? stored, string saved)
    {
        using var t = new TestRun(new MemoryFileSystem { [File] = stored });

        Load().Save();
        t.Step();

        Assert.Equal(saved, t.Files[File]);
    }

    /// <summary>
    /// The stored number is 2 to the power of 40. A copy is used only if its own value is good, so
    /// one holding -3 leads to the area's total of 40, just as a missing copy does.
    /// </summary>
    [Theory]
    [InlineData(null, 40, "brought to 40")]
    [InlineData(Played, 40, "comes from the last good copy, 40")]
    [InlineData("""{"stages":[-3,12,0]}""", 40, "brought to 40")]
    public void ANumberBeyondWhat32BitsHoldIsNamedAsStoredInOneLineWithWhereItEnds(string? copy, int kept, string end)
    {
        using var t = new TestRun(new MemoryFileSystem { [File] = """{"stages":[1099511627776,12,0]}""", [File + ".bak"] = copy });

        Assert.Equal(kept, Load().stages[0]);
        string line = Assert.Single(t.Logs, static line => line.Contains("stages[0]", StringComparison.Ordinal));
        Assert.Contains("1099511627776", line, StringComparison.Ordinal);
        Assert.EndsWith(end + ".", line, StringComparison.Ordinal);
    }

    [Fact]
    public void ATornFileIsKeptAndTheLastGoodCopyTakesItsPlace()
    {
        // The first 20 characters end after the stages list and its comma, so the numbers are
        // whole but the JSON is not.
        using var t = new TestRun(new MemoryFileSystem { [File] = Played[..20], [File + ".bak"] = Played });

        Assert.Equal([40, 12, 0], Load().stages);
        Assert.Equal(Played[..20], t.Files[File + ".damaged-1"]);
    }

    [Fact]
    public void ADeletedFileDoesNotComeBackFromItsCopyOrAPendingSave()
    {
        using var t = new TestRun(new MemoryFileSystem { [File] = Played, [File + ".bak"] = Played });
        Load().Save();

        BuilderPlayerData.DeleteFile();
        // A second delete, with the file already gone, must do no harm.
        BuilderPlayerData.DeleteFile();
        // This step would carry out the save queued before the delete.
        t.Step();

        Assert.Null(t.Files[File]);
        Assert.Equal([0, 0, 0], Load().stages);
    }

    private static BuilderPlayerData Load() => BuilderPlayerData.Load(new BuilderPlayerData(Targets), Targets);
}
