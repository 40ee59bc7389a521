using System.Text.Json;
using System.Text.Json.Serialization;
using Tenfold.Game.Services.Text;

namespace Tenfold.Game.Services.Startup;

/// <summary>What the makers' build tools know about the project. The running game reads none of it.</summary>
public sealed class ProjectSettings
{
    /// <summary>Below the data folder.</summary>
    public const string Path = "Assets/ProjectSettings.json";

    private const string SampleSku = "sample_project";

    public string projectSku = SampleSku;
    public string startSceneName = "Main";
    public string levelEditorSceneName = "LevelEditor";
    public string nameSpace = "Tenfold.Game";

    /// <summary>Supplied for one build, and never saved.</summary>
    [JsonIgnore]
    public string keystorePassword = "";

    public string folder1 = "";
    public string folder2 = "";

    [JsonIgnore]
    public bool IsNotCurrent => projectSku == SampleSku;

    /// <summary>Only an authoring tool loads them; the game gets none.</summary>
    public static ProjectSettings? LoadProjectSettings() => null;

    /// <summary>Only an authoring tool knows the keys; the game gets the empty text.</summary>
    public static string GetKey(string enumName, int key) => "";

    public static Type? GetType(string nameSpace, string className) => AppDomain.CurrentDomain.GetAssemblies()
        .Select(assembly => assembly.GetType($"{nameSpace}.{className}"))
        .FirstOrDefault(type => type is not null);

    public void SaveProjectSettings() => Run.Current.Data.Save(Path, JsonSerializer.Serialize(this, FieldJson.Options));
}
