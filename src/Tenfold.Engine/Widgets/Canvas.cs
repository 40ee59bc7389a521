namespace Tenfold.Engine.Widgets;

/// <summary>
/// A layer of interface that covers the screen. Inside another canvas it keeps its place in the tree, but is drawn and
/// meets the pointer at its own order.
/// </summary>
public sealed class Canvas : RectNode, IView
{
    public Canvas(string name, int order) : base(name)
    {
        Order = order;
        Place = At.Fill();
    }

    public int Order { get; }

    /// <summary>
    /// Whether it is drawn across the whole window, so that what reaches past the screen's sides shows in a window wider
    /// than the screen. For scenery and veils; anything that slides off the screen's sides to hide belongs on a canvas
    /// that does not bleed.
    /// </summary>
    public bool Bleeds { get; init; }

    /// <summary>Switched off, a canvas inside another is an ordinary part of that one.</summary>
    public bool OverrideSorting
    {
        get;
        set
        {
            if (IsRunning)
                OnDisable();
            field = value;
            if (IsRunning)
                OnEnable();
        }
    } = true;

    /// <summary>Screen pixels to a canvas unit. The screen has a fixed size, so the two are the same.</summary>
    public float ScaleFactor => 1;

    private protected override Rect ParentRect => Parent is RectNode ? base.ParentRect : Screen.SafeArea;

    public void Paint(IPainter painter)
    {
        float opacity = 1;
        for (Node? node = this; node is not null; node = node.Parent)
            opacity *= (node as RectNode)?.Alpha ?? 1;
        painter.Descendants(this, opacity);
    }

    protected override void OnEnable()
    {
        if (OverrideSorting)
            Run.Stage.Add(this);
    }

    protected override void OnDisable() => Run.Stage.Remove(this);

    internal void ScreenResized() => Resized();
}
