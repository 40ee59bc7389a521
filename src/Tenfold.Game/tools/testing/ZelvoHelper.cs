namespace Tenfold.Game.Tools.Testing;

/// <summary>Wipes what the game keeps, for testing from the start.</summary>
public static class ZelvoHelper
{
    /// <summary>Every preference. The game keeps no other files that a wipe should take.</summary>
    public static void DeleteAllData() => Prefs.DeleteAll();
}
