namespace Tenfold.Engine.Audio.Recipes;

/// <summary>One mode of an instrument: a sine, or a band of noise.</summary>
/// <param name="Ratio">Its frequency as a multiple of the note's.</param>
/// <param name="Gain">Its share of the note's loudness.</param>
/// <param name="Decay">Seconds to fall by 60 dB; 0 holds until the note is let go.</param>
/// <param name="Noise">Above 0, the partial is noise: the width of its band as a share of its frequency.</param>
internal sealed record Partial(float Ratio, float Gain, float Decay = 0, float Noise = 0);
