namespace Tenfold.Game.Meta.Race;

// PENDING
public static class RaceEvent
{
    public static bool CheckRaceFinish() => false;
    public static void OnWinLevel() { }
    public static void Init() { }
}
