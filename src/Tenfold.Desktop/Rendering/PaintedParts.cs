namespace Tenfold.Desktop.Rendering;

/// <summary>Compares the things that a view painted in two frames, each in the order in which it was painted.</summary>
internal static class PaintedParts
{
    /// <summary>
    /// Adds the areas of what differs. What the two share at their start and at their end is taken to be the same things,
    /// so that one thing that appears or goes marks only itself.
    /// </summary>
    public static void Compare(List<Footprint> before, List<Footprint> now, Areas changed)
    {
        int shortest = Math.Min(before.Count, now.Count);
        int head = 0;
        while (head < shortest && before[head] == now[head])
            head++;

        int tail = 0;
        while (tail < shortest - head && before[^(tail + 1)] == now[^(tail + 1)])
            tail++;

        for (int i = head; i < before.Count - tail; i++)
            changed.Add(before[i].Area);
        for (int i = head; i < now.Count - tail; i++)
            changed.Add(now[i].Area);
    }
}
