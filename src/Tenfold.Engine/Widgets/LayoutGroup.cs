namespace Tenfold.Engine.Widgets;

/// <summary>Places its active children in lines, at their own sizes, before each frame in which one of them changed.</summary>
public abstract class LayoutGroup : RectNode
{
    private readonly List<RectNode> items = [];

    public float Spacing { get; set => Configure(ref field, value); } = 24;

    public Margins Padding { get; set => Configure(ref field, value); }

    public Align Align { get; set => Configure(ref field, value); } = Align.Centre;

    /// <summary>Whether it takes its content's size: a row its width, a column or a grid its height.</summary>
    public bool FitsContent { get; set => Configure(ref field, value); }

    /// <summary>Whether it scales itself down when its content is wider than it. It is for centred content.</summary>
    public bool ShrinksToFit { get; set => Configure(ref field, value); }

    /// <summary>Switched off, it leaves its children where they are, so that they can be animated.</summary>
    public bool Arranges { get; set => Configure(ref field, value); } = true;

    private protected abstract int PerLine { get; }

    private protected virtual bool GrowsAcross => false;

    /// <summary>Whether a short line takes its place under the longest one, and not by its own width.</summary>
    private protected virtual bool KeepsColumns => false;

    protected internal override void OnChildrenChanged() => RequestLayout();

    protected override void OnResized() => RequestLayout();

    protected override void OnLayout()
    {
        if (!Arranges)
            return;

        items.Clear();
        for (int i = 0; i < ChildCount; i++)
        {
            if (this[i] is RectNode { Active: true } item)
                items.Add(item);
        }

        var content = Vector2.Zero;
        for (int first = 0; first < items.Count; first += Count(first))
        {
            var line = Measure(first);
            content = new Vector2(MathF.Max(content.X, line.X), content.Y + line.Y + (first > 0 ? Spacing : 0));
        }

        var needed = content + new Vector2(Padding.Left + Padding.Right, Padding.Top + Padding.Bottom);
        if (FitsContent)
            Size = GrowsAcross ? Size with { X = needed.X } : Size with { Y = needed.Y };
        if (ShrinksToFit)
            LocalScale = new Vector3(needed.X > Size.X && Size.X > 0 ? Size.X / needed.X : 1);

        var spare = (Size - needed) * Align.Shares();
        Arrange(new Vector2(Rect.X + Padding.Left + spare.X, Rect.Top - Padding.Top - spare.Y), content.X);
    }

    private protected void Configure<T>(ref T setting, T value)
    {
        setting = value;
        RequestLayout();
    }

    private void Arrange(Vector2 topLeft, float width)
    {
        var shares = Align.Shares();
        for (int first = 0; first < items.Count; first += Count(first))
        {
            var line = Measure(first);
            float x = topLeft.X + (KeepsColumns ? 0 : (width - line.X) * shares.X);
            for (int i = first; i < first + Count(first); i++)
            {
                var rect = items[i].Rect;
                items[i].LocalPosition = new Vector3(x - rect.X, topLeft.Y - (line.Y - rect.Height) * shares.Y - rect.Top, 0);
                x += rect.Width + Spacing;
            }

            topLeft.Y -= line.Y + Spacing;
        }
    }

    private int Count(int first) => Math.Min(PerLine, items.Count - first);

    private Vector2 Measure(int first)
    {
        var line = new Vector2(-Spacing, 0);
        for (int i = first; i < first + Count(first); i++)
            line = new Vector2(line.X + Spacing + items[i].Size.X, MathF.Max(line.Y, items[i].Size.Y));
        return line;
    }
}
