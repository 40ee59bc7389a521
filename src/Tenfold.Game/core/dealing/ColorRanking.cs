using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Dealing;

/// <summary>A run of one colour, with the empty slot that its stack touches.</summary>
public sealed record NeighborsTable(HexSlot? hexSlot, EHexColor eHexColor, EHexPos eHexPos, int count);

/// <summary>An empty slot's worth, and its rank from 1. Runs that touch no empty slot share one entry of rank 0.</summary>
public sealed record NeighborsTableNearBy(int top, HexSlot? hexSlot, float totalScore, float scoreWithNearby);

/// <summary>A colour's worth for the next deal, with the empty slot and the run through which it was first met.</summary>
public sealed record ColorProbability(int top, HexSlot? hexSlot, EHexColor eHexColor, float score, float totalScore);

/// <summary>Ranks the colours by how useful a new stack of each would be on the board as it stands.</summary>
public static class ColorRanking
{
    /// <summary>The runs of a stack, from the top. With <see cref="EHexPos.None"/> each is given its own place.</summary>
    public static IEnumerable<NeighborsTable> Runs(List<EHexColor> stack, HexSlot? emptySlot, EHexPos place)
    {
        if (stack.Count >= HexSlot.ClearCount && stack.TrueForAll(color => color == stack[0]))
            yield break;

        for (int end = stack.Count, run = 0; end > 0; run++)
        {
            var color = stack[end - 1];
            int start = stack.FindLastIndex(end - 1, other => other != color) + 1;
            yield return new NeighborsTable(emptySlot, color, place == EHexPos.None ? (EHexPos)run : EHexPos.Other, end - start);
            end = start;
        }
    }

    /// <summary>Sums the runs that are out of reach by colour, and puts them first.</summary>
    public static List<NeighborsTable> Grouped(List<NeighborsTable> runs) =>
    [
        .. runs.Where(run => run.eHexPos == EHexPos.Other)
            .GroupBy(run => run.eHexColor)
            .Select(same => new NeighborsTable(null, same.Key, EHexPos.Other, same.Sum(run => run.count))),
        .. runs.Where(run => run.eHexPos != EHexPos.Other),
    ];

    public static List<NeighborsTableNearBy> RankSlots(List<NeighborsTable> runs, ColorPoolSO pool)
    {
        float Worth(NeighborsTable run) =>
            run.count * (run.eHexPos == EHexPos.Other ? ColorPoolSO.OtherMultiplier : pool.GetMultiplier(run.eHexPos, run.count));

        var slots = runs.GroupBy(run => run.hexSlot, (slot, beside) =>
        {
            float total = beside.Sum(Worth);
            return new NeighborsTableNearBy(0, slot, total, slot is null ? total : total * (slot.neighbors.Count / 6f));
        });

        int rank = 0;
        return
        [
            .. slots.OrderByDescending(entry => entry.scoreWithNearby)
                .Select(entry => entry.hexSlot is null ? entry : entry with { top = ++rank }),
        ];
    }

    public static List<ColorProbability> RankColors(
        List<NeighborsTable> runs, List<NeighborsTableNearBy> slots, List<EHexColor> inPlay, ColorPoolSO pool)
    {
        ColorProbability Rate(NeighborsTableNearBy slot, NeighborsTable run)
        {
            float score = pool.GetMultiplier(run.eHexPos, run.count) * run.count;
            float rate = pool.GetMultiplierRate(slot.top, score);
            return new ColorProbability(slot.top, slot.hexSlot, run.eHexColor, score, score * rate);
        }

        var onBoard = slots
            .SelectMany(slot => runs.Where(run => run.hexSlot == slot.hexSlot), (slot, run) => (slot, run))
            .DistinctBy(met => met.run.eHexColor)
            .Select(met => Rate(met.slot, met.run));
        var fresh = inPlay.Select(color => new ColorProbability(0, null, color, 0, pool.GetMultiplerRateStage()));
        return [.. onBoard.UnionBy(fresh, entry => entry.eHexColor).OrderByDescending(entry => entry.totalScore)];
    }
}
