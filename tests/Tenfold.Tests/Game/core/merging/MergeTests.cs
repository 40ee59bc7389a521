/*
 * Exercises the merge chain on small boards spelt as text: stacks are bottom first, "_" is an
 * empty slot and "/" starts a new row. CheckNeighborsAndMerge, CheckBoard or a drop starts a
 * chain, and stepping the board's player or calling Rest carries it on. Fixed cases pin down where
 * pieces gather and what a clear scores. The last test drops random stacks at random moments while
 * Ledger accounts for the pieces after each step.
 */
using CsCheck;
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Merging;
using Tenfold.Game.Core.Pieces;
using Tenfold.Tests.Game.Core.Board;

namespace Tenfold.Tests.Game.Core.Merging;

public class MergeTests
{
    /// <summary>
    /// The last case clears ten reds with one B under them for 11 points, then joins the two Bs
    /// left bare.
    /// </summary>
    [Theory]
    [InlineData("BR R GBR _", 1, "B RRR GB _", 0)] // The least mixed stack gathers.
    [InlineData("R R _", 1, "_ RR _", 0)] // Among equals, the one that plans.
    [InlineData("RR BR GR _", 2, "RRRR B G _", 0)] // From the far end inward.
    [InlineData("RBR GR _", 0, "RB GRR _", 0)] // A colour that comes back counts again.
    [InlineData("R BR BR _", 0, "RRR BB _ _", 0)] // What is uncovered pours next.
    [InlineData("RRRR RRRRR _", 0, "RRRRRRRRR _ _", 0)]
    [InlineData("RRRRR RRRRR _", 0, "_ _ _", 10)]
    [InlineData("BBRRRRRR GRRRRRR _", 0, "BB G _", 14)] // The pieces under a cleared run score too.
    [InlineData("BRRRRR BRRRRR _", 0, "BB _ _", 11)]
    public void MatchingTopsPourTogetherAndTenClear(string cells, int planner, string expected, int score)
    {
        using var board = new TestBoard(cells);

        Assert.True(board[planner].CheckNeighborsAndMerge());
        // The plan is made within the call: the level is busy before a single step has run.
        Assert.True(board.Level.isBusy);
        board.Rest();

        Assert.Equal((expected, score), (board.Stacks, board.Level.score));
    }

    [Fact]
    public void EachSlotPoursIntoItsParentOnceItsOwnChildrenHave()
    {
        // All six tops are red and gather at slot 0. A slot enters the list when its top is no
        // longer red, meaning that it has poured; slot 0 never does, since six reds are too few to
        // clear.
        using var board = new TestBoard("R BR GR YR / PR CR _ _");
        var order = new List<int>();
        board.Player.Stepped += () => order.AddRange(board.Level.hexSlots
            .Where(slot => !slot.IsEmpty && slot.GetTopHex()!.eHexColor != EHexColor.Red)
            .Select(slot => slot.element.index)
            .Except(order)
            .ToList());

        board[0].CheckNeighborsAndMerge();
        board.Rest();

        Assert.Equal([4, 5, 3, 2, 1], order);
    }

