using System.Text.Json.Serialization;
using Tenfold.Platform;

namespace Tenfold.Game.Services.Remote;

/// <summary>A step of a level-keyed collection, which holds from level <see cref="key"/> on.</summary>
public abstract class KeyConditionBase
{
    [JsonRequired]
    public int key;
}

public sealed class IntKeyCondition : KeyConditionBase
{
    [JsonRequired]
    public int value;
}

public sealed class StringByCondition : KeyConditionBase
{
    [JsonRequired]
    public string value = "";
}

/// <summary>A remote value that changes with the level: {"data":[{"key":1,"value":60},{"key":20,"value":45}]}.</summary>
public abstract class ByLevelCollection<TStep> where TStep : KeyConditionBase
{
    [JsonRequired]
    public TStep[] data = [];

    /// <summary>The last step before the first one that lies above the level. Steps are taken as stored, not sorted.</summary>
    public TStep? StepAt(int level) => data.TakeWhile(step => step.key <= level).LastOrDefault();
}

public class IntByLevelCollection : ByLevelCollection<IntKeyCondition>;

public class StringByLevelCollection : ByLevelCollection<StringByCondition>;

public sealed class IntByLevelCollectionRemote(RemoteConfigKey key) : IntByLevelCollection
{
    public readonly RemoteConfigKey key = key;

    /// <exception cref="System.Text.Json.JsonException">The value does not parse; it then holds no steps.</exception>
    public void Load()
    {
        data = [];
        if (RemoteConfigHelper.GetValueString(key, false) is { Length: > 0 } text)
            data = OutsideJson.Read(text, RemoteJson.Default.IntByLevelCollection).data;
    }
}

public sealed class StringByLevelCollectionRemote(RemoteConfigKey key) : StringByLevelCollection
{
    public readonly RemoteConfigKey key = key;

    public string GetKey() => key.ToString();

    public string GetString() => RemoteConfigHelper.GetValueString(key, false);

    /// <inheritdoc cref="IntByLevelCollectionRemote.Load"/>
    public void Load()
    {
        data = [];
        if (GetString() is { Length: > 0 } text)
            data = OutsideJson.Read(text, RemoteJson.Default.StringByLevelCollection).data;
    }
}
