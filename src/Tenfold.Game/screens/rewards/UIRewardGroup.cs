namespace Tenfold.Game.Screens.Rewards;

/// <summary>Holds the rows of a laid-out list of rewards. It has no behaviour of its own.</summary>
public sealed class UIRewardGroup : Component
{
    public required Node verticalContainer;
    public List<UIRewardItem> items = [];
    public List<Node> horizons = [];

    public void SetReward(List<Reward> rewardData)
    {
    }

    public void CollectEffect()
    {
    }
}
