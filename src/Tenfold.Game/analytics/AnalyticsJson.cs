using System.Text.Json.Serialization;

namespace Tenfold.Game.Analytics;

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(IntegerSerializableDictionary2))]
[JsonSerializable(typeof(DictStringString2))]
internal sealed partial class AnalyticsJson : JsonSerializerContext;
