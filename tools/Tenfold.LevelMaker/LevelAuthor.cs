namespace Tenfold.LevelMaker;

/// <summary>Writes the documents of the generated levels: the same seed and the same ease write the same levels.</summary>
/// <param name="review">Judges every document before it is kept.</param>
/// <param name="ease">The slots of room that measurement found a level to need beyond its plan.</param>
public sealed class LevelAuthor(int seed, LevelReview review, Calibration ease)
{
    /// <summary>The seed that wrote the shipped levels.</summary>
    public const int ShippedSeed = 2027;

    private const int Tries = 200;

    /// <summary>
    /// Ease beyond what a few rounds of calibration can give, which only a larger outline can: the level then chooses its
    /// outline with the rest.
    /// </summary>
    private const int OutgrownEase = 9;

    /// <summary>The share of its planned target that a board too small for its colours keeps.</summary>
    private const double CrampedTarget = 0.8;

    /// <summary>Ad slots take up what an outline has beyond the planned room.</summary>
    private const int MostAdSlots = 3;

    private static readonly EHexColor[] Palette = [.. Enum.GetValues<EHexColor>().Where(color => color > EHexColor.Shadow)];

    private readonly Dictionary<string, int> uses = [];
    private readonly Queue<string> recent = new();

    public IEnumerable<MapData> Write(int from, int to)
    {
        for (int level = from; level <= to; level++)
        {
            var plan = LevelPlan.For(level);
            var chance = new Random(seed * 1000 + level);
            var (outline, planned) = ChooseOutline(plan, Math.Max(0, ease[level] - OutgrownEase), chance);
            var (colors, adSlots, fitted) = Fit(plan, outline, planned, ease[level]);
            var document = Enumerable.Range(0, Tries).Select(_ => Author(fitted, outline, colors, adSlots, chance))
                .FirstOrDefault(map => review.Problem(map, level) is null)
                ?? throw new InvalidOperationException($"No sound level {level} comes of outline {outline.Key}.");

            recent.Enqueue(outline.Key);
            if (recent.Count >= LevelReview.OutlineSpacing)
                recent.Dequeue();
            uses[outline.Key] = uses.GetValueOrDefault(outline.Key) + 1;
            yield return document;
        }
    }

    /// <summary>
    /// An outline not seen lately, the least used of those that leave the planned room for one more or one less colour
    /// than planned, with the colours that it suits best.
    /// </summary>
    /// <param name="extraRoom">Room that the level needs beyond its plan, from the outline up.</param>
    private (Outline Outline, int Colors) ChooseOutline(LevelPlan plan, int extraRoom, Random chance)
    {
        int locked = (int)Math.Round(plan.Locks * LevelPlan.LockedRoom) + extraRoom;
        int[] colorChoices = [.. Enumerable.Range(plan.Colors - 1, 3).Where(colors => colors is >= LevelPlan.FewestColors and <= LevelPlan.MostColors)
            .OrderBy(colors => Math.Abs(colors - plan.Colors))];
        int? Suited(Outline outline) => colorChoices.Cast<int?>()
            .FirstOrDefault(colors => outline.Count - locked - plan.Room(colors!.Value) is >= 0 and <= MostAdSlots);

        var fresh = OutlineCatalogue.All.Select(entry => entry.Outline).Where(outline => !recent.Contains(outline.Key)).ToList();
        var fitting = fresh.Where(outline => Suited(outline) is not null).ToList();
        if (fitting.Count == 0)
        {
            var nearest = fresh.MinBy(outline => Math.Abs(outline.Count - locked - plan.Room(plan.Colors)))!;
            return (nearest, plan.Colors);
        }

        int leastUsed = fitting.Min(outline => uses.GetValueOrDefault(outline.Key));
        var least = fitting.Where(outline => uses.GetValueOrDefault(outline.Key) == leastUsed).ToList();
        var chosen = least[chance.Next(least.Count)];
        return (chosen, Suited(chosen)!.Value);
    }

    /// <summary>
    /// How many colours to deal, how many slots to lock behind videos and how many behind scores, for the planned room and
    /// the measured ease: ad slots take up what the outline has beyond it, a colour more or less makes up for what they
    /// cannot, and a board still too small for its colours is shorter, without score locks and with fewer filled slots.
    /// </summary>
    private static (int Colors, int AdSlots, LevelPlan Plan) Fit(LevelPlan plan, Outline outline, int colors, int ease)
    {
        int Spare(int count) => outline.Count - (int)Math.Round(plan.Locks * LevelPlan.LockedRoom) - plan.Room(count) - ease;
        while (Spare(colors) > MostAdSlots && colors < LevelPlan.MostColors)
            colors++;
        while (Spare(colors) < 0 && colors > LevelPlan.FewestColors)
            colors--;
        var cramped = plan with { Locks = 0, Filled = plan.Filled / 2, Target = LevelPlan.RoundToFive(plan.Target * CrampedTarget) };
        return (colors, Math.Clamp(Spare(colors), 0, MostAdSlots), Spare(colors) < 0 ? cramped : plan);
    }

