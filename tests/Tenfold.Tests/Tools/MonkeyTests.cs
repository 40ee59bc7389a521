using Tenfold.Playtest.Monkey;

namespace Tenfold.Tests.Tools;

/// <summary>A slice of the monkey's run: a few seeds for a game minute each. The whole run is the playtest tool's to make.</summary>
public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void A_monkey_finds_the_game_sound(int seed)
    {
        var result = MonkeyTrial.Play(seed, minutes: 1);

        Assert.True(result.Failure is null, $"{result.Failure}\n{string.Join('\n', result.LastSteps)}");
        Assert.InRange(result.GameSeconds, 60, 70);
    }

    [Fact]
    public void A_seed_plays_the_same_game_every_time()
    {
        var (first, again) = (MonkeyTrial.Play(6, minutes: 0.5), MonkeyTrial.Play(6, minutes: 0.5));

        Assert.Equal((first.Steps, first.GameSeconds), (again.Steps, again.GameSeconds));
        Assert.Equal(first.LastSteps, again.LastSteps);
    }
}
