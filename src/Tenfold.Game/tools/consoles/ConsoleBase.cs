namespace Tenfold.Game.Tools.Consoles;

/// <summary>
/// An on-screen console for the makers: a Show button while it is hidden, and when shown its controls over a scrolling text
/// that they can enlarge and recolour. Buttons and text are sized by the screen and its density.
/// </summary>
public abstract partial class ConsoleBase : Component
{
    public static readonly Color[] fontColor =
    [
        new(1, 1, 1, 1), new(0, 1, 0, 1), new(1, 0.9215686f, 0.0156863f, 1), new(1, 0, 0, 1), new(0, 1, 1, 1),
    ];

    private static readonly RunLocal<Stack<string>> Menus = new(() => new Stack<string>());

    public int DpiScalingFactor = 100;
    public string status = "Ready";
    public string lastResponse = "";
    public float FontScale = 1;
    public bool ShowButton = true;

    /// <summary>The console takes itself away at once when it is made, for a scene in which it should not show.</summary>
    public bool autoHideOnDevice;

    private float? scaleFactor;
    private int _color;
    private bool isShow;

    public static int ButtonHeight => (int)Screen.Height / 40;

    public static int MainWindowWidth => (int)Screen.Width;

    public static int MainWindowFullWidth => (int)Screen.Width;

    public static int MarginFix => 0;

    public static Stack<string> menuStack => Menus.Value;

    /// <summary>The screen's pixels an inch of the display, as the display tells it.</summary>
    public static float ScreenDotsPerInch => Run.Current.Display.DotsPerInch;

    public float ScaleFactor => scaleFactor ??= ScreenDotsPerInch / DpiScalingFactor;

    /// <summary>Halves go to the even number.</summary>
    public int FontSize => (int)MathF.Round(ScaleFactor * 16 * FontScale);

    public Color TextColor => fontColor[_color];

    public bool IsShow
    {
        get => isShow;
        set
        {
            isShow = value;
            ShowState();
        }
    }

    public Vector2 scrollPosition => new(0, Text.Scroll);

    /// <summary>The lines shown, newest first for the event console.</summary>
    protected abstract string Lines { get; }

    public void Nextcolor() => _color = (_color + 1) % fontColor.Length;

    /// <summary>The text is restyled at its next drawing, with the size and colour of now.</summary>
    public void Clear() => isStyled = false;

    public static bool IsHorizontalLayout() => Screen.Width > Screen.Height;

    /// <summary>Remembers this console's scene, and goes to another.</summary>
    public void SwitchMenu(string menuClass)
    {
        menuStack.Push(Run.Scenes.Current.Name);
        Run.Scenes.Load(menuClass);
    }

    public void GoBack()
    {
        if (menuStack.TryPop(out string? scene))
            Run.Scenes.Load(scene);
    }

    /// <summary>Empties what the console shows.</summary>
    protected abstract void ClearLines();

    protected override void OnCreate()
    {
        Wire();
        ShowState();
        if (autoHideOnDevice)
            Node.Active = false;
    }

    protected override void OnLateUpdate()
    {
        if (!isShow)
            return;
        if (!isStyled)
            Restyle();
        Refresh();
    }
}
