using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Game.Tools.Authoring;

/// <summary>The level documents below the content's resources, which the editor reads as the game does and replaces whole.</summary>
public static partial class LevelFiles
{
    private static readonly DiskFileSystem Disk = new();

    public static string Folder => Path.Combine(Run.Current.Content.ResourceRoot, "Data", "Levels");

    /// <summary>None when there is no such document. One that the game could not build is refused.</summary>
    public static MapData? Read(int level) =>
        Run.Current.Content.Resource(DataLoader.Folder + level) is { } text ? Parse(text, level.ToString(CultureInfo.InvariantCulture)) : null;

    /// <summary>
    /// Every document's number, in numeric order: 2 comes before 10. A name such as "07" is no level's, since the game looks
    /// a level up by its number as it is written.
    /// </summary>
    public static List<int> Numbers() =>
        [.. Run.Current.Content.ListResources(DataLoader.Folder)
            .Select(name => Fields.TryWhole(name, out int level) && name == level.ToString(CultureInfo.InvariantCulture) ? level : (int?)null)
            .OfType<int>()
            .Order()];

    public static MapData Parse(string text, string name)
    {
        MapData? document;
        try
        {
            document = JsonSerializer.Deserialize(text, AuthoredLevelJson.Default.MapData);
        }
        catch (JsonException e)
        {
            throw new FormException($"Level {name} cannot be read at {e.Path}.");
        }

        string? problem = document is null ? "it is empty" : LevelRules.Problem(document);
        return problem is null ? document! : throw new FormException($"Level {name} cannot be built: {problem}.");
    }

    public static string ToJson(MapData document) => JsonSerializer.Serialize(document, AuthoredLevelJson.Default.MapData);

    /// <summary>
    /// Writes beside the old file and then takes its place, so that a failed write leaves the old one whole. The file is the
    /// document's level unless another is named.
    /// </summary>
    public static void Write(MapData document, int? file = null)
    {
        string path = Path.Combine(Folder, $"{file ?? document.level}.json");
        string written = path + ".new";
        try
        {
            Disk.Write(written, System.Text.Encoding.UTF8.GetBytes(ToJson(document) + "\n"));
            Disk.Move(written, path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(written);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Nothing was written there either.
            }

            throw new FormException($"Level {document.level} could not be written to {Folder}: {e.Message}");
        }
    }

    /// <summary>Fields by name in the order they are declared, colours as their numbers, one field a line.</summary>
    [JsonSourceGenerationOptions(
        IncludeFields = true,
        WriteIndented = true,
        RespectNullableAnnotations = true,
        Converters = [typeof(DecimalPointConverter)])]
    [JsonSerializable(typeof(MapData))]
    private sealed partial class AuthoredLevelJson : JsonSerializerContext;
}
