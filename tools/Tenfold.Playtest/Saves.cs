using System.Text.Json.Nodes;

namespace Tenfold.Playtest;

/// <summary>Data folders to start from.</summary>
public static class Saves
{
    /// <summary>A player who has reached a level and has nothing else to show for it.</summary>
    public static MemoryFileSystem AtLevel(int level) => new()
    {
        [Path.Combine(Session.DefaultFolder, DataFolder.PreferencesFile)] =
            new JsonObject { ["Save_Player_Data"] = new JsonObject { ["currentLevel"] = level }.ToJsonString() }.ToJsonString(),
    };
}
