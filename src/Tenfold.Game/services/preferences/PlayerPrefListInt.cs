/*
 * Keeps a list of integers in memory and mirrors it as text under one preference key. The
 * constructor parses the stored text, or the default's, into Current; each mutator changes Current
 * and has Save rewrite the whole text. Code that edits Current directly must call Save itself, or
 * the store keeps the old list.
 */
using Tenfold.Game.Services.Text;

namespace Tenfold.Game.Services.Preferences;

/// <summary>A list of integers, held in memory and stored whole at every change.</summary>
public sealed class PlayerPrefListInt
{
    private readonly string key;
    private readonly string defaultText;

    public PlayerPrefListInt(string key, IEnumerable<int> defaultValue)
    {
        this.key = key;
        defaultText = KestuSerializationExtensions.ToString(defaultValue);
        // Comes last because Get reads both key and defaultText.
        Current = Get();
    }

    public List<int> Current { get; }

    public int Count => Current.Count;

    /// <summary>A new list of what is stored.</summary>
    public List<int> Get() => KestuSerializationExtensions.ListIntFromString(Prefs.GetString(key, defaultText));

    public bool Contains(int value) => Current.Contains(value);

    public void Add(int value)
    {
        Current.Add(value);
        Save();
    }

    public bool AddDistinct(int value)
    {
        if (Contains(value))
        {
            return false;
        }

        Add(value);
        return true;
    }

    public void Remove(int value)
    {
        // Drops the first match only: 3, 5, 3 without 3 becomes 5, 3.
        Current.Remove(value);
        Save();
    }

    public void RemoveAll(int value)
    {
        Current.RemoveAll(held => held == value);
        Save();
    }

    public void Clear()
    {
        Current.Clear();
        Save();
    }

    public void Save() => Prefs.SetString(key, KestuSerializationExtensions.ToString(Current));
}
