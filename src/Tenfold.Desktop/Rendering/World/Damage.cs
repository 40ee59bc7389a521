using System.Runtime.InteropServices;

namespace Tenfold.Desktop.Rendering.World;

/// <summary>Compares what a camera sees from frame to frame, and finds the parts of its picture that are out of date.</summary>
internal sealed class Damage
{
    private readonly List<PixelRect> areas = [];
    private Dictionary<Renderer, Sighting> before = [];
    private Dictionary<Renderer, Sighting> now = [];
    private Vector4? sunBefore;

    /// <summary>Rectangles that do not overlap. The first time, and when the sun has moved, that is the whole picture.</summary>
    public ReadOnlySpan<PixelRect> Find(ReadOnlySpan<Sighting> sightings, Vector4 sun, PixelRect whole)
    {
        areas.Clear();
        if (sunBefore != sun)
            Add(whole);

        foreach (ref readonly var seen in sightings)
        {
            now[seen.Renderer] = seen;
            if (before.Remove(seen.Renderer, out var earlier) && earlier == seen)
                continue;

            Add(earlier.Area);
            Add(seen.Area);
        }

        foreach (var (_, gone) in before)
            Add(gone.Area);

        before.Clear();
        (before, now, sunBefore) = (now, before, sun);
        return CollectionsMarshal.AsSpan(areas);
    }

    private void Add(PixelRect area)
    {
        if (area.IsEmpty)
            return;

        for (int i = 0; i < areas.Count; i++)
        {
            if (!areas[i].Overlaps(area))
                continue;

            // Having grown, it may now reach rectangles that it missed before.
            area = area.Union(areas[i]);
            areas.RemoveAt(i);
            i = -1;
        }

        areas.Add(area);
    }
}
