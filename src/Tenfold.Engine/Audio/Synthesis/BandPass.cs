namespace Tenfold.Engine.Audio.Synthesis;

/// <summary>A state-variable band-pass filter, which stays stable while it is being retuned.</summary>
internal struct BandPass
{
    private float slope;
    private float width;
    private float band;
    private float low;

    /// <summary>Sets the centre, and the width of the band as a share of it.</summary>
    public void Tune(float hertz, float relativeWidth)
    {
        slope = MathF.Tan(MathF.PI * hertz / AudioClip.SampleRate);
        width = relativeWidth;
    }

    public float Next(float input)
    {
        float passed = (band + slope * (input - low)) / (1 + slope * (slope + width));
        band = 2 * passed - band;
        low += 2 * slope * passed;
        return passed * width;
    }
}
