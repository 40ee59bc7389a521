namespace Tenfold.Engine.Widgets;

/// <summary>Pages of one width side by side, of which one always comes to rest in the middle.</summary>
public class Carousel : ScrollView
{
    private const float FlickSpeed = 400;

    private readonly Row row = new() { FitsContent = true };

    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public Carousel() : base(ScrollAxis.Horizontal) => Content = row;

    /// <summary>Also raised when the number of pages has changed.</summary>
    public event Action<int>? PageChanged;

    /// <summary>A page that is switched off is left out of the count.</summary>
    public IReadOnlyList<Node> Pages
    {
        get => row.Children;
        init
        {
            foreach (var page in value)
                row.AddChild(page);
        }
    }

    public float Spacing
    {
        get => row.Spacing;
        set
        {
            row.Spacing = value;
            RequestLayout();
        }
    }

    public int Page { get; private set; }

    public int PageCount { get; private set; }

    private float Pitch { get; set; }

    public void GoTo(int page, bool atOnce = false)
    {
        Run.UpdateLayout();
        Settle(page, atOnce);
    }

    /// <summary>The wheel is for the list that the carousel lies in.</summary>
    public override void OnWheel(Vector2 notches) => Outer?.OnWheel(notches);

    protected internal override void OnChildrenChanged() => RequestLayout();

    protected override void OnResized() => RequestLayout();

    protected override void OnLayout()
    {
        var shown = Pages.OfType<RectNode>().Where(page => page.Active).ToList();
        float width = shown.FirstOrDefault()?.Size.X ?? 0;
        float margin = MathF.Max(0, (Size.X - width) / 2);
        bool isRecounted = PageCount != shown.Count;
        (PageCount, Pitch) = (shown.Count, width + Spacing);
        row.Padding = new Margins(margin, 0, margin, 0);
        Settle(Page, atOnce: true, isRecounted);
    }

    private protected override void OnLetGo()
    {
        float at = Pitch > 0 ? Scroll / Pitch : 0;
        Settle((int)(Velocity > FlickSpeed ? MathF.Ceiling(at) : Velocity < -FlickSpeed ? MathF.Floor(at) : MathF.Round(at)), atOnce: false);
    }

    private void Settle(int page, bool atOnce, bool isRecounted = false)
    {
        int before = Page;
        Page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        if (atOnce)
            Scroll = Page * Pitch;
        else
            GlideTo(Page * Pitch);
        if (Page != before || isRecounted)
            PageChanged?.Invoke(Page);
    }
}
