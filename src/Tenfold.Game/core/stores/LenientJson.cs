using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Tenfold.Game.Core.Stores;

/// <summary>
/// Reads a stored record field by field, by the shape that its serialiser knows. A field whose value does not read as the
/// field's type, or is null where the field takes none, takes the value that a fresh record has; a list or a map loses only
/// the entries that do not read. A number beyond its field's type, such as 2^62 for an int, is of the wrong type too. Each
/// such mend is noted. A field that the document lacks takes the type's own value, as it always has, so older records read the same.
/// </summary>
public static class LenientJson
{
    /// <summary>Null when the text is no record at all: not JSON, or JSON of another kind than the record's.</summary>
    public static T? Read<T>(string text, JsonTypeInfo<T> shape, T fresh, RecordRepairs repairs)
    {
        try
        {
            using var parsed = JsonDocument.Parse(text);
            var document = NodeOf(parsed.RootElement);
            var freshDocument = JsonSerializer.SerializeToNode(fresh, shape);
            return Fit(document, freshDocument, shape, "", repairs, out var fitted) ? fitted.Deserialize(shape) : default;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            return default;
        }
    }

    // A repeated name keeps its last value, as the serialiser has always read it.
    private static JsonNode? NodeOf(JsonElement element)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                var document = new JsonObject();
                foreach (var property in element.EnumerateObject())
                    document[property.Name] = NodeOf(property.Value);
                return document;
            case JsonValueKind.Array:
                return new JsonArray([.. element.EnumerateArray().Select(NodeOf)]);
            case JsonValueKind.Null:
                return null;
            default:
                return JsonValue.Create(element.Clone());
        }
    }

    private static bool Fit(JsonNode? node, JsonNode? fresh, JsonTypeInfo shape, string field, RecordRepairs repairs, out JsonNode? fitted)
    {
        fitted = null;
        return shape.Kind switch
        {
            JsonTypeInfoKind.Object => node is JsonObject document && FitObject(document, fresh as JsonObject, shape, field, repairs, out fitted),
            JsonTypeInfoKind.Enumerable => node is JsonArray list && FitList(list, shape, field, repairs, out fitted),
            JsonTypeInfoKind.Dictionary => node is JsonObject map && FitMap(map, shape, field, repairs, out fitted),
            _ => FitValue(node, shape, out fitted),
        };
    }

    private static bool FitObject(JsonObject document, JsonObject? fresh, JsonTypeInfo shape, string field, RecordRepairs repairs, out JsonNode? fitted)
    {
        var result = new JsonObject();
        foreach (var property in shape.Properties)
        {
            if (!document.TryGetPropertyValue(property.Name, out var value))
                continue;

            string name = field.Length == 0 ? property.Name : $"{field}.{property.Name}";
            var type = shape.Options.GetTypeInfo(property.PropertyType);
            JsonNode? kept = null;
            if (property.Set is null || property.CustomConverter is not null)
                result[property.Name] = value?.DeepClone();
            else if (value is null ? property.IsSetNullable && TakesNull(type) : Fit(value, fresh?[property.Name], type, name, repairs, out kept))
                result[property.Name] = kept;
            else
            {
                repairs.Note(name, $"held {Shown(value)}, which is no {Kind(type)}, and takes its fresh value");
                if (fresh is not null && fresh.TryGetPropertyValue(property.Name, out var freshValue))
                    result[property.Name] = freshValue?.DeepClone();
            }
        }

        fitted = result;
        return true;
    }

    private static bool FitList(JsonArray list, JsonTypeInfo shape, string field, RecordRepairs repairs, out JsonNode? fitted)
    {
        var item = shape.Options.GetTypeInfo(shape.ElementType!);
        var result = new JsonArray();
        foreach (var (i, value) in list.Index())
        {
            if (FitEntry(value, item, $"{field}[{i}]", repairs, out var kept))
                result.Add(kept);
        }

        fitted = result;
        return true;
    }

    private static bool FitMap(JsonObject map, JsonTypeInfo shape, string field, RecordRepairs repairs, out JsonNode? fitted)
    {
        var item = shape.Options.GetTypeInfo(shape.ElementType!);
        var result = new JsonObject();
        foreach (var (key, value) in map)
        {
            if (FitEntry(value, item, $"{field}[{key}]", repairs, out var kept))
                result[key] = kept;
        }

        fitted = result;
        return true;
    }

    private static bool FitEntry(JsonNode? value, JsonTypeInfo item, string name, RecordRepairs repairs, out JsonNode? kept)
    {
        kept = null;
        if (value is null ? TakesNull(item) : Fit(value, null, item, name, repairs, out kept))
            return true;

        repairs.Note(name, $"held {Shown(value)}, which is no {Kind(item)}, and is dropped");
        return false;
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
        _ => "number",
    };

    private static string Shown(JsonNode? value) => value is null ? "null" : RecordRepairs.Shorten(value.ToJsonString());

    private static bool IsUnreadable(Exception e) =>
        e is JsonException or ArgumentException or InvalidOperationException or FormatException or NotSupportedException or OverflowException;
}
