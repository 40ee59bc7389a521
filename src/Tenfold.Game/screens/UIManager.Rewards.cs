using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens;

// The coin bars that flights aim at, and the flight of a single reward.
public sealed partial class UIManager
{
    public required IReadOnlyList<Node> coinBars;
    public required Func<UIReward> rewardPrefab;
    public required RewardSO rewardSO;

    private (Node Bar, bool WasActive)[] coins = [];

    public Func<UIReward> RewardPrefab => rewardPrefab;

    public RewardSO _RewardSO => rewardSO;

    public Node? GetCurrentCoinBar() => coinBars.FirstOrDefault(bar => bar.ActiveInHierarchy);

    /// <summary>Hides every coin bar, or brings back those that were shown then.</summary>
    public void ActiveCoins(bool isActive)
    {
        foreach (ref var coin in coins.AsSpan())
        {
            if (!isActive)
                coin.WasActive = coin.Bar.Active;
            coin.Bar.Active = isActive && coin.WasActive;
        }
    }

    /// <summary>Popups have counters of their own, so none is ever lifted above them.</summary>
    public void SendCurrencyToBack()
    {
    }

    /// <summary>Flies a reward's picture from one place to another. The caller grants the reward.</summary>
    public void ClaimReward(Reward reward, Node from, Node to, float delay)
    {
        PopupManager.OnSetInteractableMask.Raise(true);
        var item = rewardPrefab();
        popupCanvas.AddChild(item.Node).Position = from.Position;
        item.Node.LocalScale = Vector3.Zero;
        item.Node.ScaleTo(1, 0.2f);

        item.Init(rewardSO.GetRewardSprite(reward.rewardType), reward, isShowAmount: false);

        if (delay > 0)
            Tween.After(this, delay, Fly);
        else
            Fly();

        void Fly() => item.PlayClaimEffect(to, () =>
        {
            PopupManager.OnSetInteractableMask.Raise(false);
            if (reward.rewardType != RewardType.unlimitedLives)
                return;

            Log.Info("Match live");
            PlayerData.Instance.MatchLives();
        });
    }
}
