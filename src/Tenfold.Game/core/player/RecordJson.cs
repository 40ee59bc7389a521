using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Game.Core.Player;

/// <summary>The form of the player record and of level documents: fields by name, enums as numbers, no indentation.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    RespectNullableAnnotations = true,
    Converters = [typeof(DecimalPointConverter)])]
[JsonSerializable(typeof(PlayerDataStatic))]
[JsonSerializable(typeof(string[]))]
public sealed partial class RecordJson : JsonSerializerContext;

/// <summary>Writes whole floats as "3.0", as stored records have them.</summary>
internal sealed class DecimalPointConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        reader.TryGetSingle(out float value) && float.IsFinite(value) ? value : throw new JsonException();

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (float.IsInteger(value))
            writer.WriteRawValue(value.ToString("F1", CultureInfo.InvariantCulture), skipInputValidation: true);
        else
            writer.WriteNumberValue(value);
    }
}
