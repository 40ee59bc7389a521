/*
 * Plays the part of an ad network with three pieces of state: the units that are loaded, the unit
 * docked for each format, and whether Initialize has taken effect. Load posts its work, records
 * the unit and raises the loaded or failed event of its format. Banners and MRecs are then shown
 * and hidden through Dock, while the other formats go through ShowFullScreen, which uses the load
 * up. Both paths ignore a unit that is not loaded, so Initialize must take effect and a load must
 * succeed before a show does anything.
 */
namespace Tenfold.Platform.Ads;

/// <summary>
/// Mediation that never leaves the machine: it serves the game's own house ads, which load at once unless a switch of
/// <see cref="Settings"/> says there is no fill or no connection, and which fail as they are shown when it says so.
/// </summary>
public sealed class LocalAdsMediation(Run run, Settings settings) : IAdsMediation
{
    private const string Network = "HouseAds";
    private const float BannerHeight = 150;

    /// <summary>
    /// Keyed by format and unit together, so one unit id can be loaded for two formats
    /// independently.
    /// </summary>
    private readonly HashSet<(AdFormat Format, string UnitId)> loaded = [];
    private readonly Dictionary<AdFormat, string> docked = [];
    private bool started;

    public AdEvents Banner { get; } = new();

    public AdEvents MRec { get; } = new();

    public AdEvents Interstitial { get; } = new();

    public AdEvents Rewarded { get; } = new();

    public AdEvents AppOpen { get; } = new();

    public bool HasUserConsent { get; set; } = true;

    /// <summary>Set by the game once it can draw; until then full-screen ads close on the next frame.</summary>
    public IHouseAdScreen? Screen { get; set; }

    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public void SetSdkKey(string key)
    {
    }

    /// <summary>
    /// The parameter hides the field of the same name, hence "this". The field is set before the
    /// callback, so loads requested from inside it find the mediation started.
    /// </summary>
    public void Initialize(Action started) => run.Post(() =>
    {
        this.started = true;
        started();
    });

    public void SetTestDeviceAdvertisingIdentifiers(IReadOnlyList<string> identifiers) => TestDevices = identifiers;

    public void ShowMediationDebugger() => Log.Info($"Ads: {loaded.Count} ads loaded, consent {HasUserConsent}.");

    public void CreateBanner(string unitId) => Load(AdFormat.Banner, unitId);

    public void SetBannerBackgroundColor(string unitId, Color color)
    {
    }

    public void ShowBanner(string unitId) => Dock(AdFormat.Banner, unitId, shown: true);

    public void HideBanner(string unitId) => Dock(AdFormat.Banner, unitId, shown: false);

    public void DestroyBanner(string unitId) => Undock(AdFormat.Banner, unitId);

    /// <summary>
    /// Depends on the load alone: a banner that is loaded but hidden still reports 150.
    /// </summary>
    public float GetBannerLayoutHeight(string unitId) => loaded.Contains((AdFormat.Banner, unitId)) ? BannerHeight : 0;

    public void CreateMRec(string unitId) => Load(AdFormat.MRec, unitId);

    public void ShowMRec(string unitId) => Dock(AdFormat.MRec, unitId, shown: true);

    public void HideMRec(string unitId) => Dock(AdFormat.MRec, unitId, shown: false);

    public void DestroyMRec(string unitId) => Undock(AdFormat.MRec, unitId);

    public void LoadInterstitial(string unitId) => Load(AdFormat.Interstitial, unitId);

    public bool IsInterstitialReady(string unitId) => loaded.Contains((AdFormat.Interstitial, unitId));

    public void ShowInterstitial(string unitId) => ShowFullScreen(AdFormat.Interstitial, unitId);

    public void LoadRewardedAd(string unitId) => Load(AdFormat.Rewarded, unitId);

    public bool IsRewardedAdReady(string unitId) => loaded.Contains((AdFormat.Rewarded, unitId));

    public void ShowRewardedAd(string unitId) => ShowFullScreen(AdFormat.Rewarded, unitId);

    public void LoadAppOpenAd(string unitId) => Load(AdFormat.AppOpen, unitId);

    public bool IsAppOpenAdReady(string unitId) => loaded.Contains((AdFormat.AppOpen, unitId));

