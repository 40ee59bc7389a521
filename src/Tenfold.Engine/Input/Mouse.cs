/*
 * Turns raw pointer input into state to poll and events for handlers. Each move looks up what lies
 * under the pointer, updates the hovers and then feeds the drag. A left press captures its target
 * nodes, which get the rest of that gesture wherever the pointer goes, until Release or Cancel
 * forgets them. BeginFrame clears what counts for one frame only, so it has to come before that
 * frame's input.
 */
namespace Tenfold.Engine.Input;

/// <summary>The pointer: its state for those who poll, and the routing of its left button to handlers.</summary>
public sealed class Mouse
{
    private const float DragThreshold = 14;

    /// <summary>
    /// One bit per button, from Bit: left is 1, right 2 and middle 4, so left and middle together
    /// are 5.
    /// </summary>
    private int heldButtons;
    private int pressedButtons;
    private Vector2 delta;
    private Vector2 pressPosition;
    private bool isDragging;
    /// <summary>
    /// Nodes are kept, not handlers, so that Send reaches every running handler on the node at the
    /// time of the event.
    /// </summary>
    private Node? pressed;
    private Node? clickable;
    private Node? draggable;
    private Node? hovered;
    private Node? pressedCollider;
    private Node? hoveredCollider;

    public Vector2 Position { get; private set; }

    /// <summary>What moved the pointer last.</summary>
    public PointerDevice Device { get; private set; }

    /// <summary>The notches turned in this frame.</summary>
    public Vector2 Wheel { get; private set; }

    public bool IsOverInterface => !PointerHit.At(Position).ReachesColliders;

    private PointerEvent Event => new(Position, delta, pressPosition);

    public bool IsHeld(PointerButton button = PointerButton.Left) => (heldButtons & Bit(button)) != 0;

    public bool WasPressed(PointerButton button = PointerButton.Left) => (pressedButtons & Bit(button)) != 0;

    internal void BeginFrame()
    {
        pressedButtons = 0;
        Wheel = default;
        // Only the left button has a gesture to keep up.
        if (!IsHeld())
            return;

        // Things move and appear under a pointer that is held still.
        Hover();
        Send<IColliderHandler>(pressedCollider, static (handler, _) => handler.OnColliderDrag());
    }

    internal void Move(Vector2 position, PointerDevice device)
    {
        Device = device;
        if (position == Position)
            return;

        (delta, Position) = (position - Position, position);
        Hover();
        Send<IColliderHandler>(pressedCollider, static (handler, _) => handler.OnColliderDrag());
        // Measured from the press, not from the last move, so slow movement adds up. The move that
        // begins the drag also sends the first OnDrag.
        if (!isDragging && draggable is not null && Vector2.Distance(position, pressPosition) >= DragThreshold)
            BeginDrag();
        if (isDragging)
            Send<IDragHandler>(draggable, static (handler, e) => handler.OnDrag(e));
    }

