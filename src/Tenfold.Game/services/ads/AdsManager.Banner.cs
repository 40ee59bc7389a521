/*
 * Each call is passed on to the adapters in _readyAdsInstances, so before an adapter has started
 * it reaches nobody. The static showBannerOnLoad bridges that time by telling a banner that loads
 * later whether to appear. Queries answer false while the list is empty.
 */
namespace Tenfold.Game.Services.Ads;

// The banner, fanned out to every ready adapter. Under no-ads none is shown.
public sealed partial class AdsManager
{
    public void CheckShowBanner()
    {
        Log.Info($"Zelvo :CheckShowBanner :NoAds={IsNoAds()}");
        if (!IsNoAds())
            _readyAdsInstances.ForEach(adapter => adapter.CheckShowBanner());
    }

    public void StartEnableBanner()
    {
        // Cleared before the adapters are asked, so that they already find it off.
        NotShowBanner = false;
        CheckShowBanner();
    }

    /// <summary>A banner that loads later is shown too.</summary>
    public void ShowBanner()
    {
        if (IsNoAds())
            return;

        // Set even while no adapter is ready, so an early request is not lost.
        showBannerOnLoad = true;
        _readyAdsInstances.ForEach(adapter => adapter.ShowBanner());
    }

    /// <summary>A banner that loads later stays hidden.</summary>
    public void HideBanner()
    {
        // Once an adapter is ready, this method leaves the flag alone and relies on the adapter's
        // HideBanner.
        if (_readyAdsInstances.Count == 0)
            showBannerOnLoad = false;
        _readyAdsInstances.ForEach(adapter => adapter.HideBanner());
    }

    public void DestroyBanner() => _readyAdsInstances.ForEach(adapter => adapter.DestroyBanner());

    /// <summary>Only the first ready adapter switches.</summary>
    public void SwitchBanner(bool toNative) => _readyAdsInstances.FirstOrDefault()?.SwitchNativeBanner(toNative);

    public void HideNative() => _readyAdsInstances.ForEach(adapter => adapter.HideNative());

    public bool IsBannerShowing() => _readyAdsInstances.Any(adapter => adapter.BannerIsShowing());

    public bool IsVideoShowing() => _readyAdsInstances.Any(adapter => adapter.VideoIsShowing());

    public bool IsIntersShowing() => _readyAdsInstances.Any(adapter => adapter.IntersIsShowing());

    public void RequestBannerForce()
    {
        foreach (var adapter in _readyAdsInstances)
        {
            // Unlike CheckShowBanner this also runs under no-ads, and then tells the adapter that
            // no banner is wanted.
            adapter.showBanner = !IsNoAds();
            adapter.CheckShowBanner();
        }
    }

    /// <summary>
    /// Adds to the manager's own listener, which refreshes VideoAvailable. To stop listening,
    /// remove the same delegate from onVideoLoaded.
    /// </summary>
    public void AddOnVideoLoaded(Action<bool> action) => onVideoLoaded.Action += action;
}
