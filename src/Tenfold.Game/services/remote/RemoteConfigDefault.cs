/*
 * Describes what one remote key falls back to: authored defaults, a tag that says which of them
 * counts, and a cached copy in the preferences. After a successful fetch the controller calls
 * SavePlayerPref on its entries, which copies the fetched value to PlayerPrefKey. When
 * RemoteConfigHelper has no live value, it reads that copy through the GetDefault methods, which
 * yield the authored default if nothing is cached. The two subclasses differ in the type of their
 * key.
 */
namespace Tenfold.Game.Services.Remote;

/// <summary>What a default entry holds. Only the first five may be authored.</summary>
public enum DataType
{
    String,
    Int,
    Float,
    Boolean,
    Json,
    Vector2,
    Vector3,
    Point,
    Point3,
}

/// <summary>What a remote key reads as without the server, and the cache of what the server last said.</summary>
public abstract class BaseRemoteConfigDefault
{
    /// <summary>
    /// Selects the field used by SavePlayerPref and PlatformDefault. The typed getters do not check
    /// it: each reads the field of its own type, whatever the tag says.
    /// </summary>
    public DataType dataType;
    public string defaultString = "";
    public int defaultInt;
    public float defaultFloat;
    public bool defaultBoolean;

    /// <summary>The text resource that is the default of a <see cref="DataType.Json"/> entry.</summary>
    public string? jsonTextAsset;

    /// <summary>
    /// The prefix keeps this cache apart from preferences stored under the bare key, as
    /// PlayerPrefRemote does.
    /// </summary>
    public string PlayerPrefKey => "remote_value_" + GetKey();

    public string DefaultStringValue => defaultString;

    public long DefaultLongValue => defaultInt;

    public double DefaultDoubleValue => defaultFloat;

    public bool DefaultBooleanValue => defaultBoolean;

    /// <summary>
    /// This and the next three give the authored default; they look at neither the cache nor a live
    /// value.
    /// </summary>
    public string StringValue => DefaultStringValue;

    public long LongValue => DefaultLongValue;

    public double DoubleValue => DefaultDoubleValue;

    public bool BooleanValue => DefaultBooleanValue;

    public abstract string GetKey();

    /// <summary>
    /// With a default of 5 and a cached 8, true gives 8 and false gives 5. The cache wins even if
    /// the authored default has changed since.
    /// </summary>
    public int GetDefaultInt(bool playerPrefsOr) => playerPrefsOr ? Prefs.GetInt(PlayerPrefKey, defaultInt) : defaultInt;

    public bool GetDefaultBoolean(bool playerPrefsOr) =>
        playerPrefsOr ? Prefs.GetInt(PlayerPrefKey, defaultBoolean ? 1 : 0) != 0 : defaultBoolean;

    public float GetDefaultFloat(bool playerPrefsOr) => playerPrefsOr ? Prefs.GetFloat(PlayerPrefKey, defaultFloat) : defaultFloat;

    public string GetDefaultString(bool playerPrefsOr) =>
        playerPrefsOr ? Prefs.GetString(PlayerPrefKey, defaultString) : defaultString;

    /// <summary>Caches the fetched value for the start of the next run.</summary>
    public void SavePlayerPref()
    {
        string key = GetKey();
        // Without this check the reads below could fall back to the authored default and cache it
        // as if it had been fetched, which would then hide a later change to that default.
        if (SharedRemoteConfigController.FetchStatus != ConfigFetchStatus.Fetched || !RemoteConfigHelper.HasKey(key))
        {
            return;
        }

        // A type without a case here, Json among them, is not cached.
        switch (dataType)
        {
            case DataType.String:
                Prefs.SetString(PlayerPrefKey, RemoteConfigHelper.GetValueString(key));
                break;
            case DataType.Int:
                // The helper returns a long, so a value beyond the range of int is clamped to the
                // nearest bound.
                Prefs.SetInt(PlayerPrefKey, int.CreateSaturating(RemoteConfigHelper.GetValueInt(key, 0)));
                break;
            case DataType.Float:
                Prefs.SetFloat(PlayerPrefKey, (float)RemoteConfigHelper.GetValueDouble(key));
                break;
            case DataType.Boolean:
                Prefs.SetInt(PlayerPrefKey, RemoteConfigHelper.GetValueBoolean(key) ? 1 : 0);
                break;
        }
    }

    /// <summary>The value handed to the platform as its in-app default, or null when there is none to hand.</summary>
    internal object? PlatformDefault() => dataType switch
    {
        DataType.String => defaultString,
        DataType.Int => defaultInt,
        DataType.Float => DefaultDoubleValue,
        DataType.Boolean => defaultBoolean,
        DataType.Json when jsonTextAsset is not null => Run.Current.Content.Resource(jsonTextAsset),
        _ => null,
    };
}

public sealed class RemoteConfigDefaultByKey() : BaseRemoteConfigDefault
{
    public RemoteConfigKey key;

    /// <summary>
    /// Each constructor sets the tag together with its matching field, so the two agree; the other
    /// default fields keep their initial values.
    /// </summary>
    public RemoteConfigDefaultByKey(RemoteConfigKey key, int value) : this() =>
        (this.key, dataType, defaultInt) = (key, DataType.Int, value);

    public RemoteConfigDefaultByKey(RemoteConfigKey key, string value) : this() =>
        (this.key, dataType, defaultString) = (key, DataType.String, value);

    public RemoteConfigDefaultByKey(RemoteConfigKey key, bool value) : this() =>
        (this.key, dataType, defaultBoolean) = (key, DataType.Boolean, value);

    public RemoteConfigDefaultByKey(RemoteConfigKey key, float value) : this() =>
        (this.key, dataType, defaultFloat) = (key, DataType.Float, value);

    /// <summary>
    /// This text is the remote key and, after the prefix, the cache key. If it changes, a value
    /// cached under the old text is no longer found.
    /// </summary>
    public override string GetKey() => key.ToString();
}

public sealed class RemoteConfigDefaultByString() : BaseRemoteConfigDefault
{
    public string key = "";

    public RemoteConfigDefaultByString(string key, int value) : this() =>
        (this.key, dataType, defaultInt) = (key, DataType.Int, value);

    public RemoteConfigDefaultByString(string key, string value) : this() =>
        (this.key, dataType, defaultString) = (key, DataType.String, value);

    public RemoteConfigDefaultByString(string key, bool value) : this() =>
        (this.key, dataType, defaultBoolean) = (key, DataType.Boolean, value);

    public RemoteConfigDefaultByString(string key, float value) : this() =>
        (this.key, dataType, defaultFloat) = (key, DataType.Float, value);

    public override string GetKey() => key;
}
