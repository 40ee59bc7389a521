using Tenfold.Game.Services.Ads;
using Zelvo;

namespace Tenfold.Game.Tools.Testing;

/// <summary>A test scene's game: once the services stand, the banner gets its chance and the start is reported.</summary>
public sealed class TestGameManager : KernelLoadedView
{
    protected override void OnKernelLoaded()
    {
        Kernel.Resolve<AdsManager>()?.CheckShowBanner();
        Kernel.kernel?.fireBase.LogEvent("start_game");
    }
}
