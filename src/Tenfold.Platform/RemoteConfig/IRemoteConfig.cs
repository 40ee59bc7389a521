namespace Tenfold.Platform.RemoteConfig;

/// <summary>Values that the makers can change without a new build.</summary>
public interface IRemoteConfig
{
    FetchInfo Info { get; }

    /// <summary>What keys that the server does not know read as: texts, integers, doubles and booleans.</summary>
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Asks the server afresh. What arrives takes effect at <see cref="Activate"/>.</summary>
    void Fetch(Action<Task> done);

    void Activate();

    /// <summary>The activated value, else the default, else the empty text.</summary>
    RemoteValue GetValue(string key);
}
