using System.Text.Json;
using Tenfold.Game.Meta.Profile;

namespace Tenfold.Game.Meta.Race;

/// <summary>The stored state of the race event and of the player's race in it.</summary>
public sealed class RaceData
{
    private const int HighestRivalId = 8;

    public bool isAvailable;
    public bool hasJoined;

    /// <summary>The next close of the race popup turns into the start popup.</summary>
    public bool isForceShowStart;

    /// <summary>The race is over for the player, and its result is due.</summary>
    public bool isForceShowFinish;

    /// <summary>The level at which the player crosses the finish line.</summary>
    public int winLevelTarget = 26;

    /// <summary>After a declined race, the level from which the start popup is offered again.</summary>
    public int nextLevelForce;
    public string? timeStart;
    public string? nextTimeEvent;
    public List<RaceMember> raceMembers = [];

    /// <summary>Participant ids in finishing order; 0 is the player.</summary>
    public List<int> ranks = [];

    /// <summary>The stored record, or null when it does not parse or names a rival or an avatar that the game lacks.</summary>
    public static RaceData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, RaceJson.Default.RaceData) is { raceMembers: not null, ranks: not null } data && data.IsSound() ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string ToJson() => JsonSerializer.Serialize(this, RaceJson.Default.RaceData);

    private bool IsSound()
    {
        int avatars = AvatarSO.Load().avatars.Count;
        var ids = raceMembers.ConvertAll(static member => member.ID);
        return raceMembers.TrueForAll(member => member is { Name: not null, ID: >= 1 and <= HighestRivalId } && member.AvatarId >= 0 && member.AvatarId < avatars)
            && ids.Distinct().Count() == ids.Count
            && ranks.TrueForAll(id => id == RaceEvent.MyID || ids.Contains(id));
    }
}
