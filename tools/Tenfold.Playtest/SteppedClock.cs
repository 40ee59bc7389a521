namespace Tenfold.Playtest;

/// <summary>A device clock, in a zone without summer time, that moves only when it is told to.</summary>
public sealed class SteppedClock(DateTime start) : TimeProvider
{
    public static readonly DateTime DefaultStart = new(2027, 3, 10, 12, 0, 0);

    private readonly DateTimeOffset origin = new(DateTime.SpecifyKind(start, DateTimeKind.Unspecified), TimeSpan.Zero);
    private double elapsed;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => origin.AddSeconds(elapsed);

    public void Advance(double seconds) => elapsed += seconds;
}
