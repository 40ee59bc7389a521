using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tenfold.Engine.Storage;

/// <summary>
/// The preference store: strings and numbers by key. A key that holds the other kind, or a number beyond an int's range for
/// <see cref="GetInt"/>, reads as the default; what it held is handed to <see cref="TakeUnreadable"/> once it is replaced, as is
/// any value replaced by one of the other kind.
/// </summary>
public sealed class Preferences
{
    private readonly Dictionary<string, Value> values = [];
    private readonly HashSet<string> unreadable = [];
    private readonly List<(string Key, string Stored)> replaced = [];
    private bool changed;

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null && value.Number == (int)value.Number
            ? (int)value.Number
            : Unreadable(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null ? (float)value.Number : Unreadable(key, defaultValue);

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var value) ? value.Text ?? Unreadable(key, defaultValue) : defaultValue;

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

    /// <summary>Null unless the text is one JSON object of strings and numbers.</summary>
    internal static Preferences? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var preferences = new Preferences();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                preferences.values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String
                    ? new Value(entry.Value.GetString(), 0)
                    : new Value(null, Math.Clamp(entry.Value.GetDouble(), float.MinValue, float.MaxValue));
            }

            return preferences;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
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
                if (value.Text is null)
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
            if (unreadable.Remove(key) | (hadKey && (old.Text is null) != (value.Text is null)))
            {
                replaced.Add((key, old.Text ?? old.Number.ToString(System.Globalization.CultureInfo.InvariantCulture)));
            }

            values[key] = value;
            changed = true;
        }
    }

    private readonly record struct Value(string? Text, double Number);
}
