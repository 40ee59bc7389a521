namespace Tenfold.Game.Screens.Popups.Settings;

// PENDING
public sealed class PopupRate : PopupForce
{
    public static PopupRate Create() => new PopupRoot("PopupRate") is var root ? root.Attach(new PopupRate { canvasGroup = root }) : null;
    public const string LastLevelShowRateKey = "LastLevelShowRate";
    public static int LevelShowRate => 0;
    public static int IntervalShowRate => 0;
    public static int IsRated => 0;
    public static int LastLevelShow { get => 0; set { } }
}
