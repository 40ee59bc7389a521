namespace Tenfold.Engine.Widgets;

/// <summary>A rectangle that can be clicked. It has no look of its own: its children, or a subclass, give it one.</summary>
public class Button : RectNode, IPressHandler, IClickHandler
{
    public Button(string? name = null) : base(name) => Pointer = PointerMode.Stop;

    public event Action? Clicked;

    /// <summary>Adds a listener to <see cref="Clicked"/> from an initialiser.</summary>
    public Action WhenClicked { init => Clicked += value; }

    public bool IsPressed
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            OnPressedChanged();
        }
    }

    /// <summary>Clicks it from code, interactable or not.</summary>
    public void Click() => OnClicked();

    public void RemoveClickListeners() => Clicked = null;

    void IPressHandler.OnPress(PointerEvent pointer) => IsPressed = InteractableInHierarchy;

    void IPressHandler.OnRelease(PointerEvent pointer) => IsPressed = false;

    void IClickHandler.OnClick(PointerEvent pointer)
    {
        if (InteractableInHierarchy)
            OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected virtual void OnPressedChanged()
    {
    }

    protected override void OnDisable() => IsPressed = false;
}
