using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Tenfold.Platform;

/// <summary>
/// Reads a JSON document that comes from outside the game (settings, remote values, downloads) whole or not at all, so
/// that no null, missing member or value of the wrong kind reaches the code that uses it.
/// </summary>
/// <remarks>
/// The shape says what must be there: a <c>[JsonRequired]</c> member must be given, and a member or an element that is
/// not declared nullable must not be null. The reader enforces the second everywhere, in lists too, where a context's
/// nullable annotations do not reach. Members that the shape does not read are not looked at.
/// </remarks>
public static class OutsideJson
{
    /// <exception cref="JsonException">
    /// The text is not JSON, lacks a required member, or holds a null or a value of another kind where the shape has a
    /// value. The message quotes none of the text, which may hold secrets.
    /// </exception>
    public static T Read<T>(string text, JsonTypeInfo<T> shape) => Whole(JsonSerializer.Deserialize(text, shape), shape);

    /// <inheritdoc cref="Read{T}(string, JsonTypeInfo{T})"/>
    public static T Read<T>(JsonNode? document, JsonTypeInfo<T> shape) => Whole(document.Deserialize(shape), shape);

    /// <summary>The shape of a type by options that no source-generated context stands behind, for generic code.</summary>
    public static JsonTypeInfo<T> ShapeOf<T>(JsonSerializerOptions options)
    {
        options.MakeReadOnly(populateMissingResolver: true);
        return (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
    }

    /// <summary>A document of any shape, in which a name given twice in one object is refused rather than thrown later.</summary>
    /// <exception cref="JsonException">The text is not JSON, or names a member twice.</exception>
    public static JsonNode? Parse(string text) => JsonNode.Parse(text, documentOptions: new() { AllowDuplicateProperties = false });

    private static T Whole<T>(T? document, JsonTypeInfo<T> shape)
    {
        if (document is null)
            throw Refused("$");
        Walk(document, shape, "$");
        return document;
    }

    private static void Walk(object value, JsonTypeInfo shape, string path)
    {
        switch (shape.Kind)
        {
            case JsonTypeInfoKind.Object:
                foreach (var member in shape.Properties.Where(member => member.Get is not null))
                    Enter(member.Get!(value), member.PropertyType, member.IsGetNullable, shape.Options, $"{path}.{member.Name}");
                break;
            case JsonTypeInfoKind.Dictionary when value is IDictionary map:
                foreach (DictionaryEntry entry in map)
                    Enter(entry.Value, shape.ElementType!, false, shape.Options, $"{path}.{entry.Key}");
                break;
            case JsonTypeInfoKind.Enumerable:
                int index = 0;
                foreach (object? element in (IEnumerable)value)
                    Enter(element, shape.ElementType!, false, shape.Options, $"{path}[{index++}]");
                break;
        }
    }

    private static void Enter(object? value, Type type, bool mayBeNull, JsonSerializerOptions options, string path)
    {
        if (value is null && !mayBeNull)
            throw Refused(path);
        if (value is not (null or string) && !type.IsPrimitive)
            Walk(value, options.GetTypeInfo(type), path);
    }

    private static JsonException Refused(string path) => new($"The value at {path} is null.", path, null, null);
}
