namespace Tenfold.Game.Services.Remote;

/// <summary>
/// Typed reads of the remote configuration. Each takes the first that there is of: the fetched value, the cached copy
/// of an earlier fetch, the default entry, the caller's own default.
/// </summary>
public static class RemoteConfigHelper
{
    /// <summary>Null in a scene that was started without the kernel.</summary>
    public static RemoteConfigController? Controller => Kernel.Resolve<FireBaseController>()?.remoteConfigController;

    /// <summary>The one read that passes over the platform while the last fetch stands as failed.</summary>
    public static string GetValueString(RemoteConfigKey key, bool log = true) =>
        (SharedRemoteConfigController.FetchStatus == ConfigFetchStatus.Fetched ? Controller?.LiveString(key.ToString()) : null)
        ?? Controller?.GetDefault(key, log)?.GetDefaultString(true)
        ?? "";

    public static long GetValueInt(RemoteConfigKey key, long defaultValue = 0) =>
        Controller?.LiveLong(key.ToString()) ?? Controller?.GetDefault(key, true)?.GetDefaultInt(true) ?? defaultValue;

    public static double GetValueDouble(RemoteConfigKey key) =>
        Controller?.LiveDouble(key.ToString()) ?? Controller?.GetDefault(key, true)?.GetDefaultFloat(true) ?? 0;

    public static bool GetValueBoolean(RemoteConfigKey key) =>
        Controller?.LiveBoolean(key.ToString()) ?? Controller?.GetDefault(key, true)?.GetDefaultBoolean(true) ?? false;

    public static string GetValueString(string key) =>
        Controller?.LiveString(key) ?? Controller?.GetDefault(key)?.GetDefaultString(true) ?? "";

    public static long GetValueInt(string key, int defaultValue = 0) =>
        Controller?.LiveLong(key) ?? Controller?.GetDefault(key)?.GetDefaultInt(true) ?? defaultValue;

    public static double GetValueDouble(string key) =>
        Controller?.LiveDouble(key) ?? Controller?.GetDefault(key)?.GetDefaultFloat(true) ?? 0;

    public static bool GetValueBoolean(string key) =>
        Controller?.LiveBoolean(key) ?? Controller?.GetDefault(key)?.GetDefaultBoolean(true) ?? false;

    /// <summary>Whether a fetch has ended and the platform holds a text for the key.</summary>
    public static bool HasKey(string key) => Controller?.RemoteHasValue(key) ?? false;
}
