using Tenfold.Engine.Audio.Recipes;

namespace Tenfold.Engine.Audio;

/// <summary>A named sound. It holds only its recipe: samples are made when a <see cref="Mixer"/> wants them.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 24000;

    internal AudioClip(string name, Score score)
    {
        Name = name;
        Score = score;
        SampleCount = (int)Math.Round(score.Seconds * SampleRate);
    }

    public string Name { get; }

    public int SampleCount { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)SampleCount / SampleRate;

    /// <summary>Whether its end runs into its start.</summary>
    public bool IsSeamless => Score.Loops;

    internal Score Score { get; }

    public override string ToString() => Name;
}
