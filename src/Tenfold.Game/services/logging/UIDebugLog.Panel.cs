/*
 * Shows the stored log lines and filters them by type. Once OnCreate has registered the instance
 * in Panel, Store sends new lines to ShowLog, which tags them, appends them to the shared Logs and
 * redraws. Filters act only on drawing: a line of a hidden type is still stored, counts towards
 * the limit and reappears when its filter is switched on again.
 */
namespace Tenfold.Game.Services.Logging;

public sealed partial class UIDebugLog
{
    public required RichLabel txt;
    public Button? close;
    public Button? deleteLog;
    public bool deactivateOnStart;
    public int maxLog = 5;

    /// <summary>The types shown. The three lists after it run parallel to it.</summary>
    public required LogType[] acceptedLogs;

    public required Color[] colors;
    public required Image[] filterImgs;
    public required Button[] filterToggle;

    /// <summary>
    /// True hides the type at that index. Empty until OnCreate sizes it.
    /// </summary>
    private bool[] _unenable = [];
    private Color[] _inactiveColors = [];
    private string[] _colorTags = [];

    public static string ToRgbHex(Color color) => $"#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <summary>
    /// Clamps before the cast and cuts off the fraction: 0.5 gives 127, and 1.5 gives 255.
    /// </summary>
    public static byte ToByte(float f) => (byte)(Math.Clamp(f, 0, 1) * 255);

    public void ShowLog(string text, LogType type)
    {
        for (int i = 0; i < acceptedLogs.Length; i++)
        {
            if (acceptedLogs[i] != type)
                continue;

            text = _colorTags[i] + text;
            Append(new LogData(i, text), maxLog);
            UpdateTextLog();
        }
    }

    // Lines from before the panel may belong to a filter that it lacks.
    public void UpdateTextLog() => txt.Markup = string.Join(
        " \n",
        Logs.Where(line => line.TypeIndex < _unenable.Length && !_unenable[line.TypeIndex]).Select(line => line.Mess));

    public void UpdateToggle()
    {
        for (int i = 0; i < acceptedLogs.Length; i++)
            filterImgs[i].Color = _unenable[i] ? _inactiveColors[i] : colors[i];
        UpdateTextLog();
    }

    protected override void OnCreate()
    {
        Panel.Value = this;
        close?.Clicked += () => Node.Active = false;
        deleteLog?.Clicked += () =>
        {
            txt.Markup = "";
            // Emptying the label alone would not last, as the next UpdateTextLog redraws it from
            // Logs.
            Clear();
        };
        if (deactivateOnStart)
            Node.Active = false;

        // These three arrays have to be filled before UpdateToggle runs, since it indexes them by
        // type.
        _colorTags = [.. acceptedLogs.Zip(colors, (type, color) => $"<color={ToRgbHex(color)}>{type}</color>: ")];
        _inactiveColors = Array.ConvertAll(colors, color => color * new Color(0.5f, 0.5f, 0.5f));
        _unenable = new bool[acceptedLogs.Length];
        UpdateToggle();
        foreach (var (i, button) in filterToggle.Index())
        {
            // Buttons beyond the accepted types are hidden. Each handler captures its own i, so it
            // flips only its own filter.
            button.Active = i < acceptedLogs.Length;
            button.Clicked += () =>
            {
                _unenable[i] = !_unenable[i];
                UpdateToggle();
            };
        }
    }

    protected override void OnDestroy()
    {
        // A newer panel may have registered meanwhile, and it must stay registered when this one
        // goes.
        if (Panel.Value == this)
            Panel.Value = null;
    }
}
