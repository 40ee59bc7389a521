using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Tenfold.Game.Core.Stores;

/// <summary>
/// Reads a stored record field by field, by the shape that its serialiser knows. A field that is missing, named twice,
/// null where it takes none, or whose value does not read as the field's type (a number beyond it, such as 2^62 for an
/// int, or a text with an escape that cannot be decoded) takes the value that the last good copy of the record holds, when
/// that reads; otherwise a damaged field takes the value that a fresh record has, a field named twice keeps its last value,
/// and a missing one the type's own value, as older records that never had it always read. A list or a map loses only the
/// entries that do not read. Each mend is noted.
/// </summary>
public static class LenientJson
{
    /// <summary>Null when the text is no record at all: not JSON, or JSON of another kind than the record's.</summary>
    public static T? Read<T>(string text, JsonTypeInfo<T> shape, T fresh, RecordRepairs repairs)
    {
        try
        {
            var twice = new HashSet<string>();
            if (Parse(text, repairs, twice) is not { } document)
                return default;

            var freshDocument = JsonSerializer.SerializeToNode(fresh, shape);
            return new Reading(repairs, twice).Fit(document, freshDocument, shape, "", out var fitted) ? fitted.Deserialize(shape) : default;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return default;
        }
    }

    /// <summary>
    /// The text as a document, or null when it is none or is null itself. A name that cannot be decoded is left out, and
    /// noted; a name given twice with different values keeps its last one, and its field, such as "lives.amount", is added
    /// to <paramref name="twice"/>.
    /// </summary>
    public static JsonNode? Parse(string? text, RecordRepairs? repairs = null, HashSet<string>? twice = null)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            using var parsed = JsonDocument.Parse(JsonText.MarkUnreadable(text), JsonText.Reading);
            return NodeOf(parsed.RootElement, "", twice ?? [], repairs);
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return null;
        }
    }

    /// <summary>Whether the node reads as the shape with nothing to mend.</summary>
    internal static bool ReadsWhole<T>(JsonNode? node, JsonTypeInfo<T> shape, out T value)
    {
        value = default!;
        try
        {
            if (!ReadsWhole(node, shape, out JsonNode? fitted))
                return false;

            value = fitted.Deserialize(shape)!;
            return true;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return false;
        }
    }

    private static bool ReadsWhole(JsonNode? node, JsonTypeInfo shape, out JsonNode? fitted)
    {
        var scratch = new RecordRepairs("");
        return new Reading(scratch, []).Fit(node, null, shape, "", out fitted) && !scratch.Any;
    }

    // A name given twice with different values keeps its last one, and is noted; the writer never gives a name twice.
    private static JsonNode? NodeOf(JsonElement element, string path, HashSet<string> twice, RecordRepairs? repairs)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var document = new JsonObject();
                foreach (var property in element.EnumerateObject())
                {
                    if (!JsonText.TryName(property, out string name))
                    {
                        repairs?.Note(path.Length == 0 ? "text" : path, "holds a name that cannot be read, which is dropped");
                        continue;
                    }

                    string at = path.Length == 0 ? name : $"{path}.{name}";
                    var value = NodeOf(property.Value, at, twice, repairs);
                    if (document.TryGetPropertyValue(name, out var earlier) && !JsonNode.DeepEquals(earlier, value))
                        twice.Add(at);
                    document[name] = value;
                }

                return document;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select((item, i) => NodeOf(item, $"{path}[{i}]", twice, repairs))]);
            case JsonValueKind.Null:
                return null;
            default:
                return JsonValue.Create(element.Clone());
        }
    }

    // A record, list or map is never stored as null, so a null one is damage.
    private static bool TakesNull(JsonTypeInfo shape) =>
        shape.Kind == JsonTypeInfoKind.None && (!shape.Type.IsValueType || Nullable.GetUnderlyingType(shape.Type) is not null);

    private static string Kind(JsonTypeInfo shape) => shape.Kind switch
    {
        JsonTypeInfoKind.Object => "record",
        JsonTypeInfoKind.Enumerable => "list",
        JsonTypeInfoKind.Dictionary => "map",
        _ when shape.Type == typeof(string) => "text",
        _ when shape.Type == typeof(bool) => "true or false",
        _ when shape.Type == typeof(int) => "whole number of 32 bits",
        _ when shape.Type == typeof(long) => "whole number of 64 bits",
        _ => "number",
    };

    private static string Shown(JsonNode? value)
    {
        try
        {
            return value is null ? "null" : RecordRepairs.Shorten(value.ToJsonString());
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return "a text that cannot be read";
        }
    }

    private static bool IsUnreadable(Exception e) =>
        e is JsonException or ArgumentException or InvalidOperationException or FormatException or NotSupportedException or OverflowException;

    /// <summary>One reading of a document: where its mends are noted, and which of its names it gives twice.</summary>
    private sealed class Reading(RecordRepairs repairs, HashSet<string> twice)
    {
        public bool Fit(JsonNode? node, JsonNode? fresh, JsonTypeInfo shape, string field, out JsonNode? fitted)
        {
            fitted = null;
            return shape.Kind switch
            {
                JsonTypeInfoKind.Object => node is JsonObject document && FitObject(document, fresh as JsonObject, shape, field, out fitted),
                JsonTypeInfoKind.Enumerable => node is JsonArray list && FitList(list, shape, field, out fitted),
                JsonTypeInfoKind.Dictionary => node is JsonObject map && FitMap(map, shape, field, out fitted),
                _ => FitValue(node, shape, out fitted),
            };
        }

        private bool FitObject(JsonObject document, JsonObject? fresh, JsonTypeInfo shape, string field, out JsonNode? fitted)
        {
            var result = new JsonObject();
            foreach (var property in shape.Properties)
            {
                string name = field.Length == 0 ? property.Name : $"{field}.{property.Name}";
                var type = shape.Options.GetTypeInfo(property.PropertyType);
                bool present = document.TryGetPropertyValue(property.Name, out var value);
                bool takesNull = property.IsSetNullable && TakesNull(type);
                if (property.Set is null || property.CustomConverter is not null)
                {
                    if (present)
                        result[property.Name] = value?.DeepClone();
                    continue;
                }

                if (!present || twice.Contains(name))
                {
                    if (LastGood(name, type, takesNull, out var good))
                    {
                        result[property.Name] = good;
                        repairs.Note(name, $"{(present ? "is named twice" : "is missing")} and {RecordRepairs.FromLastGoodCopy}, {Shown(good)}");
                        continue;
                    }

                    if (!present && property.IsRequired && fresh is not null && fresh.TryGetPropertyValue(property.Name, out var needed))
                    {
                        result[property.Name] = needed?.DeepClone();
                        repairs.NoteFresh(name, "is missing and takes its fresh value");
                    }

                    if (!present)
                        continue;
                    repairs.Note(name, "is named twice and keeps its last value");
                }

                JsonNode? kept = null;
                if (value is null ? takesNull : Fit(value, fresh?[property.Name], type, name, out kept))
                {
                    result[property.Name] = kept;
                }
                else if (LastGood(name, type, takesNull, out var good))
                {
                    result[property.Name] = good;
                    repairs.Note(name, $"held {Shown(value)}, which is no {Kind(type)}, and {RecordRepairs.FromLastGoodCopy}, {Shown(good)}");
                }
                else
                {
                    repairs.NoteFresh(name, $"held {Shown(value)}, which is no {Kind(type)}, and takes its fresh value");
                    if (fresh is not null && fresh.TryGetPropertyValue(property.Name, out var freshValue))
                        result[property.Name] = freshValue?.DeepClone();
                }
            }

            fitted = result;
            return true;
        }

        private bool FitList(JsonArray list, JsonTypeInfo shape, string field, out JsonNode? fitted)
        {
            var item = shape.Options.GetTypeInfo(shape.ElementType!);
            var result = new JsonArray();
            foreach (var (i, value) in list.Index())
            {
                if (FitEntry(value, item, $"{field}[{i}]", out var kept))
                    result.Add(kept);
            }

            fitted = result;
            return true;
        }

        private bool FitMap(JsonObject map, JsonTypeInfo shape, string field, out JsonNode? fitted)
        {
            var item = shape.Options.GetTypeInfo(shape.ElementType!);
            var result = new JsonObject();
            foreach (var (key, value) in map)
            {
                if (FitEntry(value, item, $"{field}[{key}]", out var kept))
                    result[key] = kept;
            }

            fitted = result;
            return true;
        }

        private bool FitEntry(JsonNode? value, JsonTypeInfo item, string name, out JsonNode? kept)
        {
            kept = null;
            if (value is null ? TakesNull(item) : Fit(value, null, item, name, out kept))
                return true;

            bool mended = LastGood(name, item, TakesNull(item), out kept);
            repairs.Note(name, $"held {Shown(value)}, which is no {Kind(item)}, and {(mended ? $"{RecordRepairs.FromLastGoodCopy}, {Shown(kept)}" : "is dropped")}");
            return mended;
        }

        private bool LastGood(string field, JsonTypeInfo type, bool takesNull, out JsonNode? kept)
        {
            kept = null;
            if (!repairs.HasLastGood(field, out var good))
                return false;

            return good is null ? takesNull : ReadsWhole(good, type, out kept);
        }

        private static bool FitValue(JsonNode? node, JsonTypeInfo shape, out JsonNode? fitted)
        {
            fitted = null;
            if (node is null)
                return TakesNull(shape);

            try
            {
                node.Deserialize(shape);
                fitted = node.DeepClone();
                return true;
            }
            catch (Exception e) when (IsUnreadable(e))
            {
                return false;
            }
        }
    }
}
