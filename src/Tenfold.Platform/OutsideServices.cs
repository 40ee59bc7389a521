using Tenfold.Platform.Ads;
using Tenfold.Platform.Analytics;
using Tenfold.Platform.Attribution;
using Tenfold.Platform.Device;
using Tenfold.Platform.Haptics;
using Tenfold.Platform.Push;
using Tenfold.Platform.RemoteConfig;
using Tenfold.Platform.Social;
using Tenfold.Platform.Web;

namespace Tenfold.Platform;

/// <summary>
/// A run's outside services, one of each kind. Each is its local stand-in unless another is put in its place before its
/// first use. Every completion arrives on the main thread, on a later frame.
/// </summary>
public sealed class OutsideServices(Run run)
{
    private static readonly RunLocal<OutsideServices> OfRun = new(() => new OutsideServices(Run.Current));

    public static OutsideServices Current => OfRun.Value;

    public Settings Settings { get; } = Settings.Load(run.Data);

    public IDevice Device { get => field ??= new DesktopDevice(run.Data, Settings); set; }

    public IAdsMediation Ads { get => field ??= new LocalAdsMediation(run, Settings); set; }

    public IAnalytics Analytics { get => field ??= new LocalAnalytics(run, Settings, Device); set; }

    public ICrashReports CrashReports { get => field ??= new LocalCrashReports(run.Data); set; }

    public IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(run, Settings); set; }

    public IPushMessaging Push { get => field ??= new LocalPushMessaging(run, Settings); set; }

    public IAttribution Attribution { get => field ??= new LocalAttribution(run, Settings, Device); set; }

    public ISocialLogin SocialLogin { get => field ??= new LocalSocialLogin(run, Settings, Device); set; }

    public IHaptics Haptics { get => field ??= new LocalHaptics(); set; }

    public IWeb Web { get => field ??= new HttpWeb(run, Settings); set; }

    public IBundleCache Bundles { get => field ??= new BundleCache(run, Web); set; }
}
