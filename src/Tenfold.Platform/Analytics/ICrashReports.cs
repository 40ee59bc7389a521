namespace Tenfold.Platform.Analytics;

/// <summary>Crash reporting: context lines, and exceptions that the game survived.</summary>
public interface ICrashReports
{
    void Log(string message);

    void LogException(Exception exception);

    void SetUserId(string id);
}
