namespace Tenfold.Game.Screens.Popups;

// The dark mask behind popups and the input blocker above them. The fades are named for the scene behind the mask:
// it fades out as the mask comes up, and in as the mask goes.
public sealed partial class PopupManager
{
    public static readonly RunEvent<bool> OnSetBlackMask = new();
    public static readonly RunEvent<bool> OnSetInteractableMask = new();
    public static readonly RunEvent OnFadeOutBlackMask = new();
    public static readonly RunEvent OnFadeInBlackMask = new();

    public required Image black_mask;
    public required Node interactable_mask;

    private Tween? maskFade;
    private Tween? peekFade;
    private bool isMaskLeaving;
    private bool isPeeking;

    internal bool IsMaskHeld => openPopups.Exists(popup => popup.HoldsMask);

    public bool IsShowingMask() => black_mask.Active && !isMaskLeaving;

    public void SetBlackMask(bool state)
    {
        StopMaskFade();
        black_mask.Active = state;
    }

    /// <summary>A plain switch: the last caller wins.</summary>
    public void SetInteractableMask(bool state) => interactable_mask.Active = state;

    public void FadeOutBlackMask()
    {
        black_mask.Active = true;
        FadeMaskTo(PopupConfig.FADE_MASK_VALUE);
    }

    public void FadeInBlackMask()
    {
        FadeMaskTo(0).OnComplete(() => black_mask.Active = false);
        isMaskLeaving = true;
    }

    /// <summary>Fades the mask and a popup away while a finger holds, and back. Only a change of the hold starts a fade.</summary>
    public void TapToFade(bool onHold, RectNode canvasGroup)
    {
        if (onHold == isPeeking)
            return;

        FadeMaskTo(onHold ? 0 : PopupConfig.FADE_MASK_VALUE);
        isPeeking = onHold;
        peekFade?.Kill();
        peekFade = canvasGroup.FadeTo(onHold ? 0 : 1, PopupConfig.TIME_FADE_MASK);
    }

    private Tween FadeMaskTo(float alpha)
    {
        StopMaskFade();
        return maskFade = black_mask.FadeTo(alpha, PopupConfig.TIME_FADE_MASK);
    }

    private void StopMaskFade()
    {
        maskFade?.Kill();
        isMaskLeaving = isPeeking = false;
    }
}
