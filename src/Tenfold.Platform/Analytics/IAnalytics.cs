namespace Tenfold.Platform.Analytics;

/// <summary>The analytics platform: events, and what is known about the player who causes them.</summary>
public interface IAnalytics
{
    /// <summary>Checks that the platform, with its remote configuration and push messaging, can run on this device.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    void SetCollectionEnabled(bool enabled);

    void LogEvent(string name, params IEnumerable<EventParameter> parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);

    void GetInstallationId(Action<Task<string>> done);
}

public enum DependencyStatus
{
    Available = 0,
    UnavailableOther = 7,
}
