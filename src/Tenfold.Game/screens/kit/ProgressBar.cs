namespace Tenfold.Game.Screens.Kit;

/// <summary>A striped fill in a trough, in green, yellow, blue, red or purple. Set its value, or its bar's fill amount.</summary>
public class ProgressBar : Slider
{
    private readonly Image trough;

    public ProgressBar(Tone tone = Tone.Green, Sprite? icon = null)
    {
        Pointer = PointerMode.Ignore;
        trough = AddChild(new Surface("kit/bar") { Place = At.Fill(), SlicesFollowHeight = true });
        Fill = Bar = trough.AddChild(new Image(tone.Art("fill")) { FillMode = FillMode.Grow, SlicesFollowHeight = true, Tiled = true });
        Label = AddChild(new Headline { Place = At.Fill(24, 0, 24, 4) });
        Icon = AddChild(new Image(icon) { PreserveAspect = true, Active = icon is not null });
        Size = new Vector2(660, 76);
    }

    public Image Bar { get; }

    /// <summary>Across its middle; empty at first.</summary>
    public Label Label { get; }

    /// <summary>Over its left end.</summary>
    public Image Icon { get; }

    protected override void OnResized() => RequestLayout();

    protected override void OnLayout()
    {
        float unit = Size.Y / 76;

        // Behind an icon the first of the fill would go unseen.
        Bar.Place = At.Fill((Icon.Active ? 44 : 15) * unit, 15 * unit, 15 * unit, 17 * unit);
        Icon.Place = At.Left(20 * unit, 0, 112 * unit, 112 * unit);
        Label.FontSize = MathF.Round(40 * unit);
    }
}
