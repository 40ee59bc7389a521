namespace Tenfold.Engine.Widgets;

/// <summary>A rectangle anchored in its parent's, y up. It is also a group: its alpha and switches hold for all below it.</summary>
public class RectNode(string? name = null) : Node(name)
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 sizeDelta;
    private bool layoutRequested;

    /// <summary>Anchors, pivot, position and size in one: see <see cref="At"/>.</summary>
    public Placement Place
    {
        get => new(anchorMin, anchorMax, pivot, AnchoredPosition, sizeDelta);
        set
        {
            (anchorMin, anchorMax, pivot, AnchoredPosition, sizeDelta) = value;
            Resized();
        }
    }

    public Vector2 AnchorMin { get => anchorMin; set => Reshape(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Reshape(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Reshape(ref pivot, value); }

    /// <summary>Its size beyond the span between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Reshape(ref sizeDelta, value); }

    /// <summary>From its anchors to its pivot.</summary>
    public Vector2 AnchoredPosition { get => Offset.XY(); set => Offset = value.WithZ(Offset.Z); }

    public Vector2 Size { get => AnchorSpan + sizeDelta; set => SizeDelta = value - AnchorSpan; }

    /// <summary>In its own coordinates, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot * size, size);
        }
    }

    public float Alpha { get; set; } = 1;

    /// <summary>Whether controls on it and below it answer. They stop the pointer either way.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnInteractableChanged();
        }
    } = true;

    public bool InteractableInHierarchy => Interactable && (Parent?.FindAbove<RectNode>()?.InteractableInHierarchy ?? true);

    /// <summary>Whether the pointer can meet it, or anything below it, at all.</summary>
    public bool CatchesPointer { get; set; } = true;

    public PointerMode Pointer { get; set; }

    /// <summary>How far outside its rectangle the pointer still meets it.</summary>
    public float TouchMargin { get; set; }

    /// <summary>Hides what lies outside it from the eye and from the pointer.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Its centre in screen pixels.</summary>
    public Vector2 ScreenCentre => ToWorld(Rect.Centre.WithZ(0)).XY();

    private protected override Vector3 Origin
    {
        get
        {
            var around = ParentRect;
            return (around.Min + around.Size * (anchorMin + (anchorMax - anchorMin) * pivot)).WithZ(0);
        }
    }

    private protected virtual Rect ParentRect => Parent is RectNode parent ? parent.Rect : default;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? Vector2.Zero : ParentRect.Size * (anchorMax - anchorMin);

    public bool Contains(Vector2 screenPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse)
        && Rect.Grown(TouchMargin).Contains(Vector3.Transform(screenPoint.WithZ(0), inverse).XY());

    /// <summary>Has <see cref="OnLayout"/> called once before the frame is drawn.</summary>
    protected void RequestLayout()
    {
        if (layoutRequested)
            return;

        layoutRequested = true;
        Run.Lifecycle.RequestLayout(this);
    }

    protected virtual void OnLayout()
    {
    }

    /// <summary>Its size may have changed.</summary>
    protected virtual void OnResized()
    {
    }

    /// <summary>Its own <see cref="Interactable"/> was set.</summary>
    protected virtual void OnInteractableChanged()
    {
    }

    internal void RunLayout()
    {
        // Requests that its own work causes are already answered, so the flag is cleared afterwards.
        Run.Guard(static node => node.OnLayout(), this);
        layoutRequested = false;
    }

    private protected override void OnParentChanged()
    {
        if (anchorMin != anchorMax)
            Resized();
    }

    private protected void Resized()
    {
        Moved();
        OnResized();
        Parent?.OnChildrenChanged();
        for (int i = 0; i < ChildCount; i++)
            (this[i] as RectNode)?.OnParentChanged();
    }

    private void Reshape(ref Vector2 measure, Vector2 value)
    {
        if (measure == value)
            return;

        measure = value;
        Resized();
    }
}
