namespace Tenfold.Game.Meta.Streak;

// PENDING
public static class WinStreakManager
{
    public static bool NotiEvent(int level) => false;
}
