namespace Tenfold.Game.Meta.Streak;

// PENDING
public sealed class WinStreakRewardSO
{
    public static WinStreakRewardSO Load() => new();
}
