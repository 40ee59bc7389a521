namespace Tenfold.Game.Meta.Shop;

/// <summary>Rewards that are granted together, in their order.</summary>
public sealed class ShopPack
{
    public string name = "";
    public List<Reward> rewards = [];

    /// <summary>The name of its picture.</summary>
    public string packIcon = "icons/gift";
    public ShopItemKey key;

    public int GetRewardAmount(RewardType rewardType) => rewards.Find(reward => reward.rewardType == rewardType)?.amount ?? 0;
}
