using System.Globalization;

namespace Tenfold.Game.Tools.Consoles;

/// <summary>Prints the smoothed frame time and rate, and cycles the target frame rate and the vertical sync by two buttons.</summary>
public sealed class FpsDebugController : Component
{
    /// <summary>
    /// How far down the screen's top the overlay reaches: its buttons, and its text under them. Every panel of the makers
    /// begins below it, so that the overlay covers none of their titles or controls.
    /// </summary>
    public const float BandHeight = 150;

    private const float Smoothing = 0.1f;

    public int fps = 2;
    public int vSync;
    public Button? changeFpsButton;
    public Button? changeVSyncButton;

    /// <summary>Taken out of its parent when it is switched on, so that nothing it was put under hides it.</summary>
    public bool setOnRootWhenEnable;
    public required Label label;

    private float _deltaTime;
    private (int MilliTenths, int Rate, int Target, int VerticalSync, float Refresh) shown = (-1, -1, 0, 0, 0);

    public int VerticalSyncCount { get; private set; }

    public static string FpsText(int target) => string.Format(CultureInfo.InvariantCulture, "fps ({0})", target);

    public static string VSyncText(int count) => string.Format(CultureInfo.InvariantCulture, "vsync ({0})", count);

    public static FpsDebugController Create()
    {
        // Left of the spot that opens the cheat panel, which stays free to close the panel again.
        var rate = new PushButton(FpsText(60), Tone.Navy) { Place = At.TopLeft(118, 48, 196, 80) };
        var sync = new PushButton(VSyncText(0), Tone.Navy) { Place = At.TopLeft(322, 48, 196, 80) };
        float height = Screen.Portrait.Y * 2 / 100;
        var text = new Label
        {
            Place = At.TopLeft(20 + 540, 100 + height / 2, Screen.Portrait.X, height),
            Align = Align.TopLeft,
            FontSize = (int)(Screen.Portrait.Y * 1.5f / 100),
            Color = new Color(0, 1, 0.5f, 1),
            Pointer = PointerMode.Ignore,
        };
        return new Canvas("Frame rate", ViewOrder.Tools + 3) { Children = [text, rate, sync] }
            .Attach(new FpsDebugController { label = text, changeFpsButton = rate, changeVSyncButton = sync });
    }

    /// <summary>120, 30, the platform's own, 30, 60, 90, 120, 30 and so on.</summary>
    public void ChangeFps()
    {
        fps++;
        if (fps == 5)
            fps = -1;
        Run.TargetFrameRate = fps == -1 ? -1 : fps % 4 * 30 + 30;
        if (changeFpsButton?.Find<Label>() is { } caption)
            caption.Text = FpsText(Run.TargetFrameRate);
    }

    public void ChangeVsync()
    {
        vSync++;
        VerticalSyncCount = vSync % 4;
        Run.VerticalSync = VerticalSyncCount > 0;
        if (changeVSyncButton?.Find<Label>() is { } caption)
            caption.Text = VSyncText(VerticalSyncCount);
    }

    protected override void OnEnable()
    {
        if (setOnRootWhenEnable)
            Node.SetParent(Run.Scenes.Current);
    }

    protected override void OnStart()
    {
        VerticalSyncCount = Run.VerticalSync ? 1 : 0;
        changeFpsButton?.Clicked += ChangeFps;
        changeVSyncButton?.Clicked += ChangeVsync;
        if (changeFpsButton?.Find<Label>() is { } rate)
            rate.Text = FpsText(Run.TargetFrameRate);
        if (changeVSyncButton?.Find<Label>() is { } sync)
            sync.Text = VSyncText(VerticalSyncCount);
    }

    protected override void OnUpdate()
    {
        _deltaTime += (Time.UnscaledDelta - _deltaTime) * Smoothing;

        // The text changes only when what it shows does, so that a steady frame rate costs nothing.
        int milliTenths = (int)MathF.Round(_deltaTime * 10_000), rate = _deltaTime > 0 ? (int)MathF.Round(1 / _deltaTime) : 0;
        var showing = (milliTenths, rate, Run.TargetFrameRate, VerticalSyncCount, Run.Display.RefreshRate);
        if (showing == shown)
            return;

        shown = showing;
        label.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0:0.0} ms ({1:0.} fps)/targetFR={2}/vSyncCount={3}/refresh-rate={4:0.##}",
            _deltaTime * 1000,
            rate,
            shown.Target,
            shown.VerticalSync,
            shown.Refresh);
    }
}
