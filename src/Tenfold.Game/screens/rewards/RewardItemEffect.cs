namespace Tenfold.Game.Screens.Rewards;

// PENDING
public sealed class RewardItemEffect : Component
{
    public static RewardItemEffect Create() => new RectNode { Active = false }.Attach(new RewardItemEffect());
    public void SetOther(RectNode target) { }
}