    [Fact]
    public void AStackDroppedDuringAPourJoinsTheSameChainAfterwards()
    {
        using var board = new TestBoard("RR _ _ _", "RRR RRRRR K");
        // The second stack lands at slot 2 while the first pour, two reds onto three, is still
        // running. By the check that pour has finished with five reds, and the five new ones still
        // wait to join.
        board.Drop(0, 1);
        board.Player.Wait(0.1);
        board.Drop(1, 2);
        board.Player.Wait(0.15);
        Assert.Equal("_ RRRRR RRRRR _", board.Stacks);

        board.Rest();

        Assert.Equal(("_ _ _ _", 10), (board.Stacks, board.Level.score));
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void AHammerOnAStackThatIsStillReceivingDoesNotStallTheChain(double seconds)
    {
        // Nine reds in all cannot clear, so a score of 0 and a lone B show that the hammer's
        // removal took them all and left none behind in the scene.
        using var board = new TestBoard("R BRRRRRRRR _");
        board.Level.CheckBoard();
        board.Player.Wait(seconds);

        board[0].ForceRemove();
        board.Rest();

        Assert.Equal(("_ B _", 0), (board.Stacks, board.Level.score));
        Assert.Single(board.Grid.Node.FindAll<Hex>());
    }

    [Fact]
    public void ClearsThatLandCloseTogetherAllCountAndLeaveTheScoreBarAsItWas()
    {
        using var board = new TestBoard("RRRRRRRRRR _ BBBBBBBBBBB _ GGGGGGGGGGGGGG _");
        var punch = board.Level.scoreObj.Get<ScoreBarPunch>()!;

        board.Level.CheckBoard();
        // Counts runs in flight, not pieces: the three stacks hold 10, 11 and 14, which make the
        // 35 expected below.
        Assert.Equal(3, board.Level.numHexFly);
        board.Rest();
        board.Player.Wait(1);

        board.Player.Expect("35/9999");
        Assert.Equal((Vector3.One, false), (punch.parent.LocalScale, punch.isAnim));
        Assert.Equal(0, Rotations.Delta(0, punch.Node.LocalEuler.Z), 0.01);
    }

    [Fact]
    public void NothingStartsOnceTheLevelIsWon()
    {
        using var board = new TestBoard("R R _ BBBBBBBBBB");
        board.Level.isWin = true;

        Assert.False(board[0].CheckNeighborsAndMerge());
        board[3].StartIERemove(isSpecial: false);

        Assert.Equal(("R R _ BBBBBBBBBB", 0), (board.Stacks, board.Level.numHexFly));
    }

    [Fact]
    public void NoPieceIsEverMadeOrLostHoweverHastilyStacksAreDropped()
    {
        var stack = Gen.Char["RBG"].Array[0, 5].Select(pieces => pieces.Length < 3 ? "_" : new string(pieces));
        var drop = Gen.Select(Gen.Int[0, 99], Gen.Int[0, 99], Gen.Int[0, 50]);
        Gen.Select(stack.Array[16], drop.Array[30]).Sample(
            (stacks, drops) =>
            {
                using var board = new TestBoard(string.Join('/', stacks.Chunk(4).Select(row => string.Join(' ', row))), "RB GGR BBB");
                var ledger = new Ledger(board);
                board.Player.Stepped += ledger.Audit;
                board.Level.CheckBoard();
                foreach (var (holder, cell, frames) in drops)
                {
                    board.Player.Step(frames);
                    // The holders must stand still before their stacks are listed; the modulo then
                    // maps any number onto a waiting stack or a free slot.
                    board.Player.WaitUntil(() => !board.Holders.isMoving, 1);
                    var (waiting, free) = (board.Holders.Stacks, board.Level.hexSlots.FindAll(slot => slot.IsFree));
                    // Drop wants the index of the place, which can differ from the stack's index
                    // in the waiting list once a place is empty.
                    var place = waiting[holder % waiting.Count].Node.Parent!;
                    if (board.Level.IsPlaying && free.Count > 0)
                        board.Drop(board.Holders.places.IndexOf(place), free[cell % free.Count].element.index);
                }

                board.Rest();
                ledger.AuditScene();
            },
            iter: 12,
            threads: 1);
    }

    /// <summary>Follows every piece from frame to frame.</summary>
    private sealed class Ledger(TestBoard board)
    {
        /// <summary>
        /// Taken when the ledger is made, so create it before the first step.
        /// </summary>
        private List<Hex> known = InPlay(board);
        private int score;

        public void Audit()
        {
            var now = InPlay(board);
            Assert.Equal(now.Count, now.Distinct().Count());
            // A new piece may only appear in a dealt stack, not straight in a slot.
            Assert.All(now.Except(known), hex => Assert.NotNull(hex.Node.FindAbove<HexStack>()));

            var gone = known.Except(now).ToList();
            Assert.All(gone.GroupBy(hex => hex.Node.Parent), run =>
            {
                // Pieces may only vanish as a clear: at least ClearCount from one parent, all of
                // one colour.
                Assert.True(run.Count() >= HexSlot.ClearCount);
                Assert.Single(run.DistinctBy(hex => hex.eHexColor));
            });
            // The score may rise by more than the pieces gone, because those under a cleared run
            // score too and stay.
            Assert.True(board.Level.score - score >= gone.Count);
            (known, score) = (now, board.Level.score);

            if (board.Level.isLose)
                return;

            var saved = board.Saved.mapData.availableSlot.SelectMany(slot => slot.eHexColors);
            // The save is read slots first and then holders, the order of InPlay, so the colours
            // compare piece by piece.
            Assert.Equal(now.Select(hex => hex.eHexColor), saved.Concat(board.Saved.saveHolder.holders.SelectMany(stack => stack)));
        }

        public void AuditScene()
        {
            // Counts over the whole scene, so a piece that left the stacks but not the node tree
            // is noticed.
            Assert.Equal(known.Count, board.Grid.Node.FindAbove<BoardScene>()!.FindAll<Hex>().Count);
            Assert.All(board.Level.hexSlots, slot => Assert.All(slot.hexStack, (hex, index) =>
                Assert.Equal(0, Vector3.Distance(slot.Node.ToWorld(BoardSpace.PiecePosition(index)), hex.Node.Position), 1e-3)));
        }

        private static List<Hex> InPlay(TestBoard board) =>
            [.. board.Level.hexSlots.SelectMany(slot => slot.hexStack), .. board.Holders.Stacks.SelectMany(stack => stack.hexs)];
    }
}
