namespace Tenfold.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>Writes to the current run's game.log and to whoever listens to <see cref="Run.Logged"/>.</summary>
public static class Log
{
    public static void Info(string text) => Run.Current.Write(LogLevel.Info, text);

    public static void Warning(string text) => Run.Current.Write(LogLevel.Warning, text);

    public static void Error(string text) => Run.Current.Write(LogLevel.Error, text);
}
