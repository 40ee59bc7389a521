/*
 * Counts frames and stamps each entry with the frame of its last use; EndFrame must be called once
 * a frame for anything to age. The cache owns its values and disposes of them itself.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tenfold.Desktop.Rendering.Gl;

/// <summary>Keeps what is in use, and disposes of what has not been asked for in a number of frames.</summary>
internal sealed class FadingCache<TKey, TValue>(int framesKept) where TKey : notnull where TValue : IDisposable
{
    private readonly Dictionary<TKey, (TValue Value, long LastUsed)> entries = [];
    private long frame;

    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
        if (Unsafe.IsNullRef(ref entry))
        {
            value = default;
            return false;
        }

        // The entry is a reference into the dictionary, so this stamps the stored one.
        entry.LastUsed = frame;
        value = entry.Value;
        return true;
    }

    public TValue Add(TKey key, TValue value)
    {
        entries.Add(key, (value, frame));
        return value;
    }

    public void EndFrame()
    {
        frame++;
        foreach (var (key, (value, lastUsed)) in entries)
        {
            // With framesKept at 2, an entry last used in frame 5 survives until the count reaches
            // 8.
            if (frame - lastUsed > framesKept && entries.Remove(key))
                value.Dispose();
        }
    }
}
