namespace Tenfold.Engine.Audio;

/// <summary>Keeps a crowded mix within full scale: turns it down while it is loud, and rounds off what still gets through.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Attack = 1 / (0.002f * AudioClip.SampleRate);
    private const float Release = 1 / (0.2f * AudioClip.SampleRate);

    private float loudness = Knee;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += Mixer.Channels)
        {
            float peak = Math.Max(Knee, Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1])));
            loudness += (peak - loudness) * (peak > loudness ? Attack : Release);
            stereo[i] = RoundOff(stereo[i] * Knee / loudness);
            stereo[i + 1] = RoundOff(stereo[i + 1] * Knee / loudness);
        }
    }

    private static float RoundOff(float sample)
    {
        float over = Math.Abs(sample) - Knee;
        return over <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }
}
