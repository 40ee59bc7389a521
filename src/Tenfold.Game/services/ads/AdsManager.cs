using Tenfold.Game.Analytics;
using Zelvo;

namespace Tenfold.Game.Services.Ads;

/// <summary>
/// The game's one way to advertising. It chooses the ad-network adapters on its node and sets them up; then it shows
/// interstitials behind their gates inside the loading overlay, rewarded videos with their reward, and the banner.
/// </summary>
public sealed partial class AdsManager : BaseService
{
    private const float AdapterSetupDelay = 0.5f;
    public const string NoAdsKey = "NoAds";
    private const string CountdownKey = "count_down_to_first_time_show_ads";

    private static readonly RunLocal<SharedFlags> Flags = new(() => new SharedFlags());

    public bool waitConsentForm;

    /// <summary>Whether the start level applies to the interstitial on return to the foreground.</summary>
    public bool inFocusIntersLevelCondition = true;

    /// <summary>Seconds of play before the first interstitial of an installation.</summary>
    public int countDownFirstTime;

    public float timeOutInter = 5;

    public readonly BaseAction onReady = new();
    public readonly BaseAction onVideoRewarded = new();
    public readonly BooleanAction onVideoLoaded = new();
    public readonly BaseAction onPaidAdEvent = new();
    public readonly BooleanAction onBannerShow = new();
    public readonly BooleanAction onInterstitialShow = new();

    private readonly IntAction _onAnAdsInstanceInitialized = new();
    private readonly List<AdsInstance> _readyAdsInstances = [];
    private readonly Dictionary<Type, AdsInstance> _screenContainer = [];
    private AdsInstance[] _adsInstances = [];
    private bool _initilized;
    private float _lastTimeFailed;

    public bool ConsentReady { get; private set; }

    public bool TrueInitialized { get; private set; }

    public bool ValidTimePlayShowAds { get; private set; }

    public PlayerPrefRemoteString? mediation_platform { get; private set; }

    /// <summary>Raised with the stored value after no-ads changes.</summary>
    public event Action<bool>? OnNoAdsUpdate;

    /// <summary>Seconds during which interstitials are refused, because the player was sent out of the game.</summary>
    public static ref int AppLeaving => ref Flags.Value.AppLeaving;

    /// <summary>A rewarded video is on screen, or closed less than 3 s ago.</summary>
    public static ref bool VideoOpened => ref Flags.Value.VideoOpened;

    public static ref bool OpenAdsOrInterstitialOpened => ref Flags.Value.OpenAdsOrInterstitialOpened;

    public static ref bool BannerOpened => ref Flags.Value.BannerOpened;

    /// <summary>Of the loaded banner, in the screen's units; 0 without one.</summary>
    public static ref float BannerHeight => ref Flags.Value.BannerHeight;

    public static ref float _lastTimeShowInters => ref Flags.Value.LastTimeShowInters;

    public static ref bool NotShowBanner => ref Flags.Value.NotShowBanner;

    /// <summary>Whether a banner that finishes loading is shown.</summary>
    public static ref bool showBannerOnLoad => ref Flags.Value.ShowBannerOnLoad;

    public static ref bool countingDown => ref Flags.Value.CountingDown;

    public static event Action<bool>? OnInterstitialAdsNotShow
    {
        add => Flags.Value.InterstitialNotShown += value;
        remove => Flags.Value.InterstitialNotShown -= value;
    }

    public IReadOnlyList<AdsInstance> ReadyAdsInstances => _readyAdsInstances;

    public IReadOnlyList<AdsInstance> AdsInstances => _adsInstances;

    public override bool Initialized
    {
        get => _initilized && (!CalculateWaitConsent || ConsentReady);
        set => _initilized = value;
    }

    public bool CalculateWaitConsent => RemoteConfigHelper.GetValueBoolean(RemoteConfigKey.gdpr_force) || waitConsentForm;

    public static AdsManager Create()
    {
        var node = new Node("Ads");
        node.Attach(new AdsInstanceMaxLovin());
        return node.Attach(new AdsManager());
    }

    public bool IsNoAds() => Prefs.GetInt(NoAdsKey) == 1;

    public bool CustomValid() => true;

    /// <summary>Writes whether the service has set itself up, before any wait for consent.</summary>
    public void test() => Log.Error($"{_initilized}");

    public void EnableNoAds()
    {
        Prefs.SetInt(NoAdsKey, 1);
        foreach (var adapter in _readyAdsInstances)
        {
            adapter.showBanner = false;
            adapter.DestroyBanner();
        }

        OnNoAdsUpdate?.Invoke(IsNoAds());
    }

    public void DisableNoAds()
    {
        Prefs.SetInt(NoAdsKey, 0);
        ClearAds();
        OnNoAdsUpdate?.Invoke(IsNoAds());
    }

