namespace Tenfold.Game.Screens.Rewards;

// PENDING
public sealed class RewardSO
{
    public static RewardSO Load() => new();
    public Sprite? GetRewardSprite(RewardType type) => "icons/gift";
}
