namespace Tenfold.Game.Analytics;

/// <summary>An ordered map of texts, stored as {"keys":[…],"values":[…]}.</summary>
public sealed class DictStringString2
{
    public List<string> keys = [];
    public List<string> values = [];

    public int Count => keys.Count;

    /// <summary>The entries as key:value, joined by commas.</summary>
    public string GetString() => string.Join(",", keys.Zip(values, (key, value) => key + ":" + value));

    public bool Exist(string key) => keys.Contains(key);

    public string Get(string key)
    {
        int index = keys.IndexOf(key);
        if (index >= 0)
            return values[index];

        Log.Error("not found");
        return "";
    }

    /// <summary>Replaces the value of an existing key; a new key goes at the end.</summary>
    public void Set(string key, string value)
    {
        int index = keys.IndexOf(key);
        if (index >= 0)
        {
            values[index] = value;
        }
        else
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    public bool Equal(DictStringString2 other) =>
        Count == other.Count && other.keys.Zip(other.values).All(pair => Exist(pair.First) && Get(pair.First) == pair.Second);
}
