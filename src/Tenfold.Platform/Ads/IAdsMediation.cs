namespace Tenfold.Platform.Ads;

/// <summary>
/// Ads mediation: it starts with a key, loads and shows each format by unit id, and reports back through each format's
/// <see cref="AdEvents"/> on the main thread.
/// </summary>
public interface IAdsMediation
{
    AdEvents Banner { get; }

    /// <summary>The medium rectangle.</summary>
    AdEvents MRec { get; }

    AdEvents Interstitial { get; }

    AdEvents Rewarded { get; }

    AdEvents AppOpen { get; }

    bool HasUserConsent { get; set; }

    void SetSdkKey(string key);

    /// <summary>Starts the mediation; <paramref name="started"/> is called on a later frame.</summary>
    void Initialize(Action started);

    void SetTestDeviceAdvertisingIdentifiers(IReadOnlyList<string> identifiers);

    void ShowMediationDebugger();

    /// <summary>Creates a banner at the bottom centre and loads it.</summary>
    void CreateBanner(string unitId);

    void SetBannerBackgroundColor(string unitId, Color color);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void DestroyBanner(string unitId);

    /// <summary>In the screen's units; 0 for a banner that is not there.</summary>
    float GetBannerLayoutHeight(string unitId);

    /// <summary>Creates a medium rectangle at the bottom centre and loads it.</summary>
    void CreateMRec(string unitId);

    void ShowMRec(string unitId);

    void HideMRec(string unitId);

    void DestroyMRec(string unitId);

    void LoadInterstitial(string unitId);

    bool IsInterstitialReady(string unitId);

    void ShowInterstitial(string unitId);

    void LoadRewardedAd(string unitId);

    bool IsRewardedAdReady(string unitId);

    void ShowRewardedAd(string unitId);

    void LoadAppOpenAd(string unitId);

    bool IsAppOpenAdReady(string unitId);

    void ShowAppOpenAd(string unitId);
}

/// <summary>What the mediation says about one ad.</summary>
public readonly record struct AdInfo(string NetworkName, double Revenue, string RevenuePrecision, string AdFormat);

/// <summary>The callbacks of one format, each with the unit id.</summary>
public sealed class AdEvents
{
    public event Action<string, AdInfo>? Loaded;

    public event Action<string, string>? LoadFailed;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdInfo>? Clicked;

    public event Action<string, AdInfo>? Hidden;

    public event Action<string, string, AdInfo>? DisplayFailed;

    public event Action<string, AdInfo>? RevenuePaid;

    /// <summary>Rewarded videos only.</summary>
    public event Action<string, AdInfo>? RewardReceived;

    public void RaiseLoaded(string unitId, AdInfo info) => Loaded?.Invoke(unitId, info);

    public void RaiseLoadFailed(string unitId, string error) => LoadFailed?.Invoke(unitId, error);

    public void RaiseDisplayed(string unitId, AdInfo info) => Displayed?.Invoke(unitId, info);

    public void RaiseClicked(string unitId, AdInfo info) => Clicked?.Invoke(unitId, info);

    public void RaiseHidden(string unitId, AdInfo info) => Hidden?.Invoke(unitId, info);

    public void RaiseDisplayFailed(string unitId, string error, AdInfo info) => DisplayFailed?.Invoke(unitId, error, info);

    public void RaiseRevenuePaid(string unitId, AdInfo info) => RevenuePaid?.Invoke(unitId, info);

    public void RaiseRewardReceived(string unitId, AdInfo info) => RewardReceived?.Invoke(unitId, info);
}
