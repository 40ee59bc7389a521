namespace Tenfold.Game.Tools.Consoles;

// PENDING
public sealed class OnScreenDebugLog : Component
{
    private static readonly RunLocal<OnScreenDebugLog?> Latest = new();

    public bool IsShow;

    public static OnScreenDebugLog? Instance => Latest.Value;

    public static OnScreenDebugLog Create() => new Node().Attach(new OnScreenDebugLog());

    protected override void OnCreate() => Latest.Value = this;
}
