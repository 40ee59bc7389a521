using System.Text.Json.Serialization;

namespace Tenfold.Game.Meta.Builder;

/// <summary>The areas in build order; every list is by area. The last area closes the row and is never built.</summary>
public sealed class BuilderDatabase
{
    public required string[] areaName;

    /// <summary>The file in content/islands.</summary>
    public required string[] island;

    /// <summary>The bricks that each piece takes.</summary>
    public required ArrayInt[] stages;

    public required int[] lightInsenity;
    public required string[] background;

    public static BuilderDatabase Load() => Run.Current.Content.Table("builder", BuilderJson.Default.BuilderDatabase);
}

[JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(BuilderDatabase))]
[JsonSerializable(typeof(BuildGiftsSO))]
internal sealed partial class BuilderJson : JsonSerializerContext;
