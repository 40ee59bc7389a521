namespace Tenfold.Game.Tools.Consoles;

public abstract partial class ConsoleBase
{
    private const float SizeStep = 0.2f;

    private bool isStyled;
    private string shown = "";

    public Button ShowBtn { get; private set; } = null!;

    public RectNode Window { get; private set; } = null!;

    public Button ClearBtn { get; private set; } = null!;

    public Button CloseBtn { get; private set; } = null!;

    public Button BiggerBtn { get; private set; } = null!;

    public Button SmallerBtn { get; private set; } = null!;

    public Button ColorBtn { get; private set; } = null!;

    public ScrollView Text { get; private set; } = null!;

    public RichLabel TextArea { get; private set; } = null!;

    /// <summary>
    /// A console on a canvas of its own, over the game and the whole window: the controls that every console has, and a row
    /// of further ones under their first row if it has them.
    /// </summary>
    /// <param name="showDown">How far from the top its Show button is, clear of the other console's and the frame rate's.</param>
    protected static T Build<T>(string name, int order, float showDown, Func<T> make, params PushButton[] more)
        where T : ConsoleBase
    {
        float height = ButtonHeight * (ScreenDotsPerInch / 100f);
        PushButton Control(string text, Tone tone) => new(text, tone) { Size = new Vector2(300, height) };

        var show = Control("Show", Tone.Navy);
        show.Place = At.TopLeft(170, showDown + height / 2, 300, height);
        var clear = Control("Clear", Tone.Red);
        var close = Control("Close", Tone.Red);
        var bigger = Control("Size +", Tone.Blue);
        var smaller = Control("Size -", Tone.Blue);
        var color = Control("Color", Tone.Blue);
        Array.ForEach(more, button => button.Size = new Vector2(420, height));
        var text = new RichLabel { Wraps = true, FitsText = true, Align = Align.TopLeft, Place = At.TopBar(100) };
        var scroll = new ScrollView { Place = At.Fill(), Content = text };

        Row Line(params RectNode[] items) => new() { Size = new Vector2(MainWindowWidth - 40, height), Spacing = 16, ShrinksToFit = true, Children = items };
        List<RectNode> rows = [Line(clear, close)];
        if (more.Length > 0)
            rows.Add(Line(more));
        rows.Add(Line(bigger, smaller, color));

        // The controls begin under the frame rate's band, so that its overlay, drawn over the consoles, covers none of them.
        float top = FpsDebugController.BandHeight, controls = top + rows.Count * (height + 16) + 8;
        var window = new RectNode("Window")
        {
            Place = At.Fill(),
            Children =
            [
                DarkGround.Create(),
                new Column { Place = At.TopBar(controls), Spacing = 16, Padding = new Margins(20, top, 20, 0), Align = Align.Top, Children = rows },
                new RectNode("Text") { Place = At.Fill(20, controls, 20, 20), ClipsChildren = true, Children = [scroll] },
            ],
        };

        // The cheat panel opens the consoles, so a closed one leaves no button over the game.
        var console = make();
        (console.ShowBtn, console.Window, console.ClearBtn, console.CloseBtn) = (show, window, clear, close);
        (console.BiggerBtn, console.SmallerBtn, console.ColorBtn, console.Text, console.TextArea) = (bigger, smaller, color, scroll, text);
        console.ShowButton = false;
        return new Canvas(name, order) { Bleeds = true, Children = [window, show] }.Attach(console);
    }

    private void Wire()
    {
        ShowBtn.Clicked += () => IsShow = true;
        CloseBtn.Clicked += () => IsShow = false;
        ClearBtn.Clicked += ClearLines;
        BiggerBtn.Clicked += () => Resize(SizeStep);
        SmallerBtn.Clicked += () => Resize(-SizeStep);
        ColorBtn.Clicked += () =>
        {
            Nextcolor();
            Clear();
        };
    }

    private void Resize(float step)
    {
        FontScale += step;
        Clear();
    }

    private void ShowState()
    {
        Window.Active = isShow;
        ShowBtn.Active = !isShow && ShowButton;
    }

    private void Restyle()
    {
        (TextArea.FontSize, TextArea.Color) = (FontSize, TextColor);
        isStyled = true;
        shown = "";
    }

    /// <summary>Only a change of the lines lays the text out again.</summary>
    private void Refresh()
    {
        string lines = Lines;
        if (ReferenceEquals(lines, shown) || lines == shown)
            return;

        shown = lines;
        TextArea.Markup = lines;
    }
}
