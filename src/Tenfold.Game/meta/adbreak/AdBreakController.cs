namespace Tenfold.Game.Meta.AdBreak;

// PENDING
public sealed class AdBreakController : Component
{
    public static readonly RunEvent OnStartShowInter = new();
    public static readonly RunEvent OnLoadLevelData = new();
    public static readonly RunEvent OnStopAdBreak = new();
}
