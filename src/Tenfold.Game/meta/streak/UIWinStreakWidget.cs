namespace Tenfold.Game.Meta.Streak;

// PENDING
public sealed class UIWinStreakWidget : Component
{
    public static UIWinStreakWidget Create() => new WidgetDisc("icons/streak", "Streak").Attach(new UIWinStreakWidget());
    public void CheckShow() { }
}
