namespace Tenfold.Game.Screens.Rewards;

// PENDING
public sealed class PopupReward : PopupBase
{
    public static PopupReward Create() => new PopupRoot("PopupReward") is var root ? root.Attach(new PopupReward { canvasGroup = root }) : null;
    public void SetData(List<Reward> rewards) { }
}
