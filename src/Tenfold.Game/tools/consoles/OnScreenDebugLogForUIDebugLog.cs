namespace Tenfold.Game.Tools.Consoles;

// PENDING
public sealed class OnScreenDebugLogForUIDebugLog : Component
{
    private static readonly RunLocal<OnScreenDebugLogForUIDebugLog?> Latest = new();

    public bool IsShow;

    public static OnScreenDebugLogForUIDebugLog? Instance => Latest.Value;

    public static OnScreenDebugLogForUIDebugLog Create() => new Node().Attach(new OnScreenDebugLogForUIDebugLog());

    protected override void OnCreate() => Latest.Value = this;
}
