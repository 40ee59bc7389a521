namespace Tenfold.Game.Services.Logging;

public enum LogType
{
    Bypass,
    Ads,
    Service,
    PopupAndScreen,
}

/// <summary>Where the services write their diagnostic lines, and the optional panel that shows the latest of them.</summary>
public sealed partial class UIDebugLog : Component
{
    /// <summary>How many lines are kept while there is no panel.</summary>
    public const int DefaultMaxLengthOfLog = 50;

    private const int FilterOfEarlyLines = 1;

    private static readonly RunLocal<UIDebugLog?> Panel = new();
    private static readonly RunLocal<List<LogData>> Lines = new(() => []);

    /// <summary>Oldest first.</summary>
    public static List<LogData> Logs => Lines.Value;

    public static void Log(string text, bool force = false, LogType type = LogType.Service)
    {
        Engine.Log.Info($"{type}:Zelvo {text}");
        Store(text, force, type);
    }

    /// <summary>For the panel only: the engine's log does not get it.</summary>
    public static void LogError(string text, bool force = false, LogType type = LogType.Service) => Store(text, force, type);

    /// <inheritdoc cref="LogError"/>
    public static void LogWarning(string text, bool force = false, LogType type = LogType.Service) => Store(text, force, type);

    public static void Log0(string text, bool force = false, LogType type = LogType.Service) => LogAt(0, text, force, type);

    public static void Log1(string text, bool force = false, LogType type = LogType.Service) => LogAt(1, text, force, type);

    public static void Log2(string text, bool force = false, LogType type = LogType.Service) => LogAt(2, text, force, type);

    /// <summary>Keeps a line for a panel that is yet to come.</summary>
    public static void AddLog(string text, int typeIndex)
    {
        if (Panel.Value is null)
            Append(new LogData(typeIndex, text), DefaultMaxLengthOfLog);
    }

    public static void Clear() => Logs.Clear();

    public static IEnumerable<string> GetLogs() => Logs.Select(line => line.Mess);

    private static void LogAt(int level, string text, bool force, LogType type)
    {
        if (TestingSettings.DebugLevel <= level)
            Log(text, force, type);
    }

    private static void Store(string text, bool force, LogType type)
    {
        if (Panel.Value is { } panel)
            panel.ShowLog(text, type);
        else if (force && type == LogType.Service)
            AddLog(text, FilterOfEarlyLines);
    }

    private static void Append(LogData line, int limit)
    {
        Logs.Add(line);
        if (Logs.Count > limit)
            Logs.RemoveAt(0);
    }

    /// <param name="TypeIndex">The panel's filter that the line belongs to.</param>
    /// <param name="Mess">The line as shown.</param>
    public readonly record struct LogData(int TypeIndex, string Mess);
}
