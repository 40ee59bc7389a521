namespace Tenfold.Tests.Engine.Audio;

/// <summary>Measures sampled sound.</summary>
internal static class Signal
{
    public static float Peak(this float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>
    /// About the height of the largest sudden step. Repeated differences keep only the very top of the spectrum, which
    /// the instruments leave empty and a click fills.
    /// </summary>
    public static float LargestClick(this float[] samples)
    {
        const int Order = 12;
        const float ShareOfAStepLeft = 0.113f;
        float[] rest = [.. samples];
        for (int pass = 0; pass < Order; pass++)
        {
            for (int i = 0; i < rest.Length - 1; i++)
            {
                rest[i] = (rest[i + 1] - rest[i]) / 2;
            }
        }

        return rest[..^Order].Peak() / ShareOfAStepLeft;
    }
}
