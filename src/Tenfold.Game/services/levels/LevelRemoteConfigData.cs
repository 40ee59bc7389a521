using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tenfold.Game.Services.Levels;

/// <summary>Describes a level bundle. The last segment of its address is its id, and ends in "_21_60" or "_alllevel".</summary>
public sealed class LevelRemoteConfigData
{
    private const int LastLevelOfAll = 999999;

    public string? url;

    /// <summary>Taken from the address, as the range is, whatever the descriptor says.</summary>
    [JsonIgnore]
    public string id = "";

    public int order;
    public int levelStart;
    public int levelEnd;

    /// <summary>Null when the text is no descriptor or its address names no range of levels.</summary>
    public static LevelRemoteConfigData? Read(string json)
    {
        try
        {
            var descriptor = JsonSerializer.Deserialize(json, RemoteJson.Default.LevelRemoteConfigData);
            return descriptor?.ParseData() == true ? descriptor : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool ParseData()
    {
        id = url?.Split('/')[^1] ?? "";
        string[] parts = id.Split('_');
        if (parts[^1].Equals("alllevel", StringComparison.OrdinalIgnoreCase))
        {
            (levelStart, levelEnd) = (1, LastLevelOfAll);
            return true;
        }

        return parts is [.., var first, var last]
            && int.TryParse(first, CultureInfo.InvariantCulture, out levelStart)
            && int.TryParse(last, CultureInfo.InvariantCulture, out levelEnd);
    }
}
