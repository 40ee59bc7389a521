/*
 * Writes crash context and survived exceptions to the file that LocalAnalytics uses, but straight
 * through its own EventFile, so switching analytics collection off does not silence them.
 */
namespace Tenfold.Platform.Analytics;

/// <summary>Files crash reports among the local analytics events.</summary>
public sealed class LocalCrashReports(DataFolder data) : ICrashReports
{
    private readonly EventFile events = new(data, LocalAnalytics.FileName);

    public string UserId { get; private set; } = "";

    public void Log(string message) => events.Append("crash_log", new EventParameter("message", message));

    /// <summary>
    /// An exception that was never thrown has no stack trace; EventParameter turns that null into
    /// empty text.
    /// </summary>
    public void LogException(Exception exception) => events.Append(
        "non_fatal_exception",
        new EventParameter("type", exception.GetType().FullName),
        new EventParameter("message", exception.Message),
        new EventParameter("stack", exception.StackTrace),
        new EventParameter("user_id", UserId));

    public void SetUserId(string id) => UserId = id;
}
