namespace Tenfold.Game.Services.Overlay;

/// <summary>Opens when the kernel's internet watch finds no connection; closes when the player asks to go on, or comes back connected.</summary>
public sealed partial class NoInternetPanel : Component
{
    public required Button continueButton;
    public required RectNode popup;

    public bool IsShown => popup.Active;

    public void OnNoInternet()
    {
        popup.Active = true;
        Kernel.NeedPauseGame.Raise(true);
    }

    public void OnContinueClick()
    {
        popup.Active = false;
        Kernel.kernel?.WaitCheckInternet();
        Kernel.NeedPauseGame.Raise(false);
    }

    protected override void OnStart()
    {
        popup.Active = false;
        continueButton.Clicked += OnContinueClick;
        Kernel.OnInternetDisconnected.Add(this, OnNoInternet);
    }

    protected override void OnFocus(bool focused) => Reconsider(focused);

    protected override void OnPause(bool paused) => Reconsider(!paused);

    private void Reconsider(bool back)
    {
        if (back && popup.Active && Kernel.IsInternetConnection())
            OnContinueClick();
    }
}
