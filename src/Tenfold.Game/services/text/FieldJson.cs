using System.Text.Json;

namespace Tenfold.Game.Services.Text;

/// <summary>JSON by public fields, for generic code that cannot name its types to the source generator.</summary>
internal static class FieldJson
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };
}
