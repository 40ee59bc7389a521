using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using Tenfold.Platform;

namespace Tenfold.Game.Services.Levels;

/// <summary>Describes a level bundle. The last segment of its address is its id, and ends in "_21_60" or "_alllevel".</summary>
public sealed class LevelRemoteConfigData
{
    private const int LastLevelOfAll = 999999;

    [JsonRequired]
    public string url = "";

    /// <summary>Taken from the address, as the range is, whatever the descriptor says.</summary>
    [JsonIgnore]
    public string id = "";

    public int order;
    public int levelStart;
    public int levelEnd;

    /// <summary>Null when its address names no range of levels.</summary>
    /// <exception cref="JsonException">When the text is no descriptor.</exception>
    public static LevelRemoteConfigData? Read(string json)
    {
        var descriptor = OutsideJson.Read(json, RemoteJson.Default.LevelRemoteConfigData);
        return descriptor.ParseData() ? descriptor : null;
    }

    private bool ParseData()
    {
        id = url.Split('/')[^1];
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
