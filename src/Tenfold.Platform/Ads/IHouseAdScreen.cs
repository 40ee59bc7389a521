namespace Tenfold.Platform.Ads;

public enum AdFormat
{
    Banner,
    MRec,
    Interstitial,
    Rewarded,
    AppOpen,
}

/// <summary>Where the local ads are drawn. The game supplies it; without one an ad closes on the next frame.</summary>
public interface IHouseAdScreen
{
    /// <summary>Banners and rectangles: shown or hidden in their place at the bottom.</summary>
    void SetDocked(AdFormat format, bool shown, bool isTest);

    /// <summary>Takes the screen until the player or the ad's own clock closes it. A rewarded video pays before it closes.</summary>
    void ShowFullScreen(AdFormat format, bool isTest, FullScreenAd ad);
}

/// <summary>What a full-screen ad reports while it is shown.</summary>
public sealed record FullScreenAd(Action Clicked, Action Rewarded, Action Closed);
