/*
 * Gives the popup tests a shared starting point: a session whose preferences are copied from a
 * stored save before the game starts, and short names for the managers they inspect. Playing
 * resumes that level, Lost goes on to lose it, and the caller disposes of the session either
 * returns.
 */
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Screens.Popups;
using Tenfold.Playtest;

namespace Tenfold.Tests.Game.Screens.Popups;

/// <summary>Level 10 at 102 of 120, with 250 coins, three lives and one free slot that no stack matches.</summary>
internal static class LastSlot
{
    public const int FreeCell = 7;

    /// <summary>
    /// Looked up afresh at each use, so it follows the current instance across a restart.
    /// </summary>
    public static PlayerDataStatic Saved => PlayerData.Instance.savePlayerData;

    public static GameplayManager Level => GameplayManager.Instance;

    public static PopupManager Manager => PopupManager.Instance;

    public static Session Playing() => Play.InLevel(10, plant: files =>
        files[Path.Combine(Session.DefaultFolder, DataFolder.PreferencesFile)] =
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", "saves", "last-slot", DataFolder.PreferencesFile)));

    public static Session Lost()
    {
        var game = Playing();
        // Filling the only free slot without a match leaves no room, which loses the level.
        game.Drop(0, FreeCell);
        game.Settle();
        return game;
    }

    public static void TapAndSettle(this Session game, string target)
    {
        game.Tap(target);
        game.Settle();
    }
}
