/*
 * Switches between a rating page and a feedback page under one node, and keeps the chosen stars in
 * a reactive number. OnCreate links that number to the star scripts, so the later writes by
 * OnEnable and ChooseStar redraw them. RateUs passes the number on to the actions.
 */
namespace ZelvoSdkUltilities;

/// <summary>A star-rating panel with a feedback form behind it. Its operations are meant to be bound to buttons.</summary>
public sealed class SdkRateUs : Component
{
    private static readonly RunLocal<SdkRateUs?> Latest = new();

    public readonly ReactiveInt star = new();
    public int starOnEnable;
    public List<IntScript> starScripts = [];
    public List<SdkActionScript> onRateUs = [];
    public required Node rateUs;
    public required Node feedBack;
    public Action? onCloseAction;
    public bool showRateUsOnEnable;
    public bool deactivateOnAwake = true;
    public Button? additionalCloseButton;

    public static SdkRateUs? Instance => Latest.Value;

    public void ShowRateUs()
    {
        Node.Active = true;
        rateUs.Active = true;
        feedBack.Active = false;
    }

    public void ChooseStar(int n) => star.Value = n;

    /// <summary>
    /// Calls the form that takes a number, so an action that overrides only the plain StartAction
    /// does nothing here.
    /// </summary>
    public void RateUs() => onRateUs.ForEach(action => action.StartAction(star.Value));

    public void ShowFeedbackForm()
    {
        rateUs.Active = false;
        feedBack.Active = true;
    }

    public void Close()
    {
        rateUs.Active = false;
        feedBack.Active = false;
        if (deactivateOnAwake)
            Node.Active = false;
        // Runs after the pages are hidden, so a callback that shows the panel again is not undone.
        onCloseAction?.Invoke();
        additionalCloseButton?.Click();
    }

    /// <summary>For a close button that is to do nothing of its own.</summary>
    public void HandlerCloseClick()
    {
    }

    protected override void OnCreate()
    {
        Latest.Value = this;
        star.Subscribe(stars => starScripts.ForEach(script => script.OnChanged(stars)));
        if (deactivateOnAwake)
            Node.Active = false;
    }

    protected override void OnEnable()
    {
        star.Value = starOnEnable;
        if (showRateUsOnEnable)
            ShowRateUs();
    }
}
