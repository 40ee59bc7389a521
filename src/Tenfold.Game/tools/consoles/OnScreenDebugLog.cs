/*
 * Keeps a list of messages and shows it in the window that the base class builds and drives. Log
 * inserts at the head of the list, and while the window is shown the base reads Lines at each late
 * update. The static methods find the console through Latest, set in OnCreate; without one they
 * leave a notice in UIDebugLog.
 */
namespace Tenfold.Game.Tools.Consoles;

/// <summary>The latest analytics events and other lines sent to it, newest first. It keeps lines only while it exists.</summary>
public sealed class OnScreenDebugLog : ConsoleBase
{
    /// <summary>A line more than this is the most that is kept.</summary>
    public const int MostEvents = 30;

    private static readonly RunLocal<OnScreenDebugLog?> Latest = new();
    private static readonly RunLocal<List<string>> Events = new(() => []);

    private string joined = "";
    /// <summary>
    /// No list has this count, so the first read joins even an empty one.
    /// </summary>
    private int joinedCount = -1;

    public required Button CheckBtn { get; init; }

    public required Button TestLogBtn { get; init; }

    public static OnScreenDebugLog? Instance => Latest.Value;

    /// <summary>Newest first, each ending with a line feed.</summary>
    public static List<string> events => Events.Value;

    protected override string Lines
    {
        get
        {
            // The count alone misses a new line once the list is full, as it then stays at 31;
            // comparing the newest line catches that.
            if (joinedCount != events.Count || events.Count > 0 && !joined.StartsWith(events[0], StringComparison.Ordinal))
                (joined, joinedCount) = (string.Join("\n", events), events.Count);
            // Unchanged lines give back the same string, which lets Refresh stop at its reference
            // check.
            return joined;
        }
    }

    public static OnScreenDebugLog Create()
    {
        var check = new PushButton("Check", Tone.Yellow);
        var test = new PushButton("Fire a test log", Tone.Yellow);
        return Build(
            "Event console",
            ViewOrder.Tools + 2,
            460,
            () => new OnScreenDebugLog
            {
                CheckBtn = check,
                TestLogBtn = test,
            },
            check,
            test);
    }

    public static void Log(string message)
    {
        UIDebugLog.Log(message, false, LogType.Service);
        // Trims before the insert: 31 lines drop to 30 by losing the oldest, and the new one makes
        // 31 again.
        if (events.Count > MostEvents)
            events.RemoveAt(events.Count - 1);
        if (Instance is null)
        {
            UIDebugLog.Log("Please set a Instance", false, LogType.Service);
            return;
        }

        events.Insert(0, message + "\n");
    }

    /// <summary>The argument is not used.</summary>
    public static void Clear(string message)
    {
        if (Instance is null)
            UIDebugLog.Log("Please set a Instance", false, LogType.Service);
        else
            events.Clear();
    }

    /// <summary>
    /// Flips the window, so a second call hides it.
    /// </summary>
    public static void Show()
    {
        if (Instance is { } console)
            console.IsShow = !console.IsShow;
        else
            UIDebugLog.Log("Please set a Instance", false, LogType.Service);
    }

    protected override void ClearLines() => events.Clear();

    protected override void OnCreate()
    {
        Latest.Value = this;
        CheckBtn.Clicked += () => Log("FireBaseController.FireBaseRemoteReady" + (FireBaseController.FireBaseRemoteReady ? "True" : "False"));
        TestLogBtn.Clicked += () => new Zelvo.ZelvoLogScreenView { screen_name = "test", saveLastScreen = false }.Post(false, 0);
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        // A console made later may have taken the place already, and destroying an older one must
        // not clear it.
        if (Latest.Value == this)
            Latest.Value = null;
    }
}
