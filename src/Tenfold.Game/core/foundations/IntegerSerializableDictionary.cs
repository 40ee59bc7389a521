/*
 * Keeps pairs in two parallel lists, where the key at a place belongs to the item at the same
 * place. A private index from key to place is filled as keys are asked for, because loading and
 * cloning fill only the lists. Reads and writes therefore go through Exist before they use the
 * index. Current is a separate number with its own event and is not stored.
 */
using System.Text.Json.Serialization;

namespace Tenfold.Game.Core.Foundations;

/// <summary>A map of whole numbers that is stored as "keys" and "items", and tells of its changes.</summary>
public sealed class IntegerSerializableDictionary : BaseSerializableDictionary, IJsonOnDeserialized
{
    /// <summary>
    /// The attribute is needed because System.Text.Json skips public fields by default.
    /// </summary>
    [JsonInclude]
    public List<int> items = [];

    private readonly Dictionary<int, int> positions = [];
    private readonly int defaultValue;
    private int current;

    public IntegerSerializableDictionary()
    {
    }

    public IntegerSerializableDictionary(int current, int defaultValue) => (this.current, this.defaultValue) = (current, defaultValue);

    [JsonIgnore]
    public int Count => items.Count;

    [JsonIgnore]
    public int CountValue => Sum();

    /// <summary>The largest key, or -1.</summary>
    [JsonIgnore]
    public int Max => keys.Count == 0 ? -1 : keys.Max();

    [JsonIgnore]
    public List<int> Keys => keys;

    [JsonIgnore]
    public int Current
    {
        get => current;
        set
        {
            if (current == value)
                return;
            // Assigned before the event, so a listener that reads Current sees the new number.
            current = value;
            CurrentUpdated?.Invoke(value);
        }
    }

    public int this[int key]
    {
        // Reading an absent key gives the default and does not add the key.
        get => Exist(key) ? items[positions[key]] : defaultValue;
        set
        {
            if (!Exist(key))
            {
                // Taken before the key is added, when the count is still the place it will get:
                // with two keys stored, the third goes to place 2.
                positions[key] = keys.Count;
                keys.Add(key);
                items.Add(value);
            }
            else if (items[positions[key]] != value)
            {
                items[positions[key]] = value;
            }
            else
            {
                // Writing the value already held stays silent, while a new key is announced even
                // if its value equals the default.
                return;
            }

            DataUpdated?.Invoke(key);
        }
    }

    /// <summary>
    /// LINQ's sum is checked: a total beyond the range of int throws instead of wrapping round.
    /// </summary>
    public int Sum() => items.Sum();

    /// <summary>Whether the values add up to more than 0.</summary>
    public bool AnyValue() => Sum() > 0;

    public IntegerSerializableDictionary Clone() => new() { keys = [.. keys], items = [.. items] };

    public override void ClearDict()
    {
        keys.Clear();
        items.Clear();
        // A place left behind would make Exist answer true for a key whose item is gone, and the
        // next read would fail.
        positions.Clear();
    }

    public override bool Exist(int key)
    {
        if (positions.Count > items.Count)
            ReportInconsistency();
        if (positions.ContainsKey(key))
            return true;

        int position = keys.IndexOf(key);
        // Remembers the place, so the list is searched once for a key that it holds. If a stored
        // key occurs twice, the first one counts.
        return position >= 0 && positions.TryAdd(key, position);
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        // A null items list has a null count, which differs from any number, so it is rejected
        // here too.
        if (keys is null || keys.Count != items?.Count)
            throw new System.Text.Json.JsonException("A map needs as many items as keys.");
    }

    private void ReportInconsistency()
    {
        Log.Error("A map knows more positions than it has items.");
        items.ForEach(item => Log.Info($"Item{item}"));
        keys.ForEach(key => Log.Info($"Key{key}"));
        foreach (var (key, position) in positions)
            Log.Info($"{key}/{position}");
    }
}
