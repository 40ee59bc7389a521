namespace Tenfold.Game.Screens.Popups;

/// <summary>
/// The one way in which popups open and close: a fade, the shared mask, the input blocker and the pause of play.
/// From the moment it starts to close, none of a popup's buttons answers, so a second click cannot grant or charge again.
/// </summary>
public abstract class PopupBase : Component
{
    public required RectNode canvasGroup;

    /// <summary>Shown, and not yet told to close.</summary>
    public bool IsOpen { get; private set; }

    internal bool HoldsMask { get; private set; }

    internal bool HoldsPause { get; private set; }

    protected static int CurrentLevel => PlayerData.Instance.currentLevel;

    public virtual void Show(bool isFadeMask, bool isSetPause)
    {
        canvasGroup.KillTweens(TweenKind.Look);
        PopupManager.OnSetInteractableMask.Raise(true);
        Open(isFadeMask, isSetPause);
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, PopupConfig.TIME_FADE_MASK).OnComplete(() => PopupManager.OnSetInteractableMask.Raise(false));
        PopupManager.Instance.CheckPrePopup(this);

        // Last, because a popup may close itself again as it becomes active.
        canvasGroup.Active = true;
    }

    /// <param name="isSetPlaying">Whether play resumes when the close ends.</param>
    /// <param name="isKeepingMask">Whether the mask stays up for a popup that follows.</param>
    /// <param name="isFade">Whether it fades instead of vanishing at once.</param>
    public virtual void Hide(bool isSetPlaying, bool isKeepingMask, bool isFade)
    {
        PopupManager.OnSetInteractableMask.Raise(true);
        canvasGroup.KillTweens(TweenKind.Look);
        Close(isKeepingMask);
        if (isFade)
        {
            canvasGroup.FadeTo(0, PopupConfig.TIME_FADE_MASK).OnComplete(() =>
            {
                Node.Active = false;
                EndClose(isSetPlaying);
            });
        }
        else
        {
            Node.Active = false;
            Tween.After(this, PopupConfig.TIME_FADE_MASK, () => EndClose(isSetPlaying));
        }
    }

    public virtual void HideImmediate()
    {
        Close(isKeepingMask: true);
        Node.Active = false;
        if (!PopupManager.Instance.IsMaskHeld)
            PopupManager.OnSetBlackMask.Raise(false);
        PopupManager.Instance.ResumePlayIfDue();
    }

    /// <summary>Counts it as open, and takes the pause and the mask that it asks for.</summary>
    protected void Open(bool isFadeMask, bool isSetPause)
    {
        (IsOpen, HoldsMask, HoldsPause) = (true, isFadeMask, isSetPause);
        canvasGroup.Interactable = true;
        PopupManager.Instance.NoteOpened(this);
        if (isSetPause)
            GameplayManager.Instance.GameplayState = GameplayState.Pausing;
        if (isFadeMask)
            PopupManager.OnFadeOutBlackMask.Raise();
    }

    /// <summary>Counts it as closed, and lets the mask go unless another open popup stands on it.</summary>
    protected void Close(bool isKeepingMask)
    {
        IsOpen = false;
        canvasGroup.Interactable = false;
        PopupManager.Instance.NoteClosed(this);
        if (!isKeepingMask && !PopupManager.Instance.IsMaskHeld)
            PopupManager.OnFadeInBlackMask.Raise();
    }

    private static void EndClose(bool isSetPlaying)
    {
        PopupManager.OnSetInteractableMask.Raise(false);
        if (isSetPlaying)
            PopupManager.Instance.ResumePlay();
        else
            PopupManager.Instance.ResumePlayIfDue();
    }
}
