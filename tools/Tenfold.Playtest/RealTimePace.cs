using System.Diagnostics;

namespace Tenfold.Playtest;

/// <summary>
/// Holds a session's frames to sixty a second of the wall clock, as a player's screen would show them, for checks that
/// count what a player lives through rather than what a game run flat out gets done.
/// </summary>
public sealed class RealTimePace
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(Session.FrameSeconds);

    private readonly Stopwatch watch = Stopwatch.StartNew();
    private TimeSpan due;

    /// <summary>
    /// Sleeps until the next frame is due. A frame that came late moves the ones after it on rather than hurrying them,
    /// so that no stretch of play goes faster than real time, however busy the machine.
    /// </summary>
    public void AwaitNextFrame()
    {
        due += Frame;
        var early = due - watch.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        else
            due = watch.Elapsed;
    }
}
