/*
 * Checks the level maker from both ends: its review against levels spoiled one way at a time, its
 * outlines against the game's own board, and shipped levels by letting a bot play them. The review
 * cases all start from the small map of `Sound`, which must itself pass, or a case could fail for
 * a reason other than its own. The outline tests tie the maker's idea of neighbours to the one
 * that the game uses.
 */
using Tenfold.Game.Core.Levels;
using Tenfold.LevelMaker;
using Tenfold.Playtest;
using Tenfold.Playtest.Bots;
using Tenfold.Tests.Game.Core.Board;

namespace Tenfold.Tests.Tools;

public class LevelMakerTests
{
    // A ring of seven around a middle slot, on three columns: the middle column stands half a cell higher.
    private static MapData Sound() => new()
    {
        level = 5,
        totalScore = 100,
        row = 3,
        col = 3,
        slots = [-1, 0, -1, 0, 0, 0, 0, 0, 0],
        stageColor = [new() { colors = [EHexColor.Red, EHexColor.Blue] }, new() { colors = [EHexColor.Green], stageScore = 40 }],
        slotLock = [new() { index = 3, score = 30 }],
        availableSlot = [new() { index = 1, eHexColors = [EHexColor.Blue, EHexColor.Red] }, new() { index = 7, eHexColors = [EHexColor.Blue] }],
    };

    /// <summary>
    /// Each case names one fault and a piece of the message expected for it; "sound" matches no
    /// case below and so tests the untouched map, for which the review must return null.
    /// </summary>
    [Theory]
    [InlineData("sound", null)]
    [InlineData("number", "it calls itself level 6")]
    [InlineData("too wide", "does not fit the board")]
    [InlineData("apart", "its slots fall apart")]
    [InlineData("too many stages", "colour stages for a difficulty table of 3")]
    [InlineData("colour twice", "a colour joins twice")]
    [InlineData("stage past the target", "its colour stages do not rise within the target")]
    [InlineData("lock on a hole", "it locks or fills a cell that has no slot")]
    [InlineData("filled lock", "a locked slot holds pieces")]
    [InlineData("late lock", "a lock does not open well below the target")]
    [InlineData("crowded", "it leaves no room to play")]
    [InlineData("stray colour", "a colour that the level never deals")]
    [InlineData("clear due", "it starts with a clear due")]
    [InlineData("merge due", "it starts with a merge due")]
    public void TheReviewFindsWhatWouldSpoilALevel(string fault, string? problem)
    {
        // Built anew for each case, since the switch changes the map in place.
        var map = Sound();
        switch (fault)
        {
            case "number": map.level = 6; break;
            // Eight columns in a single row. Locks and stacks are cleared here and in the next
            // case, so that only the shape is at fault.
            case "too wide": (map.col, map.row, map.slots) = (8, 1, [0, 0, 0, 0, 0, 0, 0, 0]); map.slotLock.Clear(); map.availableSlot.Clear(); break;
            // The middle row is all holes, which cuts slots 0 and 2 off from 6, 7 and 8.
            case "apart": map.slots = [0, -1, 0, -1, -1, -1, 0, 0, 0]; map.slotLock.Clear(); map.availableSlot.Clear(); break;
            // Makes four stages against the review's three; their scores of 50 and 60 still rise
            // after 40, so only the count is wrong.
            case "too many stages": map.stageColor.AddRange([new() { colors = [EHexColor.Cyan], stageScore = 50 }, new() { colors = [EHexColor.Black], stageScore = 60 }]); break;
            case "colour twice": map.stageColor[1].colors.Add(EHexColor.Red); break;
            // Equal to the total score of 100, which is already too late.
            case "stage past the target": map.stageColor[1].stageScore = 100; break;
            case "lock on a hole": map.slotLock[0].index = 0; break;
            // Slot 7 holds a stack, and a video slot counts as locked.
            case "filled lock": map.slotAds.Add(7); break;
            case "late lock": map.slotLock[0].score = 60; break;
            // With the lock on 3 and stacks on 1 and 7, only slot 8 of the seven stays open and
            // empty.
            case "crowded": map.slotAds.AddRange([4, 5, 6]); break;
            case "stray colour": map.availableSlot[1].eHexColors = [EHexColor.White]; break;
            // Ten alike are enough to clear. Green is dealt by the second stage, so it is no stray
            // colour.
            case "clear due": map.availableSlot[1].eHexColors = [.. Enumerable.Repeat(EHexColor.Green, 10)]; break;
            // The last colour of a stack is its top: slot 1 shows red, and the red piece moved to
            // slot 4 lies right beside it in the same column.
            case "merge due": map.availableSlot[1].eHexColors = [EHexColor.Red]; map.availableSlot[1].index = 4; break;
        }

        var found = new LevelReview(stages: 3).Problem(map, 5);
        if (problem is null)
            Assert.Null(found);
        else
            Assert.Contains(problem, found);
    }

    /// <summary>
    /// Both sides number the cells row by row, so the board text needs as many cells in a row as
    /// `Outline.MostColumns` for the indices to agree.
    /// </summary>
    [Fact]
    public void OutlinesSeeTheNeighboursThatTheGameSees()
    {
        using var board = new TestBoard(string.Join(" / ", Enumerable.Repeat("_ _ _ _ _ _ _", Outline.MostRows)));
        var outline = new Outline(Outline.MostRows, Outline.MostColumns, Enumerable.Range(0, Outline.MostRows * Outline.MostColumns));

        Assert.All(board.Level.hexSlots, slot =>
            Assert.Equal(slot.neighbors.Select(neighbour => neighbour.element.index), outline.Beside(slot.element.index)));
    }

    [Fact]
    public void TheCatalogueHoldsEnoughSoundDistinctOutlines()
    {
        var outlines = OutlineCatalogue.All.Select(entry => entry.Outline).ToList();

        Assert.True(outlines.Count >= LevelReview.FewestOutlines);
        // Two entries of the same shape share a key, which would make the distinct count smaller.
        Assert.Equal(outlines.Count, outlines.DistinctBy(outline => outline.Key).Count());
        Assert.All(outlines, outline => Assert.True(outline.IsConnected() && outline.Rows <= Outline.MostRows && outline.Cols <= Outline.MostColumns));
        Assert.Contains(OutlineCatalogue.All, entry => entry.Family == "twin pools");
    }

    // A level of each kind: the first, a hand-made one with a lake, and generated ones early and late.
    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    [InlineData(42)]
    [InlineData(276)]
    public void TheGreedyBotWinsASampleOfLevelsThroughTheRealGame(int level)
    {
        // The seed follows from the level alone, 14001 for level 14, so each level is tried with
        // one fixed seed.
        using var game = Play.InLevel(level, seed: level * 1000 + 1);

        Assert.True(game.Autoplay(BotKind.Greedy));
    }
}
