using System.Diagnostics;
using Tenfold.Game.Core.Player;
using Tenfold.Playtest;
using Tenfold.Playtest.Scripts;

namespace Tenfold.Tests.Scripts;

/// <summary>
/// Plays a whole career from a fresh folder and weighs the process on the way. Whatever the game keeps of a level, a build or a
/// race must be let go again, so that what remains at level 60 is what remained at level 20. It plays alone, so that no other
/// test's memory is weighed with it.
/// </summary>
[Collection(nameof(CareerTests))]
public sealed class CareerTests(ITestOutputHelper output)
{
    public const string Script = "career.playtest";

    // By level 20 every feature of the career has opened and been used once, and what it keeps for good has been made.
    private const int EarlyLevel = 20;
    private const int LateLevel = 60;
    private const int LevelsBetweenWeighings = 10;

    // About a quarter of the heap: forty levels that each kept 50 kB would pass it. The working set moves more by itself.
    private const long MostHeapGrowth = 2 << 20;
    private const long MostWorkingSetGrowth = 32 << 20;

    [Fact]
    public void A_career_keeps_memory_flat()
    {
        var weights = new SortedDictionary<int, Weight>();
        string data = Directory.CreateTempSubdirectory("tenfold-career-").FullName;
        try
        {
            // On disk, as the game keeps its folder, so that the logs it writes are not weighed with it.
            using var session = new Session(new SessionOptions { Files = new DiskFileSystem() });
            session.Stepped += () =>
            {
                if (session.IsInGameScene && PlayerData.Instance.currentLevel is var level
                    && level % LevelsBetweenWeighings == 0 && !weights.ContainsKey(level))
                    weights[level] = Weight.OfThisProcess();
            };
            new ScriptRunner(session, TextWriter.Null) { PrepareFolder = folder => Path.Combine(data, folder) }
                .Play(Path.Combine(ScriptTests.Folder, Script));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }

        string figures = string.Join(Environment.NewLine, weights.Select(pair => $"level {pair.Key}: {pair.Value}"));
        output.WriteLine(figures);
        var (early, late) = (weights[EarlyLevel], weights[LateLevel]);
        Assert.True(late.Heap - early.Heap <= MostHeapGrowth, $"The managed heap grew too much:{Environment.NewLine}{figures}");
        Assert.True(late.WorkingSet - early.WorkingSet <= MostWorkingSetGrowth, $"The working set grew too much:{Environment.NewLine}{figures}");
    }

    /// <summary>The managed heap after a full collection, and the process's working set, in bytes.</summary>
    private readonly record struct Weight(long Heap, long WorkingSet)
    {
        public static Weight OfThisProcess()
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            long heap = GC.GetTotalMemory(forceFullCollection: true);
            using var process = Process.GetCurrentProcess();
            return new Weight(heap, process.WorkingSet64);
        }

        public override string ToString() => $"heap {Heap / 1e6:F1} MB, working set {WorkingSet / 1e6:F1} MB";
    }
}

[CollectionDefinition(nameof(CareerTests), DisableParallelization = true)]
public sealed class CareerTestsCollection;
