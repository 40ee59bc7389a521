using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tenfold.Engine.Storage;

/// <summary>
/// The preference store: strings and numbers by key. A key that holds the other kind, a value that is neither (a hand edit's
/// <c>true</c>, <c>null</c> or object), or a number beyond an int's range for <see cref="GetInt"/>, reads as the default; what
/// it held is kept as it was until it is replaced, and then handed to <see cref="TakeUnreadable"/>, as is any value replaced
/// by one of the other kind.
/// </summary>
public sealed class Preferences
{
    private readonly Dictionary<string, Value> values = [];
    private readonly HashSet<string> unreadable = [];
    private readonly List<string?> undecodable = [];
    private readonly List<string> twice = [];
    private readonly List<(string Key, string Stored)> replaced = [];
    private bool changed;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.IsNumber && value.Number == (int)value.Number
            ? (int)value.Number
            : Unreadable(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.IsNumber ? (float)value.Number : Unreadable(key, defaultValue);

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) ? value.Text ?? Unreadable(key, defaultValue) : defaultValue;

    /// <summary>The number that the key holds, whole or not; null when it holds something else or nothing.</summary>
    public double? GetNumber(string key) => values.TryGetValue(key, out var value) && value.IsNumber ? value.Number : null;

    /// <summary>What the key holds as the store would write it, to tell in a log line; null when it holds nothing.</summary>
    public string? Shown(string key) => values.TryGetValue(key, out var value)
        ? value.Raw ?? (value.Text is { } text ? $"\"{text}\"" : value.Number.ToString(System.Globalization.CultureInfo.InvariantCulture))
        : null;

    public void SetInt(string key, int value) => Set(key, new Value(null, value));

    // JSON can spell neither NaN nor infinity.
    public void SetFloat(string key, float value) =>
        Set(key, new Value(null, float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue)));

    public void SetString(string key, string? value) => Set(key, new Value(value ?? "", 0));

    public bool HasKey(string key) => values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        unreadable.Remove(key);
        changed |= values.Remove(key);
    }

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Null unless the text is one JSON object; a member that is neither a string nor a number is kept unread, and one whose
    /// name or text holds an escape that cannot be decoded, or that is named twice with another value, is left for
    /// <see cref="MendDamaged"/>.
    /// </summary>
    internal static Preferences? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(JsonText.MarkUnreadable(json), JsonText.Reading);
            var preferences = new Preferences();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (!JsonText.TryName(entry, out string name))
                {
                    preferences.undecodable.Add(null);
                    continue;
                }

                if (entry.Value.ValueKind == JsonValueKind.String ? !JsonText.TryString(entry.Value, out _) : JsonText.HoldsUnreadable(entry.Value.GetRawText()))
                {
                    preferences.undecodable.Add(name);
                }

                var value = entry.Value.ValueKind switch
                {
                    JsonValueKind.String when JsonText.TryString(entry.Value, out string text) => new Value(text, 0),
                    JsonValueKind.Number => new Value(null, Math.Clamp(entry.Value.GetDouble(), float.MinValue, float.MaxValue)),
                    _ => new Value(null, 0, entry.Value.GetRawText()),
                };

                // The store never writes a name twice, so a hand edit did, and which of the two it meant cannot be told.
                if (preferences.values.TryGetValue(name, out var earlier) && earlier != value && !preferences.twice.Contains(name))
                {
                    preferences.twice.Add(name);
                }

                preferences.values[name] = value;
            }

            return preferences;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Gives each value whose text could not be decoded the value that the last good copy holds under its key, when that
    /// reads, and leaves the key out otherwise, as a value never stored; a member whose name could not be decoded is left
    /// out. A key named twice takes the last good copy's value too, and keeps its last one otherwise. A line for each.
    /// </summary>
    internal List<string> MendDamaged(Preferences? lastGood, string file)
    {
        List<string> mended = [];
        foreach (string key in twice.Where(key => !undecodable.Contains(key)))
        {
            if (lastGood is not null && lastGood.values.TryGetValue(key, out var good) && good.Raw is null)
            {
                values[key] = good;
                mended.Add($"{file} names {key} twice, and its value comes from the last good copy.");
            }
            else
            {
                mended.Add($"{file} names {key} twice, and it keeps its last value.");
            }
        }

        twice.Clear();
        foreach (string? key in undecodable)
        {
            if (key is null)
            {
                mended.Add($"{file} holds a name that cannot be read, and its value is dropped.");
            }
            else if (lastGood is not null && lastGood.values.TryGetValue(key, out var good) && good.Raw is null)
            {
                values[key] = good;
                mended.Add($"{file}'s {key} holds a text that cannot be read, and comes from the last good copy.");
            }
            else
            {
                values.Remove(key);
                mended.Add($"{file}'s {key} holds a text that cannot be read, and takes its fresh value.");
            }
        }

        changed |= mended.Count > 0;
        undecodable.Clear();
        return mended;
    }

    /// <summary>A snapshot that any thread may turn into JSON, or null when nothing changed since the last one.</summary>
    internal Func<string>? TakeSnapshot()
    {
        if (!changed)
        {
            return null;
        }

        changed = false;
        return Snapshot([.. values]);
    }

    private static Func<string> Snapshot(KeyValuePair<string, Value>[] entries) => () =>
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                if (value.Raw is not null)
                {
                    writer.WritePropertyName(key);
                    writer.WriteRawValue(value.Raw, skipInputValidation: true);
                }
                else if (value.Text is null)
                {
                    writer.WriteNumber(key, value.Number);
                }
                else
                {
                    writer.WriteString(key, value.Text);
                }
            }

            writer.WriteEndObject();
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    };

    /// <summary>The values that could not be read and have since been replaced, each once, with their keys.</summary>
    internal List<(string Key, string Stored)>? TakeUnreadable()
    {
        if (replaced.Count == 0)
        {
            return null;
        }

        List<(string Key, string Stored)> taken = [.. replaced];
        replaced.Clear();
        return taken;
    }

    private T Unreadable<T>(string key, T defaultValue)
    {
        if (values.ContainsKey(key))
        {
            unreadable.Add(key);
        }

        return defaultValue;
    }

    private void Set(string key, Value value)
    {
        if (!values.TryGetValue(key, out var old) || old != value)
        {
            bool hadKey = values.ContainsKey(key);
            if (unreadable.Remove(key) | (hadKey && (old.IsNumber != value.IsNumber || old.Raw is not null)))
            {
                replaced.Add((key, old.Raw ?? old.Text ?? old.Number.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            }

            values[key] = value;
            changed = true;
        }
    }

    /// <param name="Raw">The JSON of a value that is neither a string nor a number, kept to be written back as it was.</param>
    private readonly record struct Value(string? Text, double Number, string? Raw = null)
    {
        public bool IsNumber => Text is null && Raw is null;
    }
}
