using System.Text.Json;
using Tenfold.Game.Core.Stores;
using Tenfold.Game.Meta.Profile;

namespace Tenfold.Game.Meta.Race;

/// <summary>The stored state of the race event and of the player's race in it.</summary>
public sealed class RaceData
{
    public const string Name = "race";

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

    /// <summary>
    /// The stored record, read field by field, or null when it cannot be read or names a rival or an avatar that the game
    /// lacks.
    /// </summary>
    public static RaceData? Parse(string json, RecordRepairs? repairs = null)
    {
        repairs ??= new RecordRepairs(Name);
        if (LenientJson.Read(json, RaceJson.Default.RaceData, new RaceData(), repairs) is not { } data)
            return null;

        var fresh = new RaceData();
        data.winLevelTarget = repairs.Clamp(data.winLevelTarget, 1, RecordReader.HighestLevel + RaceEvent.RaceLevelLength, nameof(winLevelTarget));
        data.nextLevelForce = repairs.Clamp(data.nextLevelForce, 0, RecordReader.HighestLevel, nameof(nextLevelForce));
        data.timeStart = repairs.Date(data.timeStart, fresh.timeStart, nameof(timeStart));
        data.nextTimeEvent = repairs.Date(data.nextTimeEvent, fresh.nextTimeEvent, nameof(nextTimeEvent));
        foreach (var (i, member) in data.raceMembers.Index())
            member.Level = repairs.Clamp(member.Level, 0, RecordReader.HighestLevel + RaceEvent.RaceLevelLength, $"{nameof(raceMembers)}[{i}].{nameof(member.Level)}");
        return data.IsSound() ? data : null;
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
