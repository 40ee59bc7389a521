using Tenfold.Playtest;
using Tenfold.Playtest.Kills;

namespace Tenfold.Tests.Tools;

/// <summary>One kill of a game played at real time on disk: sound saves lose less than a second, saves that trail by more fail.</summary>
public sealed class KillTrialTests : IDisposable
{
    private static readonly TimeSpan After = TimeSpan.FromSeconds(4);

    private readonly string folder = Directory.CreateTempSubdirectory("tenfold-kill-").FullName;

    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    public void A_kill_fails_the_trial_when_the_saves_trail_the_play_by_over_a_second(int seed, double withheldSeconds)
    {
        var trial = new KillTrial(folder, typeof(KillTrial).Assembly.Location) { WithheldSeconds = withheldSeconds };
        trial.Prepare(seed);

        var result = trial.Kill(seed, SteppedClock.DefaultStart, After);

        Assert.Null(result.Ended);
        if (withheldSeconds == 0)
        {
            Assert.True(result.Failure is null, result.Failure);
            return;
        }

        // Everything since the first save that was held back, and no more than was played.
        Assert.StartsWith("The kill lost", result.Failure);
        Assert.InRange(result.SecondsLost, KillTrial.MostSecondsLost, result.SecondsPlayed);
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
