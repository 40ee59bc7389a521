using Tenfold.Engine.Audio.Recipes;

namespace Tenfold.Engine.Audio.Synthesis;

/// <summary>Turns one note into samples, at gain 1.</summary>
internal sealed class NoteRenderer
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>Samples between two looks at the pitch curve.</summary>
    private const int Block = 16;

    /// <summary>Partials above this frequency are left out: they would be shrill, and alias when bent.</summary>
    private const float Ceiling = 7000;

    /// <summary>A decay is followed to this multiple of its 60 dB time, where it can be cut unheard.</summary>
    private const float Ring = 1.25f;

    private readonly Scratch sound = new();
    private readonly Scratch pitchCurve = new();

    /// <summary>The samples last until the next call.</summary>
    public ReadOnlySpan<float> Render(Note note, Random chance)
    {
        Instrument instrument = note.Instrument;
        float end = instrument.Release > 0 ? note.Held + instrument.Release : float.MaxValue;
        int LengthOf(Partial partial) => (int)(Rate * (partial.Decay > 0 ? Math.Min(end, partial.Decay * Ring) : end));

        Span<float> samples = sound.Take(instrument.Partials.Max(LengthOf));
        Span<float> hertz = pitchCurve.Take(samples.Length / Block + 1);
        float highest = 0;
        for (int i = 0; i < hertz.Length; i++)
        {
            hertz[i] = 440 * MathF.Pow(2, (note.Pitch - 69 + BendAt(instrument, (float)i * Block / Rate)) / 12);
            highest = Math.Max(highest, hertz[i]);
        }

        foreach (Partial partial in instrument.Partials.Where(partial => partial.Ratio * highest < Ceiling))
        {
            Span<float> span = samples[..LengthOf(partial)];
            if (partial.Noise > 0)
            {
                AddNoise(span, partial, hertz, chance);
            }
            else
            {
                AddSine(span, partial, hertz);
            }
        }

        Shape(samples, note);
        return samples;
    }

    private static float BendAt(Instrument instrument, float time)
    {
        IReadOnlyList<float> bend = instrument.Bend;
        float place = Math.Min(time / instrument.BendTime, 1) * (bend.Count - 1);
        int index = (int)place;
        return float.Lerp(bend[index], bend[Math.Min(index + 1, bend.Count - 1)], place - index)
            + instrument.Vibrato * MathF.Sin(MathF.Tau * instrument.Rate * time);
    }

    private static double FallPerSample(Partial partial) => partial.Decay > 0 ? Math.Pow(0.001, 1.0 / (partial.Decay * Rate)) : 1;

    /// <summary>A shrinking point turned about the origin: a decaying sine without a call to sine for each sample.</summary>
    private static void AddSine(Span<float> samples, Partial partial, ReadOnlySpan<float> hertz)
    {
        double fall = FallPerSample(partial);
        double x = partial.Gain, y = 0, sin = 0, cos = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                (sin, cos) = Math.SinCos(Math.Tau * hertz[i / Block] * partial.Ratio / Rate);
            }

            samples[i] += (float)y;
            (x, y) = (fall * (x * cos - y * sin), fall * (x * sin + y * cos));
        }
    }

    private static void AddNoise(Span<float> samples, Partial partial, ReadOnlySpan<float> hertz, Random chance)
    {
        double fall = FallPerSample(partial);

        // A narrow band passes little of the noise; this brings every band to about the loudness of a sine.
        double level = partial.Gain * Math.Sqrt(Rate / (hertz[0] * partial.Ratio * partial.Noise));
        BandPass first = default, second = default;
        for (int i = 0; i < samples.Length; i++, level *= fall)
        {
            if (i % Block == 0)
            {
                first.Tune(hertz[i / Block] * partial.Ratio, partial.Noise);
                second.Tune(hertz[i / Block] * partial.Ratio, partial.Noise);
            }

            samples[i] += (float)(level * second.Next(first.Next(chance.NextSingle() * 2 - 1)));
        }
    }

    private static void Shape(Span<float> samples, Note note)
    {
        Instrument instrument = note.Instrument;
        Fade.In(samples, instrument.Attack);
        if (instrument.Release > 0)
        {
            Fade.Out(samples, Math.Max(0, (float)samples.Length / Rate - note.Held));
        }

        for (int i = 0; instrument.Tremolo > 0 && i < samples.Length; i++)
        {
            samples[i] *= 1 - instrument.Tremolo * (0.5f - 0.5f * MathF.Cos(MathF.Tau * instrument.Rate * i / Rate));
        }
    }
}
