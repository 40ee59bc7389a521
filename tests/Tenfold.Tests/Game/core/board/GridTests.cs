/*
 * Checks the board's geometry and its state between levels: neighbours, slots opened by a video,
 * the camera's fit, turning, and the clean-up when a new level is laid. Most tests write a board
 * as text through TestBoard, act on it by input or by direct calls, let game time pass and then
 * read slots and nodes. Those that depend on an animation must wait before they look.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;

namespace Tenfold.Tests.Game.Core.Board;

public class GridTests
{
    /// <summary>
    /// Neighbours come by rising index. Odd columns stand half a cell higher, so cell 4 of a board
    /// three wide touches 6, 7 and 8 above but only 1 below. In the last row cells 1 and 6 have no
    /// slot and drop out, while the locked 3 and the video slot 5 still count.
    /// </summary>
    [Theory]
    [InlineData("_ _ _ / _ _ _ / _ _ _", 4, new[] { 1, 3, 5, 6, 7, 8 })]
    [InlineData("_ _ _ / _ _ _ / _ _ _", 3, new[] { 0, 1, 4, 6 })]
    [InlineData("_ _ _ _ / _ _ _ _ / _ _ _ _", 6, new[] { 1, 2, 3, 5, 7, 10 })]
    [InlineData("_ . _ / # _ $ / . _ _", 4, new[] { 3, 5, 7, 8 })]
    public void NeighboursTouchAndComeInAFixedOrder(string cells, int cell, int[] expected)
    {
        using var board = new TestBoard(cells);

        Assert.Equal(expected, board[cell].neighbors.Select(slot => slot.element.index));
        Assert.All(board[cell].neighbors, slot =>
            Assert.Equal(BoardSpace.CellHeight, Vector3.Distance(slot.Node.Position, board[cell].Node.Position), 1e-3));
    }

    [Fact]
    public void AVideoOpensAnAdSlotForGoodButTurningTheBoardByItDoesNot()
    {
        using var board = new TestBoard("RB _ $ / # _ $");
        var point = TestBoard.PointOf(board[2].Node);
        board.Player.Drag(point, point + new Vector2(30, 45));
        board.Player.Wait(1);
        // The drag began on the video slot, so this shows that a turn is not taken for a tap: the
        // slot still wants its video and time runs on.
        Assert.Equal((true, 1), (board[2].isAds, Time.Scale));

        board.Player.TapCell(2);
        board.Player.Settle();
        Assert.False(board[2].adsObj.Active);

        board.Level.Init(isReplay: false);
        // Slot 2 stays open through Init, while the locked slot 3 and the unopened video slot 5
        // both report isLock.
        Assert.Equal([false, false, false, true, false, true], board.Level.hexSlots.Select(slot => slot.isLock));
        Assert.Equal("RB _ _ _ _ _", board.Stacks);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(5, 5)]
    [InlineData(8, 4)]
    [InlineData(3, 9)]
    [InlineData(9, 9)]
    public void AnyBoardStaysOnTheWaterAndItsHoldersOnThePierHoweverItIsTurned(int rows, int cols)
    {
        using var board = new TestBoard(string.Join('/', Enumerable.Repeat(string.Join(' ', Enumerable.Repeat('_', cols)), rows)));
        var water = new Rect(0, 610, 1080, 1100);
        for (int angle = 0; angle < 180; angle += 15)
        {
            board.Grid.Node.LocalEuler = new Vector3(0, 0, angle);
            // The angle was set directly on the node, so the camera has to be refitted before
            // screen points are measured.
            board.Grid.ChangeCamera();

            Assert.All(board.Holders.places, place => Assert.InRange(TestBoard.PointOf(place).Y, 340, 400));
            foreach (var slot in board.Level.hexSlots)
            {
                // Corners are tested rather than middles, so a slot that only sticks out at its
                // edge also fails.
                foreach (var corner in Outline.Hexagon(BoardSpace.CellWidth / 2, 0))
                    Assert.True(water.Contains(Camera.Main.WorldToScreen(slot.Node.Position + corner.WithZ(0)).XY()));
            }
        }
    }

    /// <summary>
    /// Angles past the half turn come back negative: 325 is nearest to 300, given as -60, and 175
    /// gives -180, not 180. A tie goes to the lower sixth, so 30 gives 0 and 90 gives 60.
    /// </summary>
    [Theory]
    [InlineData(350, 0)]
    [InlineData(325, -60)]
    [InlineData(30, 0)]
    [InlineData(90, 60)]
    [InlineData(175, -180)]
    public void ATurnSettlesOnTheNearestSixth(float angle, float expected) => Assert.Equal(expected, RotateObject.SnapAngle(angle));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADraggedBoardSettlesWithItsPiecesUprightEvenIfPlayPausesFirst(bool pauses)
    {
        using var board = new TestBoard("RB _ _ / _ _ _ / _ _ _");
        var centre = TestBoard.PointOf(board.Grid.Node);
        board.Player.Send(new InputEvent.Press(centre + Outline.Polar(0, 250)));
        board.Player.Send(new InputEvent.Move(centre + Outline.Polar(48, 250)));
        if (pauses)
            board.Level.GameplayState = GameplayState.Pausing;
        else
            board.Release();
        board.Player.Wait(0.3);

        Assert.Equal(60, board.Grid.Node.LocalEuler.Z, 0.01);
        Assert.False(board.Grid.isScale);
        // A quaternion and its negative are the same turn, so a W of 1 or -1 both mean that the
        // piece is upright.
        Assert.Equal(1, MathF.Abs(board[0].GetTopHex()!.m_renderer.Rotation.W), 1e-4);
    }

    [Theory]
    [InlineData(0.03)]
    [InlineData(0.2)]
    [InlineData(1.0)]
    [InlineData(1.5)]
    [InlineData(2.1)]
    public void ANewLevelInheritsNothingOfAPourAClearOrAFlight(double seconds)
    {
        using var board = new TestBoard("RRRRR BRRRRR _");
        board.Level.CheckBoard();
        board.Player.Wait(seconds);

        board.Lay("G _ _", "K _ _");
        board.Player.Wait(3);

        // One G on the board and one K in a holder make two pieces; a piece left over from the old
        // level would raise the count.
        Assert.Equal(2, board.Grid.Node.FindAbove<BoardScene>()!.FindAll<Hex>().Count);
        Assert.Equal((0, 0, false), (board.Level.numHexFly, board.Level.score, board.Level.isBusy));
    }
}