    internal void Press(InputEvent.Press press, Keyboard keyboard)
    {
        // A left press while one is still held ends the old gesture first; otherwise the move
        // below would drag the old target to the new position.
        if (press.Button == PointerButton.Left)
            Cancel();
        Move(press.Position, press.Device);
        heldButtons |= Bit(press.Button);
        pressedButtons |= Bit(press.Button);
        if (press.Button != PointerButton.Left)
            return;

        var hit = Hover();
        // A press on nothing also takes the focus away, since null is not true. This comes before
        // OnPress, so a handler that takes the focus there keeps it.
        if (keyboard.Focus is Component typedTo && hit.Element?.IsWithin(typedTo.Node) != true)
            keyboard.Focus = null;

        pressPosition = Position;
        pressed = Nearest<IPressHandler>(hit.Element);
        clickable = Nearest<IClickHandler>(hit.Element);
        draggable = Nearest<IDragHandler>(hit.Element);
        // Hover has just brought hoveredCollider up to date for this position.
        pressedCollider = hoveredCollider;
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnPress(e));
        Send<IColliderHandler>(pressedCollider, static (handler, _) => handler.OnColliderPress());
    }

    internal void Release(InputEvent.Release release)
    {
        // The last stretch of movement still counts, and may even begin a drag, before the gesture
        // is closed.
        Move(release.Position, release.Device);
        heldButtons &= ~Bit(release.Button);
        if (release.Button != PointerButton.Left)
            return;

        // Settled before any handler runs, because OnRelease may move or hide what lies under the
        // pointer. The null check keeps a release over nothing from matching a press on nothing.
        bool isClick = clickable is not null && clickable == Nearest<IClickHandler>(PointerHit.At(Position).Element);
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnRelease(e));
        if (isClick)
            Send<IClickHandler>(clickable, static (handler, e) => handler.OnClick(e));
        if (isDragging)
            Send<IDragHandler>(draggable, static (handler, e) => handler.OnDragEnd(e));
        Send<IColliderHandler>(pressedCollider, static (handler, _) => handler.OnColliderRelease());
        Forget();
    }

    internal void Turn(InputEvent.Wheel wheel)
    {
        Move(wheel.Position, PointerDevice.Mouse);
        Wheel += wheel.Notches;
        Send<IWheelHandler>(Nearest<IWheelHandler>(PointerHit.At(Position).Element), (handler, _) => handler.OnWheel(wheel.Notches));
    }

    /// <summary>Ends a press without the click or the drop that its release would have meant.</summary>
    internal void Cancel()
    {
        if (!IsHeld())
            return;

        // Lets go of the other buttons too. A release that arrives later finds no captured nodes,
        // and so sends neither a click nor a drop.
        heldButtons = 0;
        CancelPress();
        if (isDragging)
            Send<IDragHandler>(draggable, static (handler, e) => handler.OnDragEnd(e with { Cancelled = true }));
        Send<IColliderHandler>(pressedCollider, static (handler, _) => handler.OnColliderCancel());
        HoverOver(null);
        Forget();
    }

    private static int Bit(PointerButton button) => 1 << (int)button;

    private static Node? Nearest<T>(Node? node) where T : class => (node?.FindAbove<T>() as Component)?.Node;

    private void BeginDrag()
    {
        isDragging = true;
        // When a button inside a draggable list is pressed and then dragged, the list takes over:
        // the button gets a cancelled release and no click. A node that handles both press and
        // drag keeps its press.
        if (pressed != draggable)
            CancelPress();
        if (clickable != draggable)
            clickable = null;
        Send<IDragHandler>(draggable, static (handler, e) => handler.OnDragBegin(e));
    }

    private void CancelPress()
    {
        Send<IPressHandler>(pressed, static (handler, e) => handler.OnRelease(e with { Cancelled = true }));
        // Cleared so that the real release does not send OnRelease a second time.
        pressed = null;
    }

    private void Forget()
    {
        pressed = clickable = draggable = pressedCollider = null;
        isDragging = false;
    }

    private PointerHit Hover()
    {
        var hit = PointerHit.At(Position);
        HoverOver(Nearest<IHoverHandler>(hit.Element));

        // Without a main camera, or under interface that keeps the pointer to itself, no collider
        // is hovered, and the last one is told that the pointer has left.
        var camera = hit.ReachesColliders ? Run.Current.Stage.MainCamera : null;
        var collider = camera is null ? null : Collider.Raycast(camera.ScreenRay(Position))?.Collider.Node;
        if (collider != hoveredCollider)
        {
            Send<IColliderHandler>(hoveredCollider, static (handler, _) => handler.OnColliderHover(false));
            hoveredCollider = collider;
            Send<IColliderHandler>(collider, static (handler, _) => handler.OnColliderHover(true));
        }

        return hit;
    }

    private void HoverOver(Node? node)
    {
        if (node == hovered)
            return;

        Send<IHoverHandler>(hovered, static (handler, e) => handler.OnExit(e));
        hovered = node;
        Send<IHoverHandler>(node, static (handler, e) => handler.OnEnter(e));
    }

    private void Send<T>(Node? node, Action<T, PointerEvent> call)
    {
        // A null node makes the comparison false, so callers need not check. The count is read
        // again at each step, since a handler may change the components.
        for (int i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is { IsRunning: true } and T handler)
                Run.Current.Guard(static sent => sent.call(sent.handler, sent.Event), (call, handler, Event));
        }
    }
}
