namespace Tenfold.Game.Services.Overlay;

/// <summary>
/// The veil around an interstitial: it fades in over the game and blocks it, waits a remote delay before the ad, and after
/// the ad waits a second delay, runs the caller's continuation and fades out. One serves the whole run.
/// </summary>
public sealed partial class LoadingTransition : Component
{
    private const float FadeSeconds = 0.3f;
    private const float FadeOutWait = 0.1f;
    private const float LongestDelay = 5;

    private static readonly RunLocal<LoadingTransition?> Registered = new();

    /// <summary>The loading visuals; index 0 is the plain one and index 1 the in-level break.</summary>
    public required IReadOnlyList<Node> activeOnShows;

    /// <summary>What takes the pointer while the overlay must block the game.</summary>
    public required RectNode graphicRaycaster;

    public required Canvas canvasGroup;

    public PlayerPrefRemoteFloat delay_after_in_load_before_ads = new("delay_after_in_load_before_ads", 1.0f);
    public PlayerPrefRemoteFloat delay_after_ads_to_action = new("delay_after_ads_to_action", 0.5f);
    public bool fadeIn = true;
    public bool fadeOut;

    private bool _register;

    public static LoadingTransition? Instance => Registered.Value;

    /// <summary>The remote wait before the ad, within reason: the overlay blocks the game all along.</summary>
    public float DelayBeforeAds => RemoteSpan.Seconds("delay_after_in_load_before_ads", delay_after_in_load_before_ads.Value, 0, LongestDelay);

    /// <summary>The remote wait between the ad and the continuation, within reason.</summary>
    public float DelayAfterAds => RemoteSpan.Seconds("delay_after_ads_to_action", delay_after_ads_to_action.Value, 0, LongestDelay);

    public Node? loadingAds { get; private set; }

    /// <summary>Skips the safety hide of the current showing.</summary>
    public bool TurnOffForceHide { get; set; }

    public void Register()
    {
        Registered.Value = this;
        Hide();
        Node.KeepAcrossScenes();
    }

    public void CheckRegister()
    {
        if (_register)
            return;

        _register = true;
        Register();
    }

    /// <param name="index">Unused: <see cref="LoadingIn"/> picks the visual.</param>
    public void Show(int index = 0) => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>Ends when the ad may be shown.</summary>
    public IEnumerator<Wait> LoadingIn(int index)
    {
        foreach (var visual in activeOnShows)
            visual.Active = false;
        loadingAds = index >= 0 && index < activeOnShows.Count ? activeOnShows[index] : activeOnShows[0];
        loadingAds.Active = true;

        Show();
        canvasGroup.Alpha = 0;
        graphicRaycaster.CatchesPointer = true;
        if (!fadeIn)
            yield break;

        for (float t = 0; t < FadeSeconds; t += Time.UnscaledDelta)
        {
            canvasGroup.Alpha = t / FadeSeconds;
            yield return Wait.NextFrame;
        }

        canvasGroup.Alpha = 1;
        yield return Wait.RealSeconds(DelayBeforeAds);
    }

    /// <summary>Runs the continuation after the ad, unblocks the game and goes away.</summary>
    public IEnumerator<Wait> LoadingOut(Action? continuation)
    {
        yield return fadeOut ? Wait.RealSeconds(DelayAfterAds) : Wait.Seconds(FadeOutWait);
        continuation?.Invoke();
        graphicRaycaster.CatchesPointer = false;
        if (!fadeOut)
        {
            Hide();
            yield break;
        }

        for (float t = 0; t < FadeSeconds; t += Time.UnscaledDelta)
        {
            canvasGroup.Alpha = 1 - t / FadeSeconds;
            yield return Wait.NextFrame;
        }

        Hide();
    }

    protected override void OnCreate() => CheckRegister();

    protected override void OnEnable()
    {
        if (!TurnOffForceHide)
            StartRoutine(HideWhenForgotten());
    }

    protected override void OnDisable() => TurnOffForceHide = false;

    // However an ad ends, the overlay must not stay over the game.
    private IEnumerator<Wait> HideWhenForgotten()
    {
        float before = DelayBeforeAds;
        yield return Wait.RealSeconds(before + 1 + before);
        Hide();
    }
}