    /// <summary>Every ready adapter drops its ads and requests them again.</summary>
    public void ClearAds() => _readyAdsInstances.ForEach(adapter => adapter.RequestNewAds());

    public void EnableTestAdsThenClearAds()
    {
        _readyAdsInstances.ForEach(adapter => adapter.EnableTestAds());
        ClearAds();
    }

    public void ShowAdsIds() => _readyAdsInstances.ForEach(adapter => adapter.ShowId());

    public void ShowDebugInspector() => _readyAdsInstances.FirstOrDefault()?.ShowDebugger();

    public void SetRewardedLogName(ZelvoLogVideoRewarded? log)
    {
        if (log is not null)
            ZelvoAnalyticTracker.RewardedLogPlacement = log.placement;
    }

    /// <summary>The chosen adapter of that type, or none.</summary>
    public T? Resolve<T>() where T : AdsInstance => _screenContainer.GetValueOrDefault(typeof(T)) as T;

    public override void Register()
    {
        var countdown = new PlayerPrefInt(CountdownKey, countDownFirstTime);
        if (countdown.Value <= 0)
            ValidTimePlayShowAds = true;
        else
            StartRoutine(CountDownFirstPlay(countdown));
    }

    protected override void OnStart()
    {
        Initialized = true;
        _onAnAdsInstanceInitialized.Action += CheckInitialized;
        onVideoLoaded.Action += _ => UpdateVideoAvailability();
        onVideoRewarded.Action += OnRewarded;
        onBannerShow.Action += _ => { };
        _adsInstances = [.. ChooseAdapters()];
        StartRoutine(SetUpAdapters());

        // A gap that has to be cut is told as the configuration comes, not only once an interstitial is asked for.
        if (FireBaseController.FireBaseRemoteReady)
            ReadGap();
        else
            SharedRemoteConfigController.OnInitialized.Action += _ => ReadGap();
    }

    private IEnumerable<AdsInstance> ChooseAdapters()
    {
        mediation_platform = new PlayerPrefRemoteString(
            RemoteConfigKey.mediation_platform, RemoteConfigHelper.GetValueString(RemoteConfigKey.mediation_platform, true));
        var all = Node.Components.OfType<AdsInstance>().ToList();
        if (all.Count <= 1)
            return all;

        string platform = mediation_platform.DefaultValueWhenEmpty();
        if (platform.Length == 0)
            return all.Where(adapter => adapter.isDefault).Take(1);

        UIDebugLog.Log("mediation_platform is " + platform, false, LogType.Service);
        var active = all.Where(adapter => adapter.IsRemoteActive()).ToList();
        return active.Count > 0 ? active : [all.FirstOrDefault(adapter => adapter.isDefault) ?? all[0]];
    }

    private IEnumerator<Wait> SetUpAdapters()
    {
        yield return Wait.Seconds(AdapterSetupDelay);
        foreach (var (index, adapter) in _adsInstances.Index())
        {
            adapter.SetupAction(
                index, _onAnAdsInstanceInitialized, onVideoLoaded, onVideoRewarded, onBannerShow, !IsNoAds(), onPaidAd: null);
            _screenContainer[adapter.GetType()] = adapter;
        }
    }

    private void CheckInitialized(int index)
    {
        _readyAdsInstances.Add(_adsInstances[index]);
        UIDebugLog.Log($"Ads ready: {_readyAdsInstances.Count}/{_adsInstances.Length}", false, LogType.Ads);
        if (_readyAdsInstances.Count != _adsInstances.Length)
            return;

        onReady.Action?.Invoke();
        TrueInitialized = true;
        onReady.Destroy();
        ConsentReady = _readyAdsInstances.All(adapter => adapter.ConsentReady);
        UIDebugLog.Log($"Ads consent ready: {ConsentReady}", false, LogType.Ads);
    }

    private IEnumerator<Wait> CountDownFirstPlay(PlayerPrefInt countdown)
    {
        while (countdown.Value > 0)
        {
            yield return Wait.Seconds(1);
            countdown.Value--;
        }

        ValidTimePlayShowAds = true;
    }

    /// <summary>The flags that any part of the game may read, one set for the run.</summary>
    private sealed class SharedFlags
    {
        public int AppLeaving;
        public bool VideoOpened;
        public bool OpenAdsOrInterstitialOpened;
        public bool BannerOpened;
        public float BannerHeight;
        public float LastTimeShowInters = -999;
        public bool NotShowBanner;
        // The game shows the banner by its state, so one that loads over the loading screen waits to be asked for.
        public bool ShowBannerOnLoad;
        public bool CountingDown;
        public Action<bool>? InterstitialNotShown;
    }
}
