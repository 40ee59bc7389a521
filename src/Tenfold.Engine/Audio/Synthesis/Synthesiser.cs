using Tenfold.Engine.Audio.Recipes;

namespace Tenfold.Engine.Audio.Synthesis;

/// <summary>Turns a clip's recipe into 16-bit mono samples, the same ones every time.</summary>
public static class Synthesiser
{
    public static short[] Render(AudioClip clip)
    {
        var mix = new float[clip.SampleCount];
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

    private static void PlayNotes(AudioClip clip, float[] mix)
    {
        // A string's own hash differs from one process to the next.
        var chance = new Random(clip.Name.Aggregate(17, (hash, letter) => hash * 31 + letter));
        foreach (var alike in clip.Score.Notes(chance).GroupBy(note => note with { Time = 0, Gain = 1 }))
        {
            float[] sound = NoteRenderer.Render(alike.Key, chance);
            foreach (Note note in alike)
            {
                int start = (int)Math.Round(note.Time * AudioClip.SampleRate);
                int count = clip.IsSeamless ? sound.Length : Math.Min(sound.Length, mix.Length - start);
                float gain = note.Gain;
                for (int i = 0; i < count; i++)
                {
                    mix[(start + i) % mix.Length] += sound[i] * gain;
                }
            }
        }
    }

    private static void AddRoom(float[] mix, float amount, bool loops)
    {
        var reverb = new Reverb();
        if (loops)
        {
            // The room must already ring with the loop's end when its start comes round.
            foreach (float sample in mix.AsSpan(Math.Max(0, mix.Length - Reverb.TailSeconds * AudioClip.SampleRate)))
            {
                reverb.Next(sample);
            }
        }

        foreach (ref float sample in mix.AsSpan())
        {
            sample += amount * reverb.Next(sample);
        }
    }

    private static short[] Quantise(float[] mix, float peakDecibels)
    {
        float loudest = Math.Max(float.Epsilon, Math.Max(mix.Max(), -mix.Min()));
        double scale = short.MaxValue * Math.Pow(10, Math.Min(peakDecibels, 0) / 20) / loudest;
        var samples = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++)
        {
            samples[i] = (short)Math.Round(mix[i] * scale);
        }

        return samples;
    }
}
