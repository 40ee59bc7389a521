namespace Tenfold.Engine;

/// <summary>A run's time. It moves only when the run is stepped.</summary>
public sealed class Clock(TimeProvider device)
{
    /// <summary>Keeps rounding from costing a wait of a whole number of frames one frame more.</summary>
    internal const double Tolerance = 1e-5;

    private const double LongestFrame = 1 / 3.0;

    public long Frame { get; private set; }

    /// <summary>Scaled seconds since the run began.</summary>
    public double Game { get; private set; }

    /// <summary>Seconds since the run began, long frames and sleeps counted in full.</summary>
    public double Real { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public TimeProvider Device => device;

    public DateTime DeviceNow => device.GetLocalNow().DateTime;

    internal void Advance(double seconds)
    {
        double capped = Math.Min(seconds, LongestFrame);
        Frame++;
        Real += seconds;
        Game += capped * Scale;
        UnscaledDelta = (float)capped;
        Delta = UnscaledDelta * Scale;
    }
}
