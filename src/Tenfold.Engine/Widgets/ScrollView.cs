namespace Tenfold.Engine.Widgets;

public enum ScrollAxis
{
    Vertical,
    Horizontal,
}

/// <summary>A window onto longer content, moved by dragging or by the wheel. It coasts when let go, and its ends are elastic.</summary>
public class ScrollView : RectNode, IDragHandler, IWheelHandler
{
    private const float WheelStep = 150;
    private const float SpeedLeftAfterASecond = 0.1f;
    private const float SettleRate = 14;
    private const float RestingSpeed = 8;

    private ScrollView? dragged;
    private float grip;
    private float reported;
    private float? goal;

    public ScrollView(ScrollAxis axis = ScrollAxis.Vertical)
    {
        Axis = axis;
        ClipsChildren = true;
        Pointer = PointerMode.Stop;
    }

    /// <summary>Raised once in each frame in which the content moved, with <see cref="Scroll"/>.</summary>
    public event Action<float>? Scrolled;

    public ScrollAxis Axis { get; }

    /// <summary>It is hung from the top, or from the left, and keeps its length. With no breadth of its own it takes the view's.</summary>
    public required RectNode Content
    {
        get;
        init
        {
            field = AddChild(value);
            var start = IsVertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
            var across = IsVertical ? Vector2.UnitX : Vector2.UnitY;
            var spread = Vector2.Dot(value.SizeDelta, across) > 0 ? Vector2.Zero : across / 2;
            value.Place = new Placement(start - spread, start + spread, start, Vector2.Zero, value.SizeDelta);
        }
    }

    /// <summary>How far the content has moved from its start, in pixels. Setting it stops all movement.</summary>
    public float Scroll
    {
        get => Along(Content.AnchoredPosition);
        set
        {
            (Velocity, goal) = (0, null);
            MoveContent(value);
        }
    }

    public float MaxScroll => MathF.Max(0, Length(Content) - Length(this));

    /// <summary>From 0 at the start to 1 at the end.</summary>
    public float Fraction { get => Scalar.InverseLerp(0, MaxScroll, Scroll); set => Scroll = value * MaxScroll; }

    /// <summary>In pixels a second, positive towards the end.</summary>
    public float Velocity { get; private set; }

    public bool IsDragging => dragged == this;

    private protected ScrollView? Outer => Parent?.FindAbove<ScrollView>();

    private bool IsVertical => Axis == ScrollAxis.Vertical;

    /// <summary>The scroll nearest the current one at which the child shows whole; the start of a child longer than the view.</summary>
    public float ScrollShowing(RectNode child)
    {
        float a = Along(ToLocal(child.ToWorld(child.Rect.Min.WithZ(0))).XY());
        float b = Along(ToLocal(child.ToWorld(child.Rect.Max.WithZ(0))).XY());
        float c = Along(Rect.Min), d = Along(Rect.Max);
        var (low, high, viewLow, viewHigh) = (MathF.Min(a, b), MathF.Max(a, b), MathF.Min(c, d), MathF.Max(c, d));

        // A larger scroll carries the content towards the start of the view.
        float shift = high > viewHigh ? viewHigh - high : low < viewLow ? MathF.Min(viewLow - low, viewHigh - high) : 0;
        return Math.Clamp(Scroll + shift, 0, MaxScroll);
    }

    /// <summary>Moves there smoothly, or as near as the content's ends allow.</summary>
    public void GlideTo(float scroll) => (Velocity, goal) = (0, Math.Clamp(scroll, 0, MaxScroll));

    public virtual void OnWheel(Vector2 notches)
    {
        if (InteractableInHierarchy)
            GlideTo((goal ?? Scroll) + (IsVertical ? -notches.Y : notches.X - notches.Y) * WheelStep);
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        if (!InteractableInHierarchy)
            return;

        // A drag across this view's axis belongs to the view around it.
        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var view = travel.Y > travel.X == IsVertical ? this : Outer ?? this;
        dragged = view.dragged = view;
        (view.Velocity, view.goal) = (0, null);
        view.grip = view.Scroll - view.PointerAlong(pointer.PressPosition);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => dragged?.Pull(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => LetGo();

    protected override void OnDisable()
    {
        LetGo();
        Velocity = 0;
    }

    protected override void OnLateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        if (!IsDragging)
            Coast(seconds);
        else if (seconds > 0)
            Velocity = float.Lerp(Velocity, (Scroll - reported) / seconds, Scalar.Clamp01(seconds * 20));

        if (Scroll == reported)
            return;

        reported = Scroll;
        Scrolled?.Invoke(reported);
    }

    private protected virtual void OnLetGo()
    {
    }

    private void LetGo()
    {
        var view = dragged;
        dragged = null;
        view?.dragged = null;
        view?.OnLetGo();
    }

    private void Pull(PointerEvent pointer)
    {
        float wanted = grip + PointerAlong(pointer.Position);
        float within = Math.Clamp(wanted, 0, MaxScroll);
        float beyond = (wanted - within) / 2;
        MoveContent(within + beyond / (1 + MathF.Abs(beyond) / MathF.Max(1, Length(this))));
    }

    private void Coast(float seconds)
    {
        float scroll = Scroll + Velocity * seconds;
        float target = Math.Clamp(goal ?? scroll, 0, MaxScroll);
        float settling = MathF.Exp(-SettleRate * seconds);
        Velocity *= target == scroll ? MathF.Pow(SpeedLeftAfterASecond, seconds) : settling * settling;
        if (MathF.Abs(Velocity) < RestingSpeed)
            Velocity = 0;

        scroll = float.Lerp(target, scroll, settling);
        if (MathF.Abs(scroll - target) < 0.5f)
            (scroll, goal) = (target, null);
        if (scroll != Scroll)
            MoveContent(scroll);
    }

    private void MoveContent(float scroll) =>
        Content.AnchoredPosition = IsVertical ? Content.AnchoredPosition with { Y = scroll } : Content.AnchoredPosition with { X = -scroll };

    private float PointerAlong(Vector2 screenPoint) => Along(ToLocal(screenPoint.WithZ(0)).XY());

    private float Along(Vector2 vector) => IsVertical ? vector.Y : -vector.X;

    private float Length(RectNode node) => IsVertical ? node.Size.Y : node.Size.X;
}
