using Tenfold.Game.Meta.Streak;

namespace Tenfold.Game.Core.State;

/// <summary>Holds the win streak's table of rewards.</summary>
public sealed class EventManager : SingletonBase<EventManager>
{
    public readonly WinStreakRewardSO winStreakReward = WinStreakRewardSO.Load();
}
