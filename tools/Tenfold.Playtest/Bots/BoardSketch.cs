namespace Tenfold.Playtest.Bots;

/// <summary>The board as a player sees it, on which a move can be thought through. Slots count in board order.</summary>
/// <param name="stacks">The colours on each slot, bottom first.</param>
/// <param name="neighbours">For each slot, the slots beside it.</param>
/// <param name="locked">For each slot, whether it is locked.</param>
public sealed class BoardSketch(List<EHexColor>[] stacks, int[][] neighbours, bool[] locked)
{
    private const int ClearHeight = 10;

    /// <summary>The pieces that left the board in the moves thought through.</summary>
    public int Cleared { get; private set; }

    public IEnumerable<int> Slots => Enumerable.Range(0, stacks.Length);

    public IEnumerable<int> FreeSlots => Slots.Where(IsFree);

    public IReadOnlyList<EHexColor> this[int slot] => stacks[slot];

    public bool IsFree(int slot) => stacks[slot].Count == 0 && !locked[slot];

    public int[] Beside(int slot) => neighbours[slot];

    public int Runs(int slot) => stacks[slot].Where((colour, i) => i == 0 || colour != stacks[slot][i - 1]).Count();

    public int TopRun(int slot) => stacks[slot].Count - 1 - stacks[slot].FindLastIndex(colour => colour != stacks[slot][^1]);

    /// <summary>The board once a stack has been dropped and everything has poured and cleared.</summary>
    public BoardSketch After(IReadOnlyList<EHexColor> stack, int slot)
    {
        var next = new BoardSketch([.. stacks.Select((colours, i) => new List<EHexColor>(i == slot ? stack : colours))], neighbours, locked);
        bool changed = next.Pour(slot);
        while (changed)
            changed = Slots.Any(next.Pour) || Slots.Count(next.Clear) > 0;
        return next;
    }

    private bool Pour(int from)
    {
        if (stacks[from].Count == 0)
            return false;

        var colour = stacks[from][^1];
        List<int> group = [];
        Gather(from, colour, group);
        int root = group.MinBy(Runs);
        foreach (int slot in group.Where(slot => slot != root))
            stacks[root].AddRange(Enumerable.Repeat(colour, TakeTopRun(slot)));
        return group.Count > 1;
    }

    private void Gather(int slot, EHexColor colour, List<int> group)
    {
        if (stacks[slot].Count == 0 || stacks[slot][^1] != colour || group.Contains(slot))
            return;

        group.Add(slot);
        foreach (int neighbour in neighbours[slot])
            Gather(neighbour, colour, group);
    }

    private bool Clear(int slot)
    {
        if (TopRun(slot) < ClearHeight)
            return false;

        Cleared += TakeTopRun(slot);
        return true;
    }

    private int TakeTopRun(int slot)
    {
        int run = TopRun(slot);
        stacks[slot].RemoveRange(stacks[slot].Count - run, run);
        return run;
    }
}
