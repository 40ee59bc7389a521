namespace Tenfold.Game.Screens.Rewards;

// PENDING
public sealed class PopupRecieveGift : PopupBase
{
    public static PopupRecieveGift Create() => new PopupRoot("PopupRecieveGift") is var root ? root.Attach(new PopupRecieveGift { canvasGroup = root }) : null;
    public void Init(List<Reward> rewards, Func<Rig>? congratulationRib, string nameSkin, Action? callBack) { }
    public void ClickTabButton() { }
}
