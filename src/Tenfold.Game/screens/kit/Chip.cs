namespace Tenfold.Game.Screens.Kit;

/// <summary>A small surface with a few letters, which take their size from its height and their ink from its tone.</summary>
public abstract class Chip : Surface
{
    private readonly string shape;

    protected Chip(string shape, string text, Tone tone) : base(tone.Art(shape))
    {
        this.shape = shape;
        (Label.Text, Tone, SlicesFollowHeight) = (text, tone, true);
        AddChild(Label);
    }

    public Label Label { get; } = new();

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            (Sprite, Label.Style) = (value.Art(shape), Lettering.On(value));
        }
    }

    /// <summary>The room left and right of the letters, as a share of its height.</summary>
    protected abstract float Inset { get; }

    protected override void OnResized()
    {
        float height = Size.Y;
        Label.FontSize = MathF.Round(0.54f * height);
        Label.Place = At.Fill(Inset * height, 0, Inset * height, 0.11f * height);
    }
}
