namespace Tenfold.Desktop.Rendering.World;

/// <summary>Compares what a camera sees from frame to frame, and finds the parts of its picture that are out of date.</summary>
internal sealed class Damage
{
    private readonly Areas areas = new();
    private Dictionary<Renderer, (Sighting Seen, int Unchanged)> before = [];
    private Dictionary<Renderer, (Sighting Seen, int Unchanged)> now = [];
    private Vector4? sunBefore;

    /// <summary>Rectangles that do not overlap. The first time, and when the sun has moved, that is the whole picture.</summary>
    public ReadOnlySpan<PixelRect> Find(ReadOnlySpan<Sighting> sightings, Vector4 sun, PixelRect whole)
    {
        areas.Clear();
        if (sunBefore != sun)
            areas.Add(whole);

        foreach (ref readonly var seen in sightings)
        {
            if (before.Remove(seen.Renderer, out var earlier) && earlier.Seen == seen)
            {
                now[seen.Renderer] = (seen, earlier.Unchanged + 1);
                continue;
            }

            now[seen.Renderer] = (seen, 0);
            areas.Add(earlier.Seen.Area);
            areas.Add(seen.Area);
        }

        foreach (var (_, gone) in before)
            areas.Add(gone.Seen.Area);

        before.Clear();
        (before, now, sunBefore) = (now, before, sun);
        return areas.All;
    }

    /// <summary>What <see cref="Find"/> answered last.</summary>
    public ReadOnlySpan<PixelRect> Latest => areas.All;

    /// <summary>For how many frames before this one a renderer has been seen just as it is now.</summary>
    public int FramesUnchanged(Renderer renderer) => before.TryGetValue(renderer, out var known) ? known.Unchanged : 0;
}