    public void ShowAppOpenAd(string unitId) => ShowFullScreen(AdFormat.AppOpen, unitId);

    /// <summary>
    /// Only the start of the id counts, in any case: "TEST-1" is a test unit, "my-test" is not.
    /// </summary>
    private static bool IsTest(string unitId) => unitId.StartsWith("test", StringComparison.OrdinalIgnoreCase);

    private AdEvents EventsOf(AdFormat format) => format switch
    {
        AdFormat.Banner => Banner,
        AdFormat.MRec => MRec,
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        _ => AppOpen,
    };

    /// <summary>
    /// A negative revenue setting is reported as 0, so listeners that add up revenue never
    /// subtract.
    /// </summary>
    private AdInfo InfoOf(AdFormat format) => new(Network, Math.Max(0, settings.AdRevenue), "exact", format switch
    {
        AdFormat.MRec => "MREC",
        AdFormat.Interstitial => "INTER",
        AdFormat.Rewarded => "REWARDED",
        AdFormat.AppOpen => "APPOPEN",
        _ => "BANNER",
    });

    private void Load(AdFormat format, string unitId) => run.Post(() =>
    {
        // Checked when the posted action runs, not at the call, so a switch changed in between
        // counts. The first match wins: with both Offline and NoFill set, the offline message is
        // reported.
        string? error = !started ? "The mediation has not started."
            : settings.Offline ? PlatformException.Offline().Message
            : settings.NoFill ? "No fill."
            : null;
        if (error is not null)
        {
            // A failed reload also forgets an earlier load of the same unit, so the ready checks
            // turn false.
            loaded.Remove((format, unitId));
            EventsOf(format).RaiseLoadFailed(unitId, error);
            return;
        }

        loaded.Add((format, unitId));
        EventsOf(format).RaiseLoaded(unitId, InfoOf(format));
    });

    private void Dock(AdFormat format, string unitId, bool shown)
    {
        if (!loaded.Contains((format, unitId)))
            return;

        // Must be worked out before docked changes. Showing the same unit twice pays revenue once;
        // hiding it and showing it again pays a second time.
        bool appears = shown && docked.GetValueOrDefault(format) != unitId;
        if (shown)
            docked[format] = unitId;
        else
            docked.Remove(format);
        Screen?.SetDocked(format, shown, IsTest(unitId));
        if (appears)
            run.Post(() => EventsOf(format).RaiseRevenuePaid(unitId, InfoOf(format)));
    }

    private void Undock(AdFormat format, string unitId)
    {
        // Dock ignores units that are not loaded, so the unit has to be hidden before it is
        // forgotten.
        Dock(format, unitId, shown: false);
        loaded.Remove((format, unitId));
    }

    private void ShowFullScreen(AdFormat format, string unitId)
    {
        // Removal is both the test and the use: a second show needs another load, even if this one
        // ends in a display failure.
        if (!loaded.Remove((format, unitId)))
            return;

        var events = EventsOf(format);
        // Taken once, so all events of this showing carry the same revenue even if the setting
        // changes meanwhile.
        var info = InfoOf(format);
        if (settings.DisplayFailure)
        {
            run.Post(() => events.RaiseDisplayFailed(unitId, "The ad could not be shown.", info));
            return;
        }

        // Shared by the callbacks below: after the first close, a late reward or a second close
        // raises nothing.
        bool closed = false;
        var ad = new FullScreenAd(
            Clicked: () => events.RaiseClicked(unitId, info),
            Rewarded: () =>
            {
                if (!closed)
                    events.RaiseRewardReceived(unitId, info);
            },
            Closed: () =>
            {
                if (!closed)
                {
                    // Set before the event is raised, so a listener that causes another close does
                    // not raise it twice.
                    closed = true;
                    events.RaiseHidden(unitId, info);
                }
            });
        run.Post(() =>
        {
            events.RaiseDisplayed(unitId, info);
            events.RaiseRevenuePaid(unitId, info);
            if (Screen is { } screen)
            {
                screen.ShowFullScreen(format, IsTest(unitId), ad);
                return;
            }

            // With no screen to draw on, a rewarded ad counts as watched. The reward must come
            // before the close, which would block it.
            if (format == AdFormat.Rewarded)
                ad.Rewarded();
            ad.Closed();
        });
    }
}
