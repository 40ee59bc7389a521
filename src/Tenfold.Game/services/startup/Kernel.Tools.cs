using Tenfold.Game.Tools.Consoles;
using Tenfold.Game.Tools.Inspector;

namespace Tenfold.Game.Services.Startup;

public partial class Kernel
{
    private OnScreenDebugLog? onScreenDebugLog;
    private OnScreenDebugLogForUIDebugLog? onScreenDebugLog2;

    /// <summary>Shows the console of analytics events, making one that outlives scenes if there is none.</summary>
    public void AddOnScreenDebugLog()
    {
        var console = OnScreenDebugLog.Instance ?? (onScreenDebugLog ??= Keep(OnScreenDebugLog.Create()));
        console.IsShow = true;
        console.Node.Active = true;
    }

    /// <summary>The same for the console that mirrors <see cref="UIDebugLog"/>.</summary>
    public void AddOnScreenDebugLog2()
    {
        var console = OnScreenDebugLogForUIDebugLog.Instance
            ?? (onScreenDebugLog2 ??= Keep(OnScreenDebugLogForUIDebugLog.Create()));
        console.IsShow = true;
        console.Node.Active = true;
    }

    public void ShowSdkInfo() => ZelvoSdkInspector.GetInstance().ShowInfo();

    private static T Keep<T>(T console) where T : Component
    {
        console.Node.KeepAcrossScenes();
        return console;
    }
}
