/*
 * Keeps analytics state in memory and writes events to a file through EventFile. Answers to
 * callers are posted through the run, and the settings are read when the posted action runs.
 * Switching collection off stops LogEvent alone; user properties and the user id are still kept.
 */
using Tenfold.Platform.Device;

namespace Tenfold.Platform.Analytics;

/// <summary>Analytics that never leave the machine: events are lines of <see cref="FileName"/>.</summary>
public sealed class LocalAnalytics(Run run, Settings settings, IDevice device) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    private readonly EventFile events = new(run.Data, FileName);
    private readonly Dictionary<string, string> userProperties = [];
    private bool collecting = true;

    public IReadOnlyDictionary<string, string> UserProperties => userProperties;

    public string UserId { get; private set; } = "";

    public void CheckDependencies(Action<DependencyStatus> done) =>
        run.Post(() => done(settings.DependenciesUnavailable ? DependencyStatus.UnavailableOther : DependencyStatus.Available));

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    public void LogEvent(string name, params IEnumerable<EventParameter> parameters)
    {
        if (collecting)
        {
            events.Append(name, parameters);
        }
    }

    public void SetUserProperty(string name, string value)
    {
        // An unknown name reads as null, so its first value counts as a change. Repeating a value
        // logs nothing.
        if (userProperties.GetValueOrDefault(name) != value)
        {
            userProperties[name] = value;
            Log.Info($"Analytics: user property {name} = {value}");
        }
    }

    public void SetUserId(string id) => UserId = id;

    /// <summary>
    /// Being offline arrives as a failed task, not as a thrown exception, so the callback must
    /// inspect the task.
    /// </summary>
    public void GetInstallationId(Action<Task<string>> done) => run.Post(() => done(settings.Offline
        ? Task.FromException<string>(PlatformException.Offline())
        : Task.FromResult(device.DeviceId)));
}
