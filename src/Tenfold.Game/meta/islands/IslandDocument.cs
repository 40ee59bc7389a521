using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Game.Meta.Islands;

/// <summary>A file in content/islands: one island, or the colours and props that all of them share.</summary>
public sealed record IslandDocument
{
    public Dictionary<string, Color> Colors { get; set; } = [];

    public Dictionary<string, IslandPart[]> Props { get; set; } = [];

    /// <summary>What stands from the start. Shadows fall on its land.</summary>
    public IslandPart[] Scenery { get; set; } = [];

    /// <summary>What the player builds, in order. Each grows and pops about its own <see cref="IslandPart.At"/>.</summary>
    public IslandPart[] Pieces { get; set; } = [];

    public static IslandDocument Load(ContentFolder content, string name) =>
        content.Json($"islands/{name}.json", IslandJson.Default.IslandDocument);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    Converters = [typeof(OneOrMany<float>), typeof(OneOrMany<string>)])]
[JsonSerializable(typeof(IslandDocument))]
internal sealed partial class IslandJson : JsonSerializerContext;

/// <summary>Lets a lone value stand for a list of one.</summary>
internal sealed class OneOrMany<T> : JsonConverter<T[]>
{
    public override T[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var item = (JsonConverter<T>)options.GetConverter(typeof(T));
        if (reader.TokenType != JsonTokenType.StartArray)
            return [item.Read(ref reader, typeof(T), options)!];

        List<T> items = [];
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            items.Add(item.Read(ref reader, typeof(T), options)!);
        return [.. items];
    }

    public override void Write(Utf8JsonWriter writer, T[] value, JsonSerializerOptions options) => throw new NotSupportedException();
}
