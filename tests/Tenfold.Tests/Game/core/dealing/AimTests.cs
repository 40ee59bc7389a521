using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Play;
using Tenfold.Tests.Game.Core.Board;

namespace Tenfold.Tests.Game.Core.Dealing;

/// <summary>A mouse drops a stack on the slot under its tip; a finger, on the slot just above it.</summary>
public class AimTests
{
    // 6 $ 7 _ 8 _
    // 3 _ 4 # 5 _       every other column stands half a cell higher
    // 0 _ 1 _ 2 R
    private const string Cells = "_ _ R / _ # _ / $ _ _";

    /// <summary>A slot's middle, and points towards its six corners and six sides, near its drawn outline.</summary>
    private static readonly Vector3[] InsideASlot =
    [
        Vector3.Zero,
        .. Enumerable.Range(0, 6).Select(corner => Towards(corner * 60, 0.8f * BoardSpace.SlotSize.X / 2)),
        .. Enumerable.Range(0, 6).Select(side => Towards(side * 60 + 30, 0.85f * BoardSpace.SlotSize.X / 2 * 0.8660254f)),
    ];

    [Fact]
    public void A_stack_released_anywhere_inside_a_free_slot_lands_on_it()
    {
        using var board = new TestBoard(Cells);
        int[] free = [.. board.Level.hexSlots.Where(slot => slot.IsFree).Select(slot => slot.element.index)];
        Assert.Equal([0, 1, 3, 5, 7, 8], free);
        foreach (int cell in free)
        {
            foreach (var offset in InsideASlot)
            {
                board.Lay(Cells);
                board.Player.Drag(TestBoard.PointOf(board.Holders.places[0]), OnScreen(board[cell].Node.Position + offset));
                Assert.True(Landed(board).SequenceEqual([cell]), $"Released at {offset} from cell {cell}: {board.Stacks}");
            }
        }
    }

    [Theory]
    [InlineData(0, 3, 0.47f, 0)]
    [InlineData(0, 3, 0.53f, 3)]
    [InlineData(3, 0, 1.6f, 0)] // off the board, just below its bottom row
    [InlineData(3, 0, 1.8f, -1)] // further off
    [InlineData(3, 4, 0.55f, -1)] // on the locked slot, by the side it shares with a free one
    [InlineData(2, 5, 0.4f, -1)] // on a slot with pieces, by the side it shares with a free one
    [InlineData(2, 2, 0, -1)]
    public void Off_a_free_slot_a_stack_lands_on_the_nearer_one_but_goes_back_from_a_taken_one(int from, int to, float along, int expected)
    {
        using var board = new TestBoard(Cells);
        var point = Vector3.Lerp(board[from].Node.Position, board[to].Node.Position, along);
        board.Player.Drag(TestBoard.PointOf(board.Holders.places[0]), OnScreen(point));
        Assert.Equal(expected < 0 ? [] : [expected], Landed(board));
    }

    [Theory]
    [InlineData(PointerDevice.Mouse, 0)]
    [InlineData(PointerDevice.Touch, 3)]
    public void A_finger_aims_above_itself(PointerDevice device, int expected)
    {
        using var board = new TestBoard(Cells);
        var point = OnScreen(board[0].Node.Position + Vector3.UnitY * 0.35f);

        board.Player.Send(new InputEvent.Press(TestBoard.PointOf(board.Holders.places[0]), Device: device));
        board.Player.Send(new InputEvent.Move(point, device));
        board.Player.Send(new InputEvent.Release(point, Device: device));

        Assert.Equal([expected], Landed(board));
    }

    [Fact]
    public void A_newcomer_who_lets_go_on_the_guides_arrow_drops_on_the_slot_it_points_at()
    {
        using var game = Play.AtLevel(1);
        var guide = DrawLineRenderer.Instance;
        var (start, end) = (OnScreen(guide.linerenderer.Points[0]), OnScreen(guide.linerenderer.Points[^1]));
        var pointedAt = GameplayManager.Instance.hexSlots.MinBy(slot => Vector2.Distance(TestBoard.PointOf(slot.Node), end))!;

        // Just inside the arrowhead's tip, where the eye goes.
        game.Drag(start, OnScreen(guide.arrow.ToWorld(new Vector3(0, 45, 0))));

        Assert.NotEmpty(pointedAt.GetAllEHexColor());
        Assert.Single(GameplayManager.Instance.hexSlots, slot => slot.GetAllEHexColor().Count > 0);
    }

    /// <summary>The cells that hold the first holder's stack.</summary>
    private static IEnumerable<int> Landed(TestBoard board) =>
        board.Level.hexSlots.Where(slot => TestBoard.Spell(slot.GetAllEHexColor()) == "K").Select(slot => slot.element.index);

    private static Vector3 Towards(float degrees, float distance) =>
        new(MathF.Cos(float.DegreesToRadians(degrees)) * distance, MathF.Sin(float.DegreesToRadians(degrees)) * distance, 0);

    private static Vector2 OnScreen(Vector3 point) => Camera.Main.WorldToScreen(point).XY();
}
