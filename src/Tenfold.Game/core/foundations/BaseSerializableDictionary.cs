using System.Text.Json.Serialization;

namespace Tenfold.Game.Core.Foundations;

/// <summary>The keys of a map that is stored as parallel lists.</summary>
public abstract class BaseSerializableDictionary
{
    [JsonIgnore]
    public Action<int>? DataUpdated;

    [JsonIgnore]
    public Action<int>? CurrentUpdated;

    [JsonInclude]
    [JsonPropertyOrder(-1)]
    protected internal List<int> keys = [];

    public abstract void ClearDict();

    public virtual bool Exist(int key) => keys.Contains(key);
}