    private static MapData Author(LevelPlan plan, Outline outline, int colorCount, int adSlots, Random chance)
    {
        var colors = chance.GetItems(Palette, Palette.Length).Distinct().ToList();
        foreach (var color in Palette.Where(color => !colors.Contains(color)))
            colors.Insert(chance.Next(colors.Count + 1), color);
        colors = colors[..colorCount];

        var map = new MapData
        {
            level = plan.Level,
            totalScore = plan.Target,
            row = outline.Rows,
            col = outline.Cols,
            slots = [.. Enumerable.Range(0, outline.Rows * outline.Cols).Select(index => outline.Has(index) ? 0 : MapData.NoSlot)],
            stageColor = Stages(plan.Target, colors),
        };

        // Locks and filled slots come in mirrored pairs where the outline allows, so that the board reads as designed.
        var free = outline.Slots.ToList();
        foreach (var (index, _) in Pairs(outline, free, adSlots, chance, edgeFirst: true))
            map.slotAds.Add(index);
        foreach (var (index, pair) in Pairs(outline, free, plan.Locks, chance, edgeFirst: false))
            map.slotLock.Add(new LockSlot { index = index, score = LockScore(plan, pair, map.slotLock, chance) });

        var firstColors = map.stageColor[0].colors;
        foreach (var (index, pair) in Pairs(outline, free, plan.Filled, chance, edgeFirst: false))
        {
            var stack = pair >= 0 && map.availableSlot.Find(entry => entry.index == pair) is { } mirrored
                ? mirrored.eHexColors
                : Stack(firstColors, chance);
            map.availableSlot.Add(new AvailableSlot { index = index, eHexColors = [.. stack] });
        }

        map.availableSlot.Sort((a, b) => a.index.CompareTo(b.index));
        map.slotLock.Sort((a, b) => a.index.CompareTo(b.index));
        map.slotAds.Sort();
        return map;
    }

    /// <summary>Three colours from the start, four when there are seven or more; the others join one at a time.</summary>
    private static List<StageColor> Stages(int target, List<EHexColor> colors)
    {
        int first = colors.Count >= 7 ? 4 : 3;
        List<StageColor> stages = [new StageColor { colors = colors[..first] }];
        int later = colors.Count - first;
        for (int i = 0; i < later; i++)
        {
            double share = 0.12 + 0.43 * (i + 1) / later;
            stages.Add(new StageColor { colors = [colors[first + i]], stageScore = LevelPlan.RoundToFive(target * share) });
        }

        return stages;
    }

    /// <summary>A mirrored lock opens with its twin; the others open in turn, from a fifth to under half of the target.</summary>
    private static int LockScore(LevelPlan plan, int pair, List<LockSlot> locks, Random chance)
    {
        if (pair >= 0 && locks.Find(entry => entry.index == pair) is { } twin)
            return twin.score;
        return LevelPlan.RoundToFive(plan.Target * (0.18 + 0.08 * locks.Count + 0.04 * chance.NextDouble()));
    }

    /// <summary>A stack of two to six pieces in one to three runs, none of them ten high.</summary>
    private static List<EHexColor> Stack(List<EHexColor> colors, Random chance)
    {
        int runs = Math.Min(chance.Next(1, 4), colors.Count);
        var order = chance.GetItems(colors.ToArray(), colors.Count * 3).Distinct().Take(runs).ToList();
        return [.. order.SelectMany(color => Enumerable.Repeat(color, chance.Next(1, 4)))];
    }

    /// <summary>
    /// Takes a number of slots from those left, each with its mirror image when that is free too, and a last odd one on
    /// the middle column where it can: yields each slot with the slot it pairs with, or −1.
    /// </summary>
    private static IEnumerable<(int Index, int Pair)> Pairs(Outline outline, List<int> free, int count, Random chance, bool edgeFirst)
    {
        var order = free.OrderBy(index => edgeFirst ? outline.Beside(index).Count() : 0).ThenBy(_ => chance.Next()).ToList();
        int Mirror(int index) => outline.IsSymmetric() ? outline.Mirror(index) : index;
        for (int taken = 0; taken < count && order.Count > 0;)
        {
            int index = count - taken == 1 && order.FindIndex(cell => Mirror(cell) == cell) is >= 0 and var middle ? order[middle] : order[0];
            order.Remove(index);
            free.Remove(index);
            yield return (index, -1);
            taken++;

            int mirror = Mirror(index);
            if (taken < count && mirror != index && order.Remove(mirror))
            {
                free.Remove(mirror);
                yield return (mirror, index);
                taken++;
            }
        }
    }
}
