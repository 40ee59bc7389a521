using System.Text.Json;

namespace Tenfold.Game.Services.Remote;

/// <summary>A step of a level-keyed collection, which holds from level <see cref="key"/> on.</summary>
public abstract class KeyConditionBase
{
    public int key;
}

public sealed class IntKeyCondition : KeyConditionBase
{
    public int value;
}

public sealed class StringByCondition : KeyConditionBase
{
    public string value = "";
}

/// <summary>A remote value that changes with the level: {"data":[{"key":1,"value":60},{"key":20,"value":45}]}.</summary>
public abstract class ByLevelCollection<TStep> where TStep : KeyConditionBase
{
    public TStep[]? data;

    /// <summary>The last step before the first one that lies above the level. Steps are taken as stored, not sorted.</summary>
    public TStep? StepAt(int level) => data?.TakeWhile(step => step is not null && step.key <= level).LastOrDefault();
}

public class IntByLevelCollection : ByLevelCollection<IntKeyCondition>;

public class StringByLevelCollection : ByLevelCollection<StringByCondition>;

public sealed class IntByLevelCollectionRemote(RemoteConfigKey key) : IntByLevelCollection
{
    public readonly RemoteConfigKey key = key;

    public void Load() => data = RemoteConfigHelper.GetValueString(key, false) is { Length: > 0 } text
        ? JsonSerializer.Deserialize(text, RemoteJson.Default.IntByLevelCollection)?.data
        : null;
}

public sealed class StringByLevelCollectionRemote(RemoteConfigKey key) : StringByLevelCollection
{
    public readonly RemoteConfigKey key = key;

    public string GetKey() => key.ToString();

    public string GetString() => RemoteConfigHelper.GetValueString(key, false);

    public void Load() => data = GetString() is { Length: > 0 } text
        ? JsonSerializer.Deserialize(text, RemoteJson.Default.StringByLevelCollection)?.data
        : null;
}
