namespace Tenfold.Game.Meta.Race;

// PENDING
public static class RaceEvent
{
    public static bool CheckRaceFinish() => false;
    public static void OnWinLevel() { }
    public static bool IsEventFinish() => false;
    public static void Init() { }
}
