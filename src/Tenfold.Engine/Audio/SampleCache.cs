using Tenfold.Engine.Audio.Synthesis;

namespace Tenfold.Engine.Audio;

/// <summary>
/// Synthesises clips one at a time off the caller's thread, short sounds first. Short sounds are kept for good; loops are
/// large, so those asked for longest ago are dropped beyond a budget.
/// </summary>
internal sealed class SampleCache(Action<AudioClip, Exception> onError)
{
    private readonly Lock gate = new();
    private readonly List<Entry> oldestFirst = [];
    private readonly Synthesiser synthesiser = new();
    private Task? worker;
    private bool hasDropped;

    /// <summary>Completes when everything asked for so far has been made.</summary>
    public Task Ready => worker ?? Task.CompletedTask;

    public Entry Request(AudioClip clip)
    {
        lock (gate)
        {
            Entry entry = Take(clip) ?? new Entry(clip);
            oldestFirst.Add(entry);
            if (entry.Samples is null)
            {
                DropOldLoops();
                worker ??= Task.Run(Work);
            }

            return entry;
        }
    }

    private Entry? Take(AudioClip clip)
    {
        foreach (Entry entry in oldestFirst)
        {
            if (entry.Clip == clip)
            {
                oldestFirst.Remove(entry);
                return entry;
            }
        }

        return null;
    }

    private void DropOldLoops()
    {
        long bytes = 0;
        for (int i = oldestFirst.Count - 1; i >= 0; i--)
        {
            AudioClip clip = oldestFirst[i].Clip;
            if (clip.IsSeamless && (bytes += clip.SampleCount * sizeof(short)) > Mixer.LoopBudgetBytes)
            {
                oldestFirst.RemoveAt(i);
                hasDropped = true;
            }
        }
    }

    private void Work()
    {
        while (NextToMake() is { } entry)
        {
            try
            {
                entry.Samples = synthesiser.Render(entry.Clip);
            }
            catch (Exception error)
            {
                entry.Samples = new short[entry.Clip.SampleCount];
                onError(entry.Clip, error);
            }
        }

        // The game allocates so little that, unasked, the collector lets several islands' music pile up.
        if (Interlocked.Exchange(ref hasDropped, false))
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }
    }

    private Entry? NextToMake()
    {
        lock (gate)
        {
            Entry? next = oldestFirst.Where(entry => entry.Samples is null).MinBy(entry => entry.Clip.IsSeamless);
            if (next is null)
            {
                worker = null;
            }

            return next;
        }
    }

    /// <summary>A clip and, once they are made, its samples.</summary>
    internal sealed class Entry(AudioClip clip)
    {
        public volatile short[]? Samples;

        public AudioClip Clip => clip;
    }
}
