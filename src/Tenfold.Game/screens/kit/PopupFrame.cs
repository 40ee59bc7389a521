namespace Tenfold.Game.Screens.Kit;

/// <summary>A popup's whole body: a panel under a ribbon, centred on the screen and as high as the rows that it shows.</summary>
public sealed class PopupFrame : RectNode
{
    public const float ContentWidth = 740;

    private const float Width = 912;
    private const float Head = 146;
    private const float Foot = 104;
    private const float RibbonEdge = 95;

    /// <summary>The close button's centre from the frame's right edge: on the wood, so that it covers no row's text.</summary>
    private const float CloseInward = 10;

    private readonly RectNode backdrop = new("Backdrop") { Place = At.Top(0, -RibbonEdge, 0, 0) };
    private readonly RectNode scenery = new("Scenery");
    private readonly Ribbon ribbon;

    public PopupFrame(string title, Tone tone = Tone.Red)
    {
        Place = At.Centre(0, -30, Width, Head + Foot);
        AddChild(backdrop).AddChild(scenery);
        AddChild(new Panel { Place = At.Fill() });
        AddChild(Body);
        ribbon = AddChild(new Ribbon(title, tone) { Place = At.Top(0, 20, 1040, 250), Pointer = PointerMode.Stop });
    }

    public Label Title => ribbon.Label;

    public Column Body { get; } = new()
    {
        Place = At.Top(0, Head, ContentWidth, 0) with { Pivot = new Vector2(0.5f, 1) },
        Spacing = 28,
        FitsContent = true,
    };

    /// <summary>From the top down, each centred and at its own size. A row that is switched off gives up its room.</summary>
    public IReadOnlyList<Node> Rows
    {
        init
        {
            foreach (var row in value)
                Body.AddChild(row);
        }
    }

    /// <summary>The illustration or the puffin that rises from behind the ribbon.</summary>
    public RectNode Crest
    {
        init
        {
            float hidden = value is Puffin ? Puffin.BelowLedge : 36;
            var glow = new Image("fx/glow") { Size = new Vector2(1500), Color = Palette.Lagoon.WithAlpha(0.7f) };
            backdrop.AddChild(glow).SiblingIndex = 0;
            backdrop.AddChild(value).AnchoredPosition = new Vector2(0, value.Size.Y / 2 - hidden);
            AnchoredPosition = new Vector2(0, -150);
        }
    }

    /// <summary>What stands behind the frame, placed from the middle of the ribbon's upper edge: rays, stars.</summary>
    public IReadOnlyList<Node> Behind
    {
        init
        {
            foreach (var node in value)
            {
                // White rays would turn grey over the mask.
                (node as Sunburst)?.Color *= Palette.Spray;
                scenery.AddChild(node);
            }
        }
    }

    /// <summary>On the frame's right edge, level with the first row and clear of the widest one.</summary>
    public Button Close
    {
        init => AddChild(value).Place = At.TopRight(CloseInward, 176, value.Size.X, value.Size.Y);
    }

    protected override void OnChildrenChanged() => RequestLayout();

    protected override void OnLayout() => Size = new Vector2(Width, Head + Body.Size.Y + Foot);
}
