namespace Tenfold.Game.Meta.Daily;

// PENDING
public sealed class PopupDailyReward : PopupForce
{
    public static PopupDailyReward Create() => new PopupRoot("PopupDailyReward") is var root ? root.Attach(new PopupDailyReward { canvasGroup = root }) : null;
}
