namespace Tenfold.Game.Services.Ads;

/// <summary>Keeps a panel behind the banner: shown only while a banner is, and as tall as the banner and a margin.</summary>
public sealed class SyncToBanner : KernelLoadedView
{
    public RectNode? bannerUiBackground;
    public float addHeight;

    /// <summary>The room of a phone's home indicator under the banner; nothing here has one to leave.</summary>
    public float iosHomeButtonHeight = 100;

    public float AddHeight => addHeight;

    /// <summary>Whether the screen's safe area is shorter than the screen.</summary>
    public static bool HaveNotch() => Screen.SafeArea.Height < Screen.Height;

    public void UpdateSize()
    {
        if (bannerUiBackground is { } panel)
            panel.Size = new Vector2(panel.Size.X, AdsManager.BannerHeight + addHeight);
    }

    public void SetActive(bool value)
    {
        Node.Active = value;
        bannerUiBackground?.Active = value;
    }

    public void Check()
    {
        SetActive(Kernel.Resolve<AdsManager>()?.IsBannerShowing() ?? false);
        UpdateSize();
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateSize();
    }

    protected override void OnKernelLoaded()
    {
        if (Kernel.Resolve<AdsManager>() is not { } ads)
            return;

        SetActive(ads.IsBannerShowing());
        ads.onBannerShow.Action += shown =>
        {
            UIDebugLog.Log("SyncToBanner: " + shown, false, LogType.Service);
            SetActive(shown);
            UpdateSize();
        };
    }
}
