using System.Runtime.InteropServices;

namespace Tenfold.Desktop.Rendering;

/// <summary>Rectangles of a picture that do not overlap: where two would, they become the one that holds both.</summary>
internal sealed class Areas
{
    private readonly List<PixelRect> rects = [];

    public ReadOnlySpan<PixelRect> All => CollectionsMarshal.AsSpan(rects);

    public void Clear() => rects.Clear();

    public void Add(PixelRect area)
    {
        if (area.IsEmpty)
            return;

        for (int i = 0; i < rects.Count; i++)
        {
            if (!rects[i].Overlaps(area))
                continue;

            // Having grown, it may now reach rectangles that it missed before.
            area = area.Union(rects[i]);
            rects.RemoveAt(i);
            i = -1;
        }

        rects.Add(area);
    }
}
