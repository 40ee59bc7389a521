/*
 * Checks how stacks are dealt: the position in the difficulty table, the mixing of colours into
 * stacks, the odds of the draws and the ranking of colours by the board. Most tests call the
 * dealing code directly inside a TestRun, without a board. Random results are judged over many
 * draws, by the set of shapes seen or by shares within a tolerance.
 */
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Core.Levels;
using Tenfold.Tests.Game.Core.Board;

namespace Tenfold.Tests.Game.Core.Dealing;

public class DealingTests
{
    /// <summary>
    /// StepDown takes off at most 2 here, the table's threshHold, and stops at step 1. Jump aims
    /// one stage past the last colour stage reached: a score of 60 gives stage 3, while 130 would
    /// give 4 and is held to 3. At 200 no stage follows, so the position stays, as it does when the
    /// aim is no higher than the current stage. Confine brings stage 9, step 0 to stage 3, step 1.
    /// </summary>
    [Theory]
    [InlineData("up", 0, 1, 5, 1, 6)]
    [InlineData("up", 0, 1, 6, 2, 1)]
    [InlineData("up", 0, 2, 6, 2, 6)]
    [InlineData("down", 5, 2, 6, 2, 4)]
    [InlineData("down", 2, 2, 2, 2, 1)]
    [InlineData("jump", 0, 1, 4, 2, 1)]
    [InlineData("jump", 0, 2, 4, 2, 4)]
    [InlineData("jump", 60, 1, 4, 3, 1)]
    [InlineData("jump", 130, 1, 4, 3, 1)]
    [InlineData("jump", 130, 3, 4, 3, 4)]
    [InlineData("jump", 200, 1, 4, 1, 4)]
    [InlineData("resume", 0, 9, 0, 3, 1)]
    public void ThePositionMovesWithinTheTable(string move, int amount, int stage, int step, int expectedStage, int expectedStep)
    {
        var sixSteps = new StageDifficulty { threshHold = 2, dataStage = [.. Enumerable.Repeat(new DataStage(), 6)] };
        var table = new HexPoolSO { stageDifficulties = [sixSteps, sixSteps, sixSteps] };
        var position = new CurrentStageDifficulty { stageID = stage, id = step };
        List<StageColor> colorStages = [.. new[] { 0, 50, 120, 200 }.Select(score => new StageColor { stageScore = score })];
        switch (move)
        {
            case "up": table.StepUp(position); break;
            case "down": table.StepDown(position, amount); break;
            case "jump": table.Jump(position, colorStages, amount); break;
            case "resume": table.Confine(position); break;
        }

        Assert.Equal((expectedStage, expectedStep), (position.stageID, position.id));
    }

