/*
 * Merges the default entries from two lists and the database, passes their values to the platform
 * as in-app defaults, and reads back what the platform holds. SetDefaults and GetDefault both work
 * on AllDefaultConfigs. Live values are gated by FetchStatus: until a fetch has ended,
 * RemoteHasValue is false and the Live methods return null. The typed ones go through Live, which
 * takes its text from LiveString and returns null when that text does not parse.
 */
using System.Diagnostics;
using Tenfold.Platform;
using Tenfold.Platform.RemoteConfig;

namespace Tenfold.Game.Services.Remote;

public enum ConfigFetchStatus
{
    NotStarted,
    Fetching,
    Fetched,
    FetchedFail,
}

/// <summary>Drives the remote configuration: its default entries, its fetches and the values they bring.</summary>
public abstract partial class SharedRemoteConfigController : Component
{
    private static readonly RunLocal<ConfigFetchStatus> Status = new();

    public DefaultRemoteDatabase? defaultRemoteDatabase;

    /// <summary>Entries that win over those of <see cref="defaultRemoteDatabase"/>.</summary>
    public List<RemoteConfigDefaultByKey> defaultConfigs = [];

    public List<RemoteConfigDefaultByString> defaultConfigs2 = [];

    private readonly HashSet<(string Key, string Text)> reportedWrongValues = [];

    public static ref ConfigFetchStatus FetchStatus => ref Status.Value;

    /// <summary>
    /// Resolved on first read and then kept, so defaultRemoteDatabase must be assigned before that.
    /// </summary>
    public FireBaseDefaultSetting setting => field ??= defaultRemoteDatabase?.setting ?? new FireBaseDefaultSetting();

    /// <summary>
    /// Built on first read and kept, so entries added to the lists later do not show here. If
    /// defaultConfigs and the database both hold a key, the database's entry is dropped; a key
    /// shared with defaultConfigs2 stays twice, with the defaultConfigs2 entry last. Json entries
    /// of defaultConfigs2 without a text asset are left out.
    /// </summary>
    public IReadOnlyList<BaseRemoteConfigDefault> AllDefaultConfigs => field ??=
    [
        .. defaultConfigs,
        .. defaultRemoteDatabase?.defaultConfigs.Where(entry => !defaultConfigs.Exists(own => own.key == entry.key)) ?? [],
        .. defaultConfigs2.Where(entry => entry is not { dataType: DataType.Json, jsonTextAsset: null }),
    ];

    private static IRemoteConfig Platform => OutsideServices.Current.RemoteConfig;

    /// <summary>
    /// A failed fetch counts as ended, so the platform is still asked for values after it.
    /// </summary>
    private static bool HasFetchEnded => FetchStatus is ConfigFetchStatus.Fetched or ConfigFetchStatus.FetchedFail;

    public bool RemoteHasValue(RemoteConfigKey key) => RemoteHasValue(key.ToString());

    public bool RemoteHasValue(string key) => HasFetchEnded && GetValue(key).StringValue.Length > 0;

    public RemoteValue GetValue(RemoteConfigKey key)
    {
        // This only logs: the platform is asked even before a fetch has ended.
        if (!HasFetchEnded)
            Log.Error("don't call if not initialized'");
        return GetValue(key.ToString());
    }

    public RemoteValue GetValue(string key) => Platform.GetValue(key);

    public BaseRemoteConfigDefault? GetDefault(RemoteConfigKey key, bool log)
    {
        var entry = FirstWithKey(AllDefaultConfigs, key.ToString());
        if (entry is null && log)
        {
            const string advice = "(so it  also cannot  receive playerpref value from remote, please set it)";
            UIDebugLog.LogWarning($"not found remote config {key}{advice}", false, LogType.Service);
        }

        return entry;
    }

    public BaseRemoteConfigDefault? GetDefault(string key)
    {
        // The second search finds the entries that AllDefaultConfigs leaves out, the Json ones
        // without a text asset.
        var entry = FirstWithKey(AllDefaultConfigs, key) ?? FirstWithKey(defaultConfigs2, key);
        if (entry is null)
            UIDebugLog.LogError($"not found remote config {key}", false, LogType.Service);
        return entry;
    }

    /// <summary>Adds every default entry to the given in-app defaults, and hands them to the platform.</summary>
    public void SetDefaults(Dictionary<string, object>? defaults)
    {
        defaults ??= [];
        foreach (var (index, entry) in AllDefaultConfigs.Index())
        {
            string key = entry.GetKey();
            // The first value for a key holds, including one the caller put in. An entry whose
            // PlatformDefault is null claims no key, so a later entry with that key can still fill
            // it.
            if (defaults.ContainsKey(key))
            {
                Log.Error($"duplicate key {key} at {index}");
                if (Debugger.IsAttached)
                    Debugger.Break();
            }
            else if (entry.PlatformDefault() is { } value)
            {
                defaults[key] = value;
            }
        }

        Platform.SetDefaults(defaults);
    }

    // The platform's value, or null when no fetch has ended, the key has no value, or it is of another type.
    internal string? LiveString(string key) => RemoteHasValue(key) ? GetValue(key).StringValue : null;

    internal long? LiveLong(string key) => Live(key, "a whole number", static value => value.LongValue);

    internal double? LiveDouble(string key) => Live(key, "a number", static value => value.DoubleValue);

    internal bool? LiveBoolean(string key) => Live(key, "true or false", static value => value.BooleanValue);

    private static BaseRemoteConfigDefault? FirstWithKey(IEnumerable<BaseRemoteConfigDefault> entries, string key) =>
        entries.FirstOrDefault(entry => entry.GetKey() == key);

    private T? Live<T>(string key, string kind, Func<RemoteValue, T?> read) where T : struct
    {
        if (LiveString(key) is not { } text)
            return null;

        var value = read(new RemoteValue(text));
        // Add is true once per key and text, so a bad value that is read repeatedly is warned
        // about once: "abc" read by LiveLong gives null and a warning, then null alone until the
        // text changes.
        if (value is null && reportedWrongValues.Add((key, text)))
            Log.Warning($"The remote value of {key} is not {kind}: its cached or default value is used.");
        return value;
    }
}
