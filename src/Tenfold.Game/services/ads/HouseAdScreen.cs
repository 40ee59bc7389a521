using Tenfold.Platform.Ads;

namespace Tenfold.Game.Services.Ads;

/// <summary>
/// Draws the game's own ads for the local mediation: a banner and a rectangle at the bottom, and full-screen posters. An
/// interstitial closes by itself within 3 s; a rewarded video counts down 5 s and pays only if it is watched to the end.
/// </summary>
public sealed partial class HouseAdScreen : Component, IHouseAdScreen
{
    public const float InterstitialSeconds = 3;
    public const float RewardedSeconds = 5;
    private const float CloseAppears = 1.5f;
    private const float RewardShown = 0.6f;

    /// <summary>
    /// How long presses are swallowed after a full-screen ad goes: a double click's second press, or one that a player
    /// aimed at the close just as the ad closed itself.
    /// </summary>
    public const float CloseGuardSeconds = 0.6f;

    public required Image banner;
    public required Image rectangle;
    public required RectNode fullScreen;
    public required Image poster;
    public required Label countdown;
    public required Tag testTag;
    public required Button closeButton;
    public required Button posterButton;
    public required RectNode closeGuard;

    private FullScreenAd? current;
    private int shownCount;

    /// <summary>What is on the full screen now: none, or the format.</summary>
    public AdFormat? Showing { get; private set; }

    public void SetDocked(AdFormat format, bool shown, bool isTest)
    {
        var place = format == AdFormat.MRec ? (Node)rectangle : banner;
        place.Active = shown;
    }

    public void ShowFullScreen(AdFormat format, bool isTest, FullScreenAd ad)
    {
        StopAllRoutines();
        (current, Showing) = (ad, format);
        poster.Sprite = shownCount++ % 2 == 0 ? "ads/poster-1" : "ads/poster-2";
        testTag.Active = isTest;
        closeGuard.Active = false;
        fullScreen.Active = true;
        StartRoutine(format == AdFormat.Rewarded ? PlayRewarded(ad) : PlayPoster(ad));
    }

    /// <summary>The player closes the ad; a rewarded video closed early pays nothing.</summary>
    public void Close()
    {
        if (current is not { } ad)
            return;

        StopAllRoutines();
        (current, Showing) = (null, null);
        fullScreen.Active = false;
        StartRoutine(GuardWhatLiesBelow());
        ad.Closed();
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        posterButton.Clicked += () => current?.Clicked();
    }

    private IEnumerator<Wait> GuardWhatLiesBelow()
    {
        closeGuard.Active = true;
        yield return Wait.RealSeconds(CloseGuardSeconds);
        closeGuard.Active = false;
    }

    private IEnumerator<Wait> PlayPoster(FullScreenAd ad)
    {
        closeButton.Active = false;
        countdown.Text = "Ad";
        yield return Wait.RealSeconds(CloseAppears);
        closeButton.Active = true;
        yield return Wait.RealSeconds(InterstitialSeconds - CloseAppears);
        Close();
    }

    private IEnumerator<Wait> PlayRewarded(FullScreenAd ad)
    {
        closeButton.Active = true;
        for (int left = (int)RewardedSeconds; left > 0; left--)
        {
            countdown.Text = $"Reward in {left}";
            yield return Wait.RealSeconds(1);
        }

        countdown.Text = "Reward earned!";
        ad.Rewarded();
        yield return Wait.RealSeconds(RewardShown);
        Close();
    }
}
