using Tenfold.Game.Tools.Consoles;
using Tenfold.Game.Tools.Inspector;

namespace Tenfold.Game.Services.Startup;

public partial class Kernel
{
    /// <summary>
    /// Shows the console of analytics events, making one that outlives scenes if there is none. It needs no kernel, so that
    /// the makers' environment, which starts without the loading scene, has its consoles too.
    /// </summary>
    public static void AddOnScreenDebugLog()
    {
        var console = OnScreenDebugLog.Instance ?? Keep(OnScreenDebugLog.Create());
        console.IsShow = true;
        console.Node.Active = true;
    }

    /// <summary>The same for the console that mirrors <see cref="UIDebugLog"/>.</summary>
    public static void AddOnScreenDebugLog2()
    {
        var console = OnScreenDebugLogForUIDebugLog.Instance ?? Keep(OnScreenDebugLogForUIDebugLog.Create());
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
