namespace Tenfold.Engine.Widgets;

/// <summary>A button that each click switches on or off.</summary>
public class Toggle : Button
{
    private bool isOn;

    /// <summary>Raised at every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool value)
    {
        isOn = value;
        OnSwitched();
    }

    protected virtual void OnSwitched()
    {
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        base.OnClicked();
    }
}
