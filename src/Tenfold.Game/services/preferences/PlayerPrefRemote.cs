/*
 * Reads preferences that a fetched remote value may overwrite. Reading Value asks
 * RemoteConfigHelper whether the remote side has the key; if so, the subclass's Adopt compares the
 * live value with the stored one and saves it when they differ, and SavedData is then returned. A
 * read of Value can therefore write to the store, while a read of SavedData never consults the
 * remote side. The subclasses settle how their type is stored and what counts as a difference.
 */
using Tenfold.Game.Services.Text;

namespace Tenfold.Game.Services.Preferences;

/// <summary>
/// A preference that follows the remote key of the same name, so that the last fetched value survives restarts and
/// offline starts.
/// </summary>
public abstract class PlayerPrefRemote<T>(string key)
{
    /// <summary>What is stored, after a fetched value that differs has replaced it.</summary>
    public T Value
    {
        get
        {
            if (RemoteConfigHelper.HasKey(Key))
            {
                // HasKey is false when there is no controller, so Controller is not null here.
                Adopt(RemoteConfigHelper.Controller!);
            }

            return SavedData;
        }
    }

    public abstract T SavedData { get; set; }

    protected string Key { get; } = key;

    /// <summary>Stores the remote value, unless it is of the wrong type or as good as the stored one.</summary>
    protected abstract void Adopt(SharedRemoteConfigController remote);
}

public sealed class PlayerPrefRemoteInt(string key, int defaultValue) : PlayerPrefRemote<int>(key)
{
    public PlayerPrefRemoteInt(RemoteConfigKey key, int defaultValue) : this(key.ToString(), defaultValue)
    {
    }

    public override int SavedData
    {
        get => Prefs.GetInt(Key, defaultValue);
        set => Prefs.SetInt(Key, value);
    }

    protected override void Adopt(SharedRemoteConfigController remote)
    {
        if (remote.LiveLong(Key) is { } value && value != SavedData)
        {
            // A number beyond the range of int is clamped, not wrapped: 3000000000 is stored as
            // 2147483647.
            SavedData = int.CreateSaturating(value);
        }
    }
}

public sealed class PlayerPrefRemoteFloat(string key, float defaultValue) : PlayerPrefRemote<float>(key)
{
    /// <summary>
    /// A float widened to double seldom equals the double it came from: 0.1 comes back as about
    /// 0.1000000015. The margin keeps such rounding from causing a write at each read, and also
    /// means that a remote change of less than 0.001 is not taken over.
    /// </summary>
    private const double Tolerance = 0.001;

    public PlayerPrefRemoteFloat(RemoteConfigKey key, float defaultValue) : this(key.ToString(), defaultValue)
    {
    }

    public override float SavedData
    {
        get => Prefs.GetFloat(Key, defaultValue);
        set => Prefs.SetFloat(Key, value);
    }

    protected override void Adopt(SharedRemoteConfigController remote)
    {
        if (remote.LiveDouble(Key) is { } value && Math.Abs(value - SavedData) > Tolerance)
        {
            SavedData = (float)value;
        }
    }
}

public sealed class PlayerPrefRemoteBool(string key, bool defaultValue) : PlayerPrefRemote<bool>(key)
{
    public PlayerPrefRemoteBool(RemoteConfigKey key, bool defaultValue) : this(key.ToString(), defaultValue)
    {
    }

    public override bool SavedData
    {
        // Stored as 1 or 0 through the integer calls; any number other than 0 reads as true.
        get => Prefs.GetInt(Key, defaultValue ? 1 : 0) != 0;
        set => Prefs.SetInt(Key, value ? 1 : 0);
    }

    protected override void Adopt(SharedRemoteConfigController remote)
    {
        if (remote.LiveBoolean(Key) is { } value && value != SavedData)
        {
            SavedData = value;
        }
    }
}

public sealed class PlayerPrefRemoteString(string key, string defaultValue) : PlayerPrefRemote<string>(key)
{
    public PlayerPrefRemoteString(RemoteConfigKey key, string defaultValue) : this(key.ToString(), defaultValue)
    {
    }

    public override string SavedData
    {
        get => Prefs.GetString(Key, defaultValue);
        set => Prefs.SetString(Key, value);
    }

    /// <summary>
    /// Goes through Value, so a fetched text is adopted first. An empty result gives way to the
    /// default here, whereas Value returns it as it is.
    /// </summary>
    public string DefaultValueWhenEmpty() => Value is { Length: > 0 } value ? value : defaultValue;

    protected override void Adopt(SharedRemoteConfigController remote)
    {
        if (remote.LiveString(Key) is { } value && value != SavedData)
        {
            SavedData = value;
        }
    }
}

/// <summary>Unlike its siblings, it takes no value while the last fetch stands as failed.</summary>
public sealed class PlayerPrefRemoteArrayInt(string key, int[] defaultValue) : PlayerPrefRemote<int[]>(key)
{
    public PlayerPrefRemoteArrayInt(RemoteConfigKey key, int[] defaultValue) : this(key.ToString(), defaultValue)
    {
    }

    public override int[] SavedData
    {
        // Parsed into a new array at each read, so changing the returned array does not change
        // what is stored.
        get => [.. KestuSerializationExtensions.ListIntFromString(SavedText)];
        set => Prefs.SetString(Key, KestuSerializationExtensions.ToString(value));
    }

    private string SavedText => Prefs.GetString(Key, KestuSerializationExtensions.ToString(defaultValue));

    protected override void Adopt(SharedRemoteConfigController remote)
    {
        // Compares and stores the raw text without parsing it, so two spellings of the same list
        // count as different, and the numbers are first parsed when SavedData is read.
        if (SharedRemoteConfigController.FetchStatus == ConfigFetchStatus.Fetched
            && remote.LiveString(Key) is { } text
            && text != SavedText)
        {
            Prefs.SetString(Key, text);
        }
    }
}
