namespace Tenfold.Game.Core.Definitions;

/// <summary>One thing given: a number of something, or a time of it.</summary>
public sealed class Reward
{
    public RewardType rewardType;
    public int amount;

    /// <summary>In seconds.</summary>
    public float time;

    public Reward()
    {
    }

    public Reward(RewardType rewardType, int amount) => (this.rewardType, this.amount) = (rewardType, amount);

    public Reward(RewardType rewardType, float time) => (this.rewardType, this.time) = (rewardType, time);
}
