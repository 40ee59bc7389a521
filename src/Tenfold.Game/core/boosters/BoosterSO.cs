/*
 * Reads the booster catalogue from the game's content through a source-generated JSON context and
 * looks up entries by type. The buttons take their icon, price and unlock level from these
 * entries.
 */
using System.Text.Json.Serialization;

namespace Tenfold.Game.Core.Boosters;

/// <summary>The catalogue of boosters.</summary>
public sealed partial class BoosterSO
{
    public List<BoosterInfo> boosters = [];

    public static BoosterSO Load() => Run.Current.Content.Table("boosters", BoosterJson.Default.BoosterSO);

    /// <summary>
    /// Gives the first entry of that type, or null when there is none, which LoadInfo turns into an
    /// exception.
    /// </summary>
    public BoosterInfo? Find(EBoosterType type) => boosters.Find(entry => entry.type == type);

    [JsonSourceGenerationOptions(IncludeFields = true, UseStringEnumConverter = true, RespectNullableAnnotations = true)]
    [JsonSerializable(typeof(BoosterSO))]
    private sealed partial class BoosterJson : JsonSerializerContext;
}

/// <summary>One booster's entry in the catalogue. Its icons are names of sprites.</summary>
public sealed class BoosterInfo
{
    public EBoosterType type;
    public string name = "";
    public string description = "";
    public string icon = "";
    public string bigIcon = "";

    /// <summary>In coins.</summary>
    public int cost;

    public int levelUnlock;
}
