namespace Tenfold.Engine.Audio.Synthesis;

/// <summary>A small, dark room: four damped delays that feed one another, behind two diffusers.</summary>
internal sealed class Reverb
{
    /// <summary>Seconds after which nothing of a sound is left in the room.</summary>
    public const int TailSeconds = 3;

    private const float Feedback = 0.8f;
    private const float Brightness = 0.55f;

    // Prime lengths, so that the echoes never line up.
    private readonly float[][] diffusers = [new float[113], new float[307]];
    private readonly float[][] delays = [new float[743], new float[977], new float[1201], new float[1487]];
    private readonly float[] damped = new float[4];
    private int clock;

    /// <summary>Takes the next dry sample and returns the room's answer.</summary>
    public float Next(float input)
    {
        foreach (float[] diffuser in diffusers)
        {
            ref float slot = ref diffuser[clock % diffuser.Length];
            float fed = input + 0.6f * slot;
            input = slot - 0.6f * fed;
            slot = fed;
        }

        float half = 0;
        for (int i = 0; i < delays.Length; i++)
        {
            damped[i] += Brightness * (delays[i][clock % delays[i].Length] - damped[i]);
            half += 0.5f * damped[i];
        }

        for (int i = 0; i < delays.Length; i++)
        {
            delays[i][clock % delays[i].Length] = 0.5f * input + Feedback * (damped[(i + 1) % delays.Length] - half);
        }

        clock++;
        return half;
    }
}
