using System.Text.Json.Serialization;

namespace Tenfold.Game.Meta.Skins;

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SkinData))]
[JsonSerializable(typeof(SkinImage))]
internal sealed partial class SkinTablesJson : JsonSerializerContext;

/// <summary>The stored record has its enums as numbers.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SkinData))]
internal sealed partial class SkinRecordJson : JsonSerializerContext;
