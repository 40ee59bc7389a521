namespace Tenfold.Game.Screens.Widgets;

/// <summary>An area that tells a tap from a sideways swipe.</summary>
public sealed class SwiftButton : Component, IPressHandler, IClickHandler, IDragHandler
{
    public Action? onClick2;
    public Action? onSwiftRight2;
    public Action? onSwiftLeft2;

    /// <summary>Whether the content follows the finger, so that a swipe to the left asks for what lies on the right.</summary>
    public bool natural = true;
    public float snapChangeDistance = 50;

    private Vector2 _mouseDownPos;
    private bool _click;
    private bool _beginDrag;

    public Action? ActionOnClick { get; set; }

    public Action? ActionOnSwiftLeft { get; set; }

    public Action? ActionOnSwiftRight { get; set; }

    public void OnPress(PointerEvent pointer) => _click = true;

    public void OnClick(PointerEvent pointer)
    {
        if (_click)
            (onClick2 + ActionOnClick)?.Invoke();
    }

    public void OnDragBegin(PointerEvent pointer) => (_click, _beginDrag, _mouseDownPos) = (false, true, pointer.Position);

    public void OnDrag(PointerEvent pointer)
    {
        float offset = pointer.Position.X - _mouseDownPos.X;
        if (!_beginDrag || MathF.Abs(offset) <= snapChangeDistance)
            return;

        _beginDrag = false;
        bool isRight = offset < 0 == natural;
        (isRight ? onSwiftRight2 + ActionOnSwiftRight : onSwiftLeft2 + ActionOnSwiftLeft)?.Invoke();
    }

    public void OnDragEnd(PointerEvent pointer) => OnDrag(pointer);
}
