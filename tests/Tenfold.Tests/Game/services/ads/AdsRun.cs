using Tenfold.Game.Services.Ads;
using Tenfold.Game.Services.Overlay;
using Tenfold.Platform;
using Tenfold.Platform.Ads;
using Zelvo;

namespace Tenfold.Tests.Game.Services.Ads;

/// <summary>The kernel with the ads service, its working adapter and, if wanted, the loading overlay and the house ads' screen.</summary>
internal sealed class AdsRun : IDisposable
{
    /// <summary>Until the adapter is set up, the mediation has started and the first interstitial and video have loaded.</summary>
    public const double UntilLoaded = 2;

    public AdsRun(string? settings = null, string? remote = null, bool overlay = true, bool screen = false, Action? beforeStart = null)
    {
        T = new TestRun(ServiceRun.Files(settings, remote));
        beforeStart?.Invoke();
        Ads = new AdsManager();
        Adapter = new AdsInstanceMaxLovin();
        T.StartKernel(
            kernel =>
            {
                if (overlay)
                    kernel.Node.AddChild(LoadingTransition.Create().Node);
            },
            Adapter,
            Ads);
        if (screen)
        {
            Screen = HouseAdScreen.Create();
            T.Add(Screen.Node);
            ((LocalAdsMediation)OutsideServices.Current.Ads).Screen = Screen;
        }

        T.Wait(UntilLoaded);
    }

    public TestRun T { get; }

    public AdsManager Ads { get; }

    public AdsInstanceMaxLovin Adapter { get; }

    public HouseAdScreen? Screen { get; }

    public int Continued { get; private set; }

    public static ZelvoLogShowInterstitial Log(string placement = "Win", int level = 10) => new() { placement = placement, level = level };

    /// <summary>Asks for an interstitial whose continuation counts in <see cref="Continued"/>.</summary>
    public bool Interstitial(string placement = "Win", int level = 10) =>
        Ads.ShowInterstitial(Log(placement, level), isOnFocus: false, conditionLevel: true, () => Continued++, loadingIndex: 0);

    public void Dispose() => T.Dispose();
}
