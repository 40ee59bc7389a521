namespace Tenfold.Game.Meta.Daily;

// PENDING
public sealed class WidgetDailyReward : Component
{
    public static WidgetDailyReward Create() => new WidgetDisc("icons/gift", "CLAIM").Attach(new WidgetDailyReward());
}
