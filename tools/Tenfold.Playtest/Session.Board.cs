using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Play;
using Tenfold.Playtest.Bots;

namespace Tenfold.Playtest;

public sealed partial class Session
{
    /// <summary>A human's pace: the seconds from one move to the next, when no pour takes longer.</summary>
    public const double MoveSeconds = 1.5;

    private const double LongestLevelSeconds = 3600;

    private static GameplayManager Level => GameplayManager.Instance;

    /// <summary>Drags a holder's stack to a cell and lets it go, whether or not the cell will have it.</summary>
    public void Drop(int holder, int cell)
    {
        var stack = HolderGenerator.Instance.places.ElementAtOrDefault(holder) is { } place ? HolderGenerator.StackIn(place) : null;
        if (stack is null)
            throw new PlaytestException($"Holder {holder} has no stack.");

        Drag(Reach(stack.Node), Sight.PointOf(SlotAt(cell).Node));
    }

    public void TapCell(int cell) => Tap(Reach(SlotAt(cell)));

    public void DragCell(int from, int to) => Drag(Reach(SlotAt(from)), Reach(SlotAt(to)));

    /// <summary>Lets a bot play until the level ends, without boosters or videos; answers whether it won.</summary>
    public bool Autoplay(BotKind kind = BotKind.Greedy)
    {
        var bot = new Bot(kind, options.Seed);
        for (double deadline = Elapsed + LongestLevelSeconds; Elapsed < deadline;)
        {
            if (!WaitUntil(() => Level.HasEnded || CanMove || HasInterruption, LongestSettleSeconds))
                throw new PlaytestException($"The level cannot be played: {State()}");
            if (Level.HasEnded)
                return !Level.isLose;

            double next = Elapsed + MoveSeconds;
            if (CanMove)
                Play(bot);
            else
                Dismiss();
            Wait(next - Elapsed);
        }

        throw new PlaytestException("The level does not end.");
    }

    /// <summary>Makes the bot's move, if it has one.</summary>
    public void Play(Bot bot)
    {
        var slots = Level.hexSlots;
        var board = new BoardSketch(
            [.. slots.Select(slot => slot.GetAllEHexColor())],
            [.. slots.Select(slot => slot.neighbors.Select(neighbor => slots.IndexOf(neighbor)).ToArray())],
            [.. slots.Select(slot => slot.isLock)]);
        if (bot.Choose(board, HolderGenerator.Instance.GetDataToSave()) is { } move)
            Drop(move.Holder, slots[move.Slot].element.index);
    }

    private static HexSlot SlotAt(int cell) =>
        Level.hexSlots.Find(slot => slot.element.index == cell) ?? throw new PlaytestException($"The board has no cell {cell}.");

    /// <summary>A point of a slot or its stack that no taller stack in front hides.</summary>
    private Vector2 Reach(HexSlot slot)
    {
        const int step = 8, highest = 400;
        var foot = Reach(slot.Node);
        for (int up = 0; up < highest; up += step)
        {
            var point = foot + new Vector2(0, up);
            if (Collider.Raycast(Camera.Main.ScreenRay(point))?.Collider.Node == slot.Node)
                return point;
        }

        throw new PlaytestException($"Cell {slot.element.index} is hidden behind other stacks.");
    }
}
