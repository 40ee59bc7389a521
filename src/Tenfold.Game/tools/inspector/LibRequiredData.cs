using System.Text.Json;
using System.Text.Json.Serialization;
using Tenfold.Platform;

namespace Tenfold.Game.Tools.Inspector;

/// <summary>A library that the services need, known by the platform types that prove it is there. A missing key reads as none.</summary>
public sealed class LibRequiredData
{
    public string name = "";

    /// <summary>All must be found.</summary>
    public string[] classesName = [];

    /// <summary>When given, exactly one of this set and <see cref="classesName"/> must be found whole.</summary>
    public string[] classesNameXOR = [];
    public LibRequiredData[] deps = [];

    /// <exception cref="JsonException">When the text is not such a list, or holds a null anywhere.</exception>
    public static List<LibRequiredData> fromJSONArray(string json) => OutsideJson.Read(json, LibraryJson.Default.ListLibRequiredData);
}

/// <summary>The outcome for one library and, in order, for those it needs.</summary>
public sealed record LibRequiredDataValidateResult(string Name, bool IsValid, List<LibRequiredDataValidateResult> deps);

[JsonSourceGenerationOptions(IncludeFields = true, PropertyNameCaseInsensitive = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(List<LibRequiredData>))]
internal sealed partial class LibraryJson : JsonSerializerContext;
