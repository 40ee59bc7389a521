namespace Tenfold.Game.Core.Stores;

/// <summary>
/// Reads a record that the preference store holds as a text, each damaged field of it from the same record in the store's
/// last good copy where that holds it. A record that needed mending is kept aside as it was and replaced by the mended one;
/// one that cannot be read at all is taken from the last good copy when that holds a readable one. Either way the last
/// good copy is spared by the next save, which would otherwise put the damaged store in its place.
/// </summary>
public static class StoredRecord
{
    /// <summary>
    /// Null when the store holds no such record, or neither the store nor its last good copy holds one that reads; the
    /// caller then starts the record afresh.
    /// </summary>
    /// <param name="read">Null when the text is no record; notes what it mended.</param>
    public static T? Read<T>(string key, string name, Func<string, RecordRepairs, T?> read, Func<T, string> write) where T : class
    {
        if (!Prefs.HasKey(key))
            return null;

        string text = Prefs.GetString(key);
        var data = Run.Current.Data;
        string? lastGood = data.LastGoodPrefs() is { } copy && copy.HasKey(key) ? copy.GetString(key) : null;
        var repairs = new RecordRepairs(name, lastGood);
        var record = read(text, repairs);
        if (record is not null && !repairs.Any)
            return record;

        if (text.Length > 0)
            data.SetAside($"{key}.json", text);
        data.KeepLastGoodCopy(DataFolder.PreferencesFile);
        if (record is null)
        {
            repairs = new RecordRepairs(name);
            record = lastGood is { Length: > 0 } ? read(lastGood, repairs) : null;
            Log.Warning(record is null
                ? $"The {name} cannot be read, nor has the last good copy one; it starts afresh."
                : $"The {name} cannot be read and is taken from the last good copy.");
        }

        repairs.WriteToLog();
        // Later reads in this run find the mended record, or none; a value of the wrong kind is left for the store to keep.
        if (record is not null)
            Prefs.SetString(key, write(record));
        else if (text.Length > 0)
            Prefs.DeleteKey(key);
        return record;
    }

    /// <summary>A single value kept as a text, such as a date: its text when <paramref name="reads"/>, by the same rules.</summary>
    public static string? ReadText(string key, string name, Func<string, bool> reads) =>
        Read(key, name, (text, _) => reads(text) ? text : null, static text => text);
}
