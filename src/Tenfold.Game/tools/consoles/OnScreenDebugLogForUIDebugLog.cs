/*
 * Shows the text held by UIDebugLog in a console window. Create builds the window, OnCreate
 * registers it as the current Instance, and OnDestroy takes it off again. The static Show and
 * Clear work through that Instance, so both do nothing while no console is up.
 */
namespace Tenfold.Game.Tools.Consoles;

/// <summary>The lines that the services' log keeps, oldest first.</summary>
public sealed class OnScreenDebugLogForUIDebugLog : ConsoleBase
{
    private static readonly RunLocal<OnScreenDebugLogForUIDebugLog?> Latest = new();

    private string joined = "";
    private UIDebugLog.LogData last;
    /// <summary>
    /// No count is negative, so the first read of Lines builds the text even when the log is empty.
    /// </summary>
    private int joinedCount = -1;

    public static OnScreenDebugLogForUIDebugLog? Instance => Latest.Value;

    protected override string Lines
    {
        get
        {
            var logs = UIDebugLog.Logs;
            var newest = logs.Count > 0 ? logs[^1] : default;
            // The newest entry is compared as well as the count, so a log that was cleared and
            // refilled to the same length is joined again if its last entry differs.
            if (logs.Count != joinedCount || newest != last)
                (joined, joinedCount, last) = (string.Join("\n", UIDebugLog.GetLogs()), logs.Count, newest);
            return joined;
        }
    }

    public static OnScreenDebugLogForUIDebugLog Create() => Build(
        "Log console",
        ViewOrder.Tools + 1,
        280,
        () => new OnScreenDebugLogForUIDebugLog());

    /// <summary>The argument is not used.</summary>
    public static void Clear(string message)
    {
        if (Instance is not null)
            UIDebugLog.Clear();
    }

    public static void Show()
    {
        if (Instance is { } console)
            console.IsShow = !console.IsShow;
    }

    protected override void ClearLines() => UIDebugLog.Clear();

    protected override void OnCreate()
    {
        Latest.Value = this;
        base.OnCreate();
    }

    protected override void OnDestroy()
    {
        // A console created later may have taken the slot already; it must stay registered when an
        // older one goes.
        if (Latest.Value == this)
            Latest.Value = null;
    }
}