    /// <summary>
    /// Each digit in shapes is the length of one colour's run, from the bottom up. The colours
    /// mixed are limited by those eligible and by the height, so three colours at height 2 give
    /// "11". Three colours at height 3 give five or six pieces. With nothing eligible the stack is
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("RBGY", 1, 4, "4")]
    [InlineData("RBGY", 2, 2, "11")]
    [InlineData("RBGY", 2, 4, "13 22 31")]
    [InlineData("RBGY", 3, 3, "221 222")]
    [InlineData("RBGY", 3, 2, "11")]
    [InlineData("RB", 3, 3, "12 21")]
    [InlineData("R", 3, 6, "6")]
    [InlineData("", 2, 4, "")]
    public void AStackIsOneRunForEachColourItMixes(string eligible, int colors, int height, string shapes)
    {
        using var test = new TestRun();
        // Sixty draws make it very likely that each possible shape turns up, which the comparison
        // of the whole set below depends on.
        var stacks = Enumerable.Range(0, 60).Select(_ => StackRecipe.Mix(TestBoard.Colors(eligible), colors, height)).ToList();

        // Grouping by colour leaves a stack unchanged only if no colour comes back after another:
        // RRB passes, but RBR would regroup to RRB and fail.
        Assert.All(stacks, stack => Assert.Equal(stack, stack.GroupBy(color => color).SelectMany(run => run)));
        Assert.Equal(
            shapes.Split(' '),
            stacks.Select(stack => string.Concat(stack.CountBy(color => color).Select(run => run.Value))).Distinct().Order());
    }

    [Fact]
    public void TheDrawsFollowTheirOdds()
    {
        using var test = new TestRun();
        var rates = new SerializedVector3 { x = 30, y = 50 };
        var heights = Enumerable.Range(0, 20_000).CountBy(_ => CalculateRandomHexa.CalculateRandomValue()).ToDictionary();

        // Each roll from 0 to 99 is tried once, so the counts are exact: 30 and 50 from the rates,
        // and the remaining 20 for the third outcome.
        Assert.Equal(
            [30, 50, 20],
            Enumerable.Range(0, 100).CountBy(roll => StackRecipe.ColorCount(rates, roll)).Select(count => count.Value));
        // With 20,000 draws the share of 0.387 has a standard deviation of about 0.0034, so 0.012
        // leaves some three and a half of them on each side.
        foreach (var (height, share) in (List<(int, double)>)[(2, 0.167), (3, 0.152), (4, 0.387), (5, 0.152), (6, 0.142)])
            Assert.Equal(share, heights[height] / 20_000.0, 0.012);
    }

    /// <summary>
    /// K ranks first but is not in play, so it is passed over. One match is not filled up to the
    /// count, as the second row shows; only when no ranked colour is in play are the colours in
    /// play used, each once.
    /// </summary>
    [Theory]
    [InlineData("KGRB", "RBG", 2, "GR")]
    [InlineData("KG", "RBG", 3, "G")]
    [InlineData("K", "RRBG", 2, "RB")]
    public void DealsUseTheBestRankedColoursInPlay(string ranked, string inPlay, int count, string expected)
    {
        using var test = new TestRun();
        var ranking = TestBoard.Colors(ranked).ConvertAll(color => new ColorProbability(0, null, color, 0, 0));

        Assert.Equal(expected, TestBoard.Spell(StackRecipe.Eligible(ranking, TestBoard.Colors(inPlay), count)));
    }

    /// <summary>
    /// R, B and G are in play. On the full board each piece is worth 0.2, so four R in two stacks
    /// give 0.8 and three B give 0.6. With an empty slot, a colour missing from the board scores 5
    /// and ranks ahead of those lying beside it.
    /// </summary>
    [Theory]
    [InlineData("_ _ _", "R5 B5 G5")]
    [InlineData("_ BRR _", "G5 R3 B0.1")]
    [InlineData("RRRRRRRRRR _", "R5 B5 G5")]
    [InlineData("RR BBB RR G", "R0.8 B0.6 G0.2")] // A full board: runs are summed by colour.
    [InlineData("_ RR _ BBB _", "G5 R3 B0.3")] // The middle slot touches both, and ranks first.
    [InlineData("RR _ . _ BBB", "G5 R3 B0.33")]
    [InlineData("GG RR _", "B5 R3 G0.8")]
    public void ColoursRankByWhatLiesBesideTheEmptySlots(string cells, string expected)
    {
        using var board = new TestBoard(cells);
        var pairs = new MultiplierTable { hexaCount = 2, firstMulti = 1.5f, secondMulti = 1 };
        // The pool is replaced before the ranking is worked out, so the expected scores rest on
        // this table and not on the shipped one.
        board.Level.colorPoolSO = new ColorPoolSO { multiplierTables = [pairs] };

        board.Level.FindNeighborsTableData();

        var ranked = board.Level.colorProbabilities.Select(entry => $"{TestBoard.Spell([entry.eHexColor])}{entry.totalScore:0.##}");
        Assert.Equal(expected, string.Join(' ', ranked));
    }

    [Fact]
    public void TheFirstLevelsOpenWithTenOfOneColour()
    {
        using var game = Play.AtLevel(1);
        var holders = HolderGenerator.Instance.GetDataToSave();

        Assert.Equal([3, 4, 3], holders.Select(stack => stack.Count));
        Assert.Single(holders.SelectMany(stack => stack).Distinct());
    }

    [Fact]
    public void TheShippedTablesAlwaysGiveADealAndSurviveAnExport()
    {
        using var test = new TestRun();
        var (table, stepDowns) = (HexPoolSO.Load(), DifficultyChangeSO.Load());
        table.ExportData();
        // The export must be flushed before a fresh table reads it back, or LoadData might not
        // find it.
        test.Run.Data.Flush();
        var imported = new HexPoolSO();
        imported.LoadData();

        Assert.Equivalent(table.stageDifficulties, imported.stageDifficulties, strict: true);
        Assert.All([stepDowns.TurnDiffAfterUnsortEmpMap, stepDowns.TurnDiffAfterUnsortFullMap], Assert.NotEmpty);
        Assert.All(table.stageDifficulties, stage => Assert.NotEmpty(stage.dataStage));
        Assert.All(table.stageDifficulties.SelectMany(stage => stage.dataStage), step =>
        {
            Assert.InRange(step.numColor, 1, 8);
            // The three rates share out a roll of 0 to 99, so they must add up to 100.
            Assert.Equal(100, step.numRate.x + step.numRate.y + step.numRate.z);
        });
    }
}
