/*
 * Checks the swap booster, which exchanges two stacks by dragging one over another slot. Armed
 * lays the board, prepares the booster and presses on the stack in cell 0, so each test begins in
 * mid-drag and must move, release and let the board rest before it compares the stacks.
 */
using Tenfold.Game.Core.Boosters;

namespace Tenfold.Tests.Game.Core.Board;

public class SwapTests
{
    /// <summary>
    /// Cell 3 is locked, so a release there leaves the board as it was, as does one on the stack's
    /// own cell 0.
    /// </summary>
    [Theory]
    [InlineData(2, "GY _ RB _ _")]
    [InlineData(1, "_ RB GY _ _")]
    [InlineData(0, "RB _ GY _ _")]
    [InlineData(3, "RB _ GY _ _")]
    public void DraggingExchangesStacksWithAnyOtherOpenSlot(int target, string expected)
    {
        using var board = Armed();
        // Passing over cell 2 first shows that an exchange begun there is undone when the drag
        // goes on to another target.
        board.CarryOn(2);
        Assert.True(board[2].GetTopHex()!.m_renderer.Material.Translucent);

        board.CarryOn(target);
        board.Release();
        board.Rest();

        Assert.Equal(expected, board.Stacks);
        AssertAllInPlace(board);
    }

    [Fact]
    public void ALetGoOnItsOwnSlotBesideAnOpenOneMovesNothing()
    {
        using var board = Armed();
        // At 0.4 of the way the point is still nearer to the stack's own slot.
        var besideTheNext = Vector3.Lerp(board[0].Node.Position, board[1].Node.Position, 0.4f);
        board.Player.Send(new InputEvent.Move(Camera.Main.WorldToScreen(besideTheNext).XY()));
        board.Release();
        board.Rest();

        Assert.Equal("RB _ GY _ _", board.Stacks);
        AssertAllInPlace(board);
    }

    [Fact]
    public void AReleaseWhilePausedPutsBothStacksBack()
    {
        using var board = Armed();
        board.CarryOn(2);
        board.Level.GameplayState = GameplayState.Pausing;
        board.Release();
        board.Rest();

        Assert.Equal("RB _ GY _ _", board.Stacks);
        AssertAllInPlace(board);
    }

    private static TestBoard Armed()
    {
        var board = new TestBoard("RB _ GY # _");
        BoosterManager.Instance.Prepare(EBoosterType.swap);
        board.Player.Send(new InputEvent.Press(TestBoard.PointOf(board[0].GetTopHex()!.Node)));
        return board;
    }

    private static void AssertAllInPlace(TestBoard board) => Assert.All(board.Level.hexSlots, slot => Assert.All(slot.hexStack, hex =>
    {
        Assert.Equal(0, Vector2.Distance(slot.Node.Position.XY(), hex.Node.Position.XY()), 1e-3);
        Assert.False(hex.m_renderer.Material.Translucent);
    }));
}
