using Tenfold.Game.Analytics;

namespace Tenfold.Game.Screens;

/// <summary>The two events that screens post most, for the player's current level.</summary>
public static class Tracking
{
    public static string CurrentScreen => GameManager.Instance.eScreen.ToString();

    private static int Level => PlayerData.Instance.savePlayerData.currentLevel;

    /// <summary>Posts a click, after running its action if it has one.</summary>
    public static void Click(string icon, string placement, Action? action = null) => ZelvoTracking.ClickIcon(icon, Level, placement, action);

    public static void ClosedByUser(string popup, string placement) => ZelvoTracking.LogShowUI("user", Level, popup, placement, "close");
}
