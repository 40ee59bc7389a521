/*
 * Keeps an integer map as two lists matched by position, which suits JSON, and adds a private
 * dictionary from key to list position to save repeated searches. Load reads a record from
 * preferences, the indexer changes it in memory, and nothing is stored until Save is called. The
 * position cache is empty after loading and fills as Exist finds keys, so code that changes the
 * lists directly must keep them in step with each other and with the cache.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Game.Analytics;

/// <summary>The base of a map stored as parallel lists of keys and values.</summary>
public abstract class BaseSerializableDictionary2
{
    [JsonPropertyOrder(-1)]
    public List<int> keys = [];

    [JsonIgnore]
    public IReadOnlyList<int> Keys => keys;

    public abstract void ClearDict();

    public virtual bool Exist(int key) => keys.Contains(key);
}

/// <summary>A map of integers kept under one preference key as {"keys":[…],"items":[…]}.</summary>
public sealed class IntegerSerializableDictionary2 : BaseSerializableDictionary2
{
    public List<int> items = [];

    private readonly int _defaultValue;
    private Dictionary<int, int> _dictionary = [];
    private int _currentValue;

    /// <summary>
    /// Load and Clone use this constructor, so a missing key reads as 0 in their records and not as
    /// the other constructor's default of -1.
    /// </summary>
    public IntegerSerializableDictionary2()
    {
    }

    public IntegerSerializableDictionary2(int currValue, int defaultVal = -1) => (_currentValue, _defaultValue) = (currValue, defaultVal);

    [JsonIgnore]
    public string Key { get; private set; } = "";

    [JsonIgnore]
    public int Count => items.Count;

    [JsonIgnore]
    public int CountValue => Sum();

    /// <summary>
    /// The largest key, not the largest item; -1 marks an empty map.
    /// </summary>
    [JsonIgnore]
    public int Max => keys.Count == 0 ? -1 : keys.Max();

    [JsonIgnore]
    public int Current
    {
        get => _currentValue;
        set => _currentValue = value;
    }

    public int this[int key]
    {
        // Exist has to run first, because it puts the key's position into the cache that the
        // lookup then reads.
        get => Exist(key) ? items[_dictionary[key]] : _defaultValue;
        set
        {
            if (!Exist(key))
            {
                keys.Add(key);
                items.Add(value);
                _dictionary[key] = keys.Count - 1;
            }
            else if (items[_dictionary[key]] != value)
            {
                items[_dictionary[key]] = value;
            }
        }
    }

    /// <summary>An empty record when the key is missing or its text cannot be read.</summary>
    public static IntegerSerializableDictionary2 Load(string key)
    {
        IntegerSerializableDictionary2? record = null;
        if (Prefs.HasKey(key))
        {
            try
            {
                record = JsonSerializer.Deserialize(Prefs.GetString(key), AnalyticsJson.Default.IntegerSerializableDictionary2);
            }
            catch (JsonException)
            {
                Log.Warning($"{key} cannot be read, so its counts start again.");
            }
        }

        record ??= new IntegerSerializableDictionary2();
        // Lists of unequal length cannot be paired by position, so the whole record is emptied.
        if (record.items.Count != record.keys.Count)
            record.ClearDict();
        // The key is not in the stored text and has to be set here; with an empty key, Save does
        // nothing.
        record.Key = key;
        return record;
    }

    public void Save()
    {
        if (Key.Length > 0)
            Prefs.SetString(Key, JsonSerializer.Serialize(this, AnalyticsJson.Default.IntegerSerializableDictionary2));
    }

    public override bool Exist(int key)
    {
        if (_dictionary.Count > items.Count)
        {
            Log.Error("The cache of an integer record holds more entries than the record.");
            items.ForEach(item => Log.Error($"Item{item}"));
            keys.ForEach(stored => Log.Error($"Key{stored}"));
            foreach (var (cached, index) in _dictionary)
                Log.Error($"{cached}/{index}");
        }

        if (_dictionary.ContainsKey(key))
            return true;

        // A duplicated key resolves to its first position: keys 5, 5 with items 1, 2 read as 1,
        // although Sum gives 3.
        int found = keys.IndexOf(key);
        if (found < 0)
            return false;

        _dictionary[key] = found;
        return true;
    }

    public int Sum() => items.Sum();

    public bool AnyValue() => Sum() > 0;

    public IntegerSerializableDictionary2 Clone() => new() { keys = [.. keys], items = [.. items] };

    public override void ClearDict()
    {
        keys.Clear();
        items.Clear();
        _dictionary = [];
    }
}
