/*
 * Holds the shipped levels against the level review, the generator that writes them, and the
 * tables for islands, skins and ranking multipliers. The levels are read once into a static list
 * that the tests share and do not change. Each test opens a TestRun before it loads a table and
 * keeps it to the end.
 */
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Levels;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Skins;
using Tenfold.LevelMaker;

namespace Tenfold.Tests.Content;

/// <summary>The shipped levels and the tables that are fitted to them.</summary>
public class LevelContentTests
{
    private static readonly string Folder = Path.Combine(ContentFolder.Shipped.ResourceRoot, "Data", "Levels");

    /// <summary>
    /// Static initializers run in the order they are written, so this must stay below Folder.
    /// </summary>
    private static List<MapData> Levels { get; } = LevelDocument.ReadAll(Folder);

    [Fact]
    public void EveryLevelIsSoundAndTheSetIsVaried()
    {
        using var test = new TestRun();

        Assert.Empty(new LevelReview(HexPoolSO.Load().stageDifficulties.Count).Problems(Levels));
    }

    [Fact]
    public void TheGeneratorWritesTheShippedLevels()
    {
        using var test = new TestRun();
        var calibration = Calibration.Load(Path.Combine(AppContext.BaseDirectory, "ease.json"));
        var author = new LevelAuthor(LevelAuthor.ShippedSeed, new LevelReview(HexPoolSO.Load().stageDifficulties.Count), calibration);

        // Level n lies at index n - 1, hence the skip of one less. Both sides are compared as
        // written documents, so a change in any written value fails.
        Assert.Equal(
            Levels.Skip(LevelReview.FirstGenerated - 1).Select(LevelDocument.Write),
            author.Write(LevelReview.FirstGenerated, GameDefine.MAX_LEVEL).Select(LevelDocument.Write));
    }

    [Fact]
    public void IslandsCostMoreAsTheyGoTheFirstIsBuiltByLevelFiveAndTheLastAfterLevelTwoHundred()
    {
        using var test = new TestRun();
        var builder = BuilderDatabase.Load();
        var costs = builder.stages.SkipLast(1).Select(area => area.values.Sum()).ToList();
        // BuiltAt adds these up level by level: with 10, 20 and 30 bricks and a first paid island
        // costing 25, the sums 10 and 30 give level 2.
        var bricks = Levels.Select(map => map.totalScore).ToList();
        // The first island stands finished from the start, so the player pays for the others only.
        int BuiltAt(int islands) => Enumerable.Range(1, bricks.Count)
            .First(level => bricks.Take(level).Sum() >= costs.Skip(1).Take(islands).Sum());

        Assert.All(builder.stages.SkipLast(1), area => Assert.All(area.values, price => Assert.InRange(price, 1, 10_000)));
        // Equal neighbours pass, since sorting leaves them in place.
        Assert.Equal(costs.Order(), costs);
        Assert.InRange(BuiltAt(1), 4, 6);
        Assert.InRange(BuiltAt(costs.Count - 1), 201, GameDefine.MAX_LEVEL);
        Assert.Empty(builder.stages[^1].values);
    }

    [Fact]
    public void SkinsAndBackgroundsArriveEveryTenToTwentyLevelsUpToTheLast()
    {
        using var test = new TestRun();
        var earned = SkinData.Load().listSkinItems.Where(item => item.rangeLevelProcess.start > 0)
            .Select(item => item.rangeLevelProcess).OrderBy(range => range.start).ToList();

        Assert.Equal(1, earned[0].start);
        // Ranges include both ends, so one that ends at 10 must be followed by one that starts at
        // 11, with no gap or overlap.
        Assert.All(earned.Zip(earned.Skip(1)), pair => Assert.Equal(pair.First.end + 1, pair.Second.start));
        Assert.All(earned, range => Assert.InRange(range.end - range.start + 1, 10, 20));
        Assert.Equal(GameDefine.MAX_LEVEL, earned[^1].end);
    }

    [Fact]
    public void TheRankingMultipliersFallWithDepthAndRiseWithLength()
    {
        using var test = new TestRun();
        var rows = ColorPoolSO.Load().multiplierTables;

        Assert.Equal(Enumerable.Range(1, 9), rows.Select(row => row.hexaCount));
        Assert.All(rows, row => Assert.True(row.firstMulti > row.secondMulti && row.secondMulti > row.thirdMulti && row.thirdMulti > 0));
        // Only the first multiplier is compared between lengths, and it may stay level.
        Assert.All(rows.Zip(rows.Skip(1)), pair => Assert.True(pair.Second.firstMulti >= pair.First.firstMulti));
    }
}
