namespace Tenfold.Playtest.Bots;

public enum BotKind
{
    /// <summary>Looks one move ahead, as an attentive player does.</summary>
    Greedy,

    /// <summary>Drops any stack on any free slot.</summary>
    Random,
}

/// <summary>A holder's stack onto a slot of a <see cref="BoardSketch"/>.</summary>
public readonly record struct Move(int Holder, int Slot);

/// <summary>Chooses moves from what is on the screen. It knows nothing of what will be dealt.</summary>
public sealed class Bot(BotKind kind, int seed)
{
    private readonly Random chance = new(seed);

    /// <summary>None when there is no stack or no free slot.</summary>
    public Move? Choose(BoardSketch board, IReadOnlyList<IReadOnlyList<EHexColor>> holders)
    {
        Move[] moves =
        [
            .. from holder in Enumerable.Range(0, holders.Count)
               where holders[holder].Count > 0
               from slot in board.FreeSlots
               select new Move(holder, slot),
        ];
        if (moves.Length == 0)
            return null;

        chance.Shuffle(moves);
        return kind == BotKind.Random ? moves[0] : moves.MaxBy(move => Worth(board.After(holders[move.Holder], move.Slot)));
    }

    /// <summary>Room is what keeps a level alive; then come sorted stacks, and tops that the next stack can reach.</summary>
    private static double Worth(BoardSketch board) => board.Cleared * 0.5 + board.Slots.Sum(slot =>
        board.IsFree(slot) ? 6 + 0.2 * board.Beside(slot).Length
        : board[slot].Count == 0 ? 0
        : -3 * board.Runs(slot) + (board.Beside(slot).Any(board.IsFree) ? 1.5 : 0));
}
