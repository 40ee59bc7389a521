/*
 * Scales samples in place along an S-curve, counted from the front or the back. A span shorter
 * than the fade gets only its quiet part.
 */
namespace Tenfold.Engine.Audio.Synthesis;

/// <summary>Smooth ways into and out of silence.</summary>
internal static class Fade
{
    public static void In(Span<float> samples, float seconds)
    {
        float length = seconds * AudioClip.SampleRate;
        for (int i = 0; i < length && i < samples.Length; i++)
        {
            samples[i] *= Curve(i / length);
        }
    }

    public static void Out(Span<float> samples, float seconds)
    {
        float length = seconds * AudioClip.SampleRate;
        for (int i = 0; i < length && i < samples.Length; i++)
        {
            samples[^(i + 1)] *= Curve(i / length);
        }
    }

    /// <summary>
    /// Flat at both ends: 0 gives 0, 0.25 gives about 0.156, 1 gives 1.
    /// </summary>
    private static float Curve(float t) => t * t * (3 - 2 * t);
}
