/*
 * Mixes a clip's notes into one buffer, adds the room, fades the end of a clip that does not loop,
 * and scales the result to 16 bits. The order counts: the fade also takes down the room's echoes,
 * and the peak is measured on the finished mix. The buffers are reused from call to call, but the
 * returned array is new.
 */
using Tenfold.Engine.Audio.Recipes;

namespace Tenfold.Engine.Audio.Synthesis;

/// <summary>Turns a clip's recipe into 16-bit mono samples, the same ones every time. For one thread at a time.</summary>
public sealed class Synthesiser
{
    private readonly Scratch track = new();
    private readonly NoteRenderer notes = new();

    public short[] Render(AudioClip clip)
    {
        Span<float> mix = track.Take(clip.SampleCount);
        Recipe recipe = clip.Score.Recipe;
        PlayNotes(clip, mix);
        if (recipe.Room > 0)
        {
            AddRoom(mix, recipe.Room, clip.IsSeamless);
        }

        if (!clip.IsSeamless)
        {
            Fade.Out(mix, clip.Length / 4);
        }

        return Quantise(mix, recipe.Peak);
    }

    private void PlayNotes(AudioClip clip, Span<float> mix)
    {
        // A string's own hash differs from one process to the next.
        var chance = new Random(clip.Name.Aggregate(17, (hash, letter) => hash * 31 + letter));
        // Notes that differ only in time and gain are rendered once. GroupBy reads all notes
        // before the first group, so the score draws from chance before the renderer does.
        foreach (var alike in clip.Score.Notes(chance).GroupBy(note => note with { Time = 0, Gain = 1 }))
        {
            ReadOnlySpan<float> sound = notes.Render(alike.Key, chance);
            foreach (Note note in alike)
            {
                int start = (int)Math.Round(note.Time * AudioClip.SampleRate);
                // A loop keeps the whole sound, and its tail wraps round to the start; otherwise
                // what runs past the end is cut.
                int count = clip.IsSeamless ? sound.Length : Math.Min(sound.Length, mix.Length - start);
                float gain = note.Gain;
                for (int i = 0; i < count; i++)
                {
                    mix[(start + i) % mix.Length] += sound[i] * gain;
                }
            }
        }
    }

    private static void AddRoom(Span<float> mix, float amount, bool loops)
    {
        var reverb = new Reverb();
        if (loops)
        {
            // The room must already ring with the loop's end when its start comes round.
            foreach (float sample in mix[Math.Max(0, mix.Length - Reverb.TailSeconds * AudioClip.SampleRate)..])
            {
                reverb.Next(sample);
            }
        }

        foreach (ref float sample in mix)
        {
            sample += amount * reverb.Next(sample);
        }
    }

    private static short[] Quantise(Span<float> mix, float peakDecibels)
    {
        // Above zero, so that a silent mix gets a finite scale and stays silent.
        float loudest = float.Epsilon;
        foreach (float sample in mix)
        {
            loudest = Math.Max(loudest, Math.Abs(sample));
        }

        // A peak of -6 gives a factor of about 0.501, so the loudest sample lands near 16422.
        // Peaks above 0 count as 0, which keeps samples within a short.
        double scale = short.MaxValue * Math.Pow(10, Math.Min(peakDecibels, 0) / 20) / loudest;
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)Math.Round(mix[i] * scale);
        }

        return samples;
    }
}
