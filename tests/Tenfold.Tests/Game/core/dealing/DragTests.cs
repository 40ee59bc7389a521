/*
 * Checks the dragging of stacks from the holders to the board: which slot lights up, when a drop
 * counts, when it is called off and how the guide reacts. The tests send presses, moves and
 * releases through TestBoard or the session, then read the slots, the holders and the move count.
 * A drop needs Rest before its final state is compared, since stacks take time to travel.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Core.Play;
using Tenfold.Tests.Game.Core.Board;

namespace Tenfold.Tests.Game.Core.Dealing;

public class DragTests
{
    [Fact]
    public void OnlyTheFreeSlotUnderTheStackLightsUp()
    {
        using var board = new TestBoard("_ _ R # $");
        board.Carry(0, 0);
        // Cells 0 and 1 are free. Cell 2 holds a piece, 3 is locked and 4 wants a video, so none
        // of these may light up, and the light of the cell before must go out.
        foreach (var (cell, lit) in (List<(int, int[])>)[(0, [0]), (1, [1]), (2, []), (3, []), (4, [])])
        {
            board.CarryOn(cell);
            Assert.Equal(lit, Lit(board));
        }

        Assert.Equal(Quaternion.Identity, board.Grid.Node.LocalRotation);
    }

    [Fact]
    public void EachDropIsCountedInItsOwnSaveAndTheThirdRefillsTheHolders()
    {
        using var board = new TestBoard("_ _ _ _", "KW WC CK");
        for (int holder = 0; holder < 3; holder++)
        {
            Assert.Equal(3 - holder, board.Holders.Stacks.Count);
            board.Drop(holder, holder);
            // The count is read from the save right after the drop, without a wait, so it has to
            // be saved with the move itself.
            Assert.Equal(holder + 1, board.Saved.moveCount);
        }

        board.Rest();
        // The top pieces W, C and K all differ, so nothing pours and the three stacks stay as they
        // were dropped.
        Assert.Equal("KW WC CK _", board.Stacks);
        Assert.All(board.Holders.places, place => Assert.Equal(0, HolderGenerator.StackIn(place)!.Node.LocalPosition.Length(), 1e-3));
    }

    [Theory]
    [InlineData("paused")]
    [InlineData("filled")]
    [InlineData("clearing")]
    [InlineData("unfocused")]
    public void ASpoiledDropGoesHomeAndALaterTapDoesNotFinishIt(string mishap)
    {
        using var board = new TestBoard("_ _ _");
        var stack = board.Holders.Stacks[0];
        board.Carry(0, 0);
        // Each mishap strikes while the stack is held over cell 0, between the press and the
        // release.
        switch (mishap)
        {
            case "paused": board.Level.GameplayState = GameplayState.Pausing; break;
            case "filled": board[0].GenerateHex(TestBoard.Colors("R")); break;
            case "clearing": board[0].ForceRemove(); break;
            case "unfocused": board.Player.Send(new InputEvent.Focus(false)); break;
        }

        board.Release();
        // Play and focus are restored before the tap, so that a drag still pending would be free
        // to finish and be caught by the checks below.
        board.Level.GameplayState = GameplayState.Playing;
        board.Player.Focus(true);
        board.Rest();
        Assert.Equal(0, stack.Node.LocalPosition.Length(), 1e-3);

        board.Player.Tap(TestBoard.PointOf(stack.Node));
        // No move was counted and all three stacks are still in their holders.
        Assert.Equal((0, 3), (board.Level.moveCount, board.Holders.Stacks.Count));
        Assert.Empty(Lit(board));
    }

    [Fact]
    public void AnArmedBoosterKeepsTheStacksInTheirHolders()
    {
        using var board = new TestBoard("_ _ _");
        BoosterManager.Instance.Prepare(EBoosterType.hammer);

        board.Drop(0, 0);

        Assert.Equal("_ _ _", board.Stacks);
    }

    [Fact]
    public void TheGuideLeadsFromAStackToAFreeSlotAndMakesWayForADrag()
    {
        using var game = Play.AtLevel(1);
        var guide = DrawLineRenderer.Instance;
        Vector2 OnScreen(Vector3 point) => Camera.Main.WorldToScreen(point).XY();
        var (start, end) = (OnScreen(guide.linerenderer.Points[0]), OnScreen(guide.linerenderer.Points[^1]));
        Assert.Contains(GameplayManager.Instance.hexSlots, slot => Vector2.Distance(TestBoard.PointOf(slot.Node), end) < 5);

        game.Send(new InputEvent.Press(start));
        game.Step();
        Assert.False(guide.hand.Active);

        game.Send(new InputEvent.Release(start));
        // The press was let go without a move, so no stack was dropped and the hand comes back.
        Assert.True(guide.hand.Active);
    }

    /// <summary>
    /// A slot counts as lit only if it carries the very highlight material that HexManager hands
    /// out; a copy that looks the same would not be found.
    /// </summary>
    private static IEnumerable<int> Lit(TestBoard board) => board.Level.hexSlots
        .Where(slot => slot.m_renderer.Material == HexManager.Instance.GetMaterialHighlight())
        .Select(slot => slot.element.index);
}
