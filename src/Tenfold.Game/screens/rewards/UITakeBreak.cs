/*
 * Plays a short entrance when enabled and pays coins when disabled. OnEnable starts Show, which
 * hides the texts, plays the clip, waits, fades the texts in and sets isReceiveCoin. OnDisable
 * reads that flag to decide whether to pay.
 */
namespace Tenfold.Game.Screens.Rewards;

/// <summary>What shows while an ad break in a level is prepared. It thanks the player with a few coins as it goes.</summary>
public sealed class UITakeBreak : Component
{
    public const int Coins = 2;

    public required ToggleScript[] fadeObj;
    public required Rig anim;
    /// <summary>
    /// True from the end of the entrance until the payout, which clears it, so one showing pays at
    /// most once.
    /// </summary>
    public bool isReceiveCoin;

    public static UITakeBreak Create()
    {
        var island = new Image("illustrations/take-a-break") { Place = At.Centre(0, 60, 784, 532) };
        var ribbon = new Ribbon("Take a Break", Tone.Blue) { AnchoredPosition = new Vector2(0, 440) };
        var entrance = new Clip(
            "animation",
            new Track(island, Channel.Scale, (0, 0.5f), (0.2f, 1.06f), (0.3f, 1)),
            new Track(ribbon, Channel.ScaleX, (0, 0.2f), (0.2f, 1.05f), (0.3f, 1)));
        var anim = new Rig { RealTime = true, Children = [new Sunburst(1300), island, ribbon], Clips = [entrance] };
        var words = new Headline("Back to the board after a short ad", 50) { Place = At.Centre(0, -290, 980, 70) };
        var thanks = new Counter("icons/coin", $"+{Coins}") { Place = At.Centre(0, -410, 240, 88) };

        var root = new RectNode("TakeBreak") { Place = At.Fill(), Active = false, Children = [anim, words, thanks] };
        return root.Attach(new UITakeBreak
        {
            anim = anim,
            fadeObj = [words.Attach(new ToggleScriptFade { duration = 0.2f }), thanks.Attach(new ToggleScriptFade { duration = 0.3f })],
        });
    }

    public IEnumerator<Wait> Show()
    {
        // Hidden before the wait, so that the texts have a state to fade in from.
        Helper.SetActiveAll(fadeObj, false);
        anim.Play("animation");
        // Both tracks of the clip end at 0.3, so the texts come in once the island and ribbon have
        // settled at full size.
        yield return Wait.Seconds(0.3f);

        Helper.OnChanged(fadeObj, true);
        isReceiveCoin = true;
    }

    protected override void OnEnable() => StartRoutine(Show());

    protected override void OnDisable()
    {
        // Closed before the entrance ended, so no coins are due.
        if (!isReceiveCoin)
            return;

        isReceiveCoin = false;
        var popups = PopupManager.Instance;
        popups.ShowPopupCoin(isFadeMask: true, isSetPause: true, GameplayManager.Instance.IsPlaying, popups.IsShowingMask());
        PlayerData.Instance.ChangeCoins(Coins, isSetText: false, isTracking: true);
    }
}
