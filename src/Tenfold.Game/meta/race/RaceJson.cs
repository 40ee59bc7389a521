using System.Text.Json.Serialization;
using Tool.RaceLogic;

namespace Tenfold.Game.Meta.Race;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RaceData))]
[JsonSerializable(typeof(RaceLogicUpLevelData))]
internal sealed partial class RaceJson : JsonSerializerContext;
