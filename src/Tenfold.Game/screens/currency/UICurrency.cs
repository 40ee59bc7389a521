using System.Globalization;

namespace Tenfold.Game.Screens.Currency;

/// <summary>A counter on screen: a number that can count to a new value, and perhaps a button that leads to more.</summary>
public class UICurrency : Component
{
    public required Label valueText;
    public Button? moreBtn;

    /// <summary>Shows a value; a negative one leaves the text as it was.</summary>
    public virtual void SetText(int value)
    {
        if (value >= 0)
            valueText.Text = value.ToString(CultureInfo.InvariantCulture);
    }

    public virtual void TweenText(int currentValue, int finalValue, float duration) =>
        StartRoutine(Count(currentValue, finalValue, duration));

    public virtual void DoMoreAction()
    {
    }

    protected override void OnCreate() => moreBtn?.Clicked += DoMoreAction;

    private IEnumerator<Wait> Count(int from, int to, float duration)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
        {
            SetText((int)Math.Round(double.Lerp(from, to, elapsed / duration)));
            yield return Wait.NextFrame;
        }

        SetText(to);
    }
}
