using System.Text.Json.Serialization;

namespace Tenfold.Game.Core.Dealing;

/// <summary>The shapes of the tables that steer the deals.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, IgnoreReadOnlyProperties = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(HexPoolSO))]
[JsonSerializable(typeof(DifficultyChangeSO))]
[JsonSerializable(typeof(ColorPoolSO))]
[JsonSerializable(typeof(ListToJson<StageDifficulty>))]
internal sealed partial class DealingJson : JsonSerializerContext;
