namespace Tenfold.Game.Screens.Popups;

// The short message that floats over everything. It runs on real time, so it also ends under an ad.
public sealed partial class PopupManager
{
    public required RectNode notiAlert;
    public required Label notiText;
    public required RectNode notiAlertWidth;

    /// <summary>Shows a toast. While one is on screen the new text is dropped.</summary>
    public void ShowNotiAlert(string text)
    {
        if (notiAlert.ActiveInHierarchy)
            return;

        notiText.Text = text;
        Flash(notiAlert);
    }

    public void HideNotiAlert()
    {
        notiAlert.KillTweens(TweenKind.Look);
        notiAlert.Alpha = 0;
        notiAlert.Active = false;
    }

    public void ShowNotiAlertWidth() => Flash(notiAlertWidth);

    private static void Flash(RectNode toast)
    {
        toast.KillTweens(TweenKind.Look);
        toast.Alpha = 0;
        toast.Active = true;
        toast.FadeTo(1, 0.35f).RealTime();
        toast.FadeTo(0, 0.25f).Delayed(1).RealTime().OnComplete(() => toast.Active = false);
    }
}
