namespace Tenfold.Game.Screens.Rewards;

// PENDING
public sealed class UIReward : Component
{
    public static UIReward Create() => new RectNode().Attach(new UIReward());
    public static string DurationText(float time) => "";
    public void Init(Sprite? icon, int amount, bool isShowAmount) { }
    public void Init(Sprite? icon, float time, bool isShowAmount) { }
    public void PlayClaimEffect(Node to, Action? callback) => Tween.After(this, 0.5f, () => callback?.Invoke());
}
