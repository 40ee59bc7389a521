namespace Tenfold.Game.Screens.Widgets;

/// <summary>The state of a control that acts for as long as it is held.</summary>
public class BasePointerScript : Component, IPressHandler, IClickHandler, IHoverHandler
{
    public readonly BoolReactiveProperty onHold = new();
    public readonly BoolReactiveProperty onHoldValid = new();
    public Action? OnClick;
    public ToggleScript[] onHoldScript = [];

    private bool _valid = true;

    public virtual void SetValid(bool val)
    {
        _valid = val;
        onHoldValid.Value = onHold.Value && _valid;
    }

    public void ClearOnClick() => OnClick = null;

    public virtual void OnPress(PointerEvent pointer)
    {
        if (!_valid)
            return;

        onHold.Value = true;
        OnClick?.Invoke();
    }

    public virtual void OnEnter(PointerEvent pointer)
    {
    }

    public virtual void OnExit(PointerEvent pointer) => onHold.Value = false;

    void IClickHandler.OnClick(PointerEvent pointer) => onHold.Value = false;

    /// <summary>A press that a scroll view or a lost focus takes away is followed by no click.</summary>
    void IPressHandler.OnRelease(PointerEvent pointer)
    {
        if (pointer.Cancelled)
            onHold.Value = false;
    }

    protected override void OnStart()
    {
        onHold.Init();
        onHoldValid.Init();
        onHold.Subscribe(held => onHoldValid.Value = held && _valid);
        onHoldValid.Subscribe(held => Helper.OnChanged(onHoldScript, held));
    }

    protected override void OnDisable() => onHold.Value = false;
}
