using System.Text.Json;
using Tenfold.Game.Core.Stores;
using Tenfold.Game.Meta.Profile;

namespace Tenfold.Game.Meta.Race;

/// <summary>The stored state of the race event and of the player's race in it.</summary>
public sealed class RaceData
{
    public const string Name = "race";

    private const int HighestRivalId = 8;
    private const int HighestLevel = RecordReader.HighestLevel + RaceEvent.RaceLevelLength;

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
    /// The stored record, read field by field and entry by entry: a rival that cannot race, and a place that names nobody
    /// in the race, comes from the last good copy or is dropped alone. Null when the text is no record.
    /// </summary>
    public static RaceData? Parse(string json, RecordRepairs? repairs = null)
    {
        repairs ??= new RecordRepairs(Name);
        if (LenientJson.Read(json, RaceJson.Default.RaceData, new RaceData(), repairs) is not { } data)
            return null;

        var fresh = new RaceData();
        // A race is joined from the level that opens the race at the earliest, and its line lies a race's length beyond.
        data.winLevelTarget = repairs.Clamp(data.winLevelTarget, RaceEvent._levelUnlockRaceFeature + RaceEvent.RaceLevelLength, HighestLevel, nameof(winLevelTarget));
        data.nextLevelForce = repairs.Clamp(data.nextLevelForce, 0, RecordReader.HighestLevel, nameof(nextLevelForce));
        data.timeStart = repairs.Date(data.timeStart, fresh.timeStart, nameof(timeStart));
        data.nextTimeEvent = repairs.Date(data.nextTimeEvent, fresh.nextTimeEvent, nameof(nextTimeEvent));
        data.raceMembers = Rivals(data.raceMembers, repairs);
        data.ranks = Places(data.ranks, data.raceMembers, repairs);
        return data;
    }

    public string ToJson() => JsonSerializer.Serialize(this, RaceJson.Default.RaceData);

    private static List<RaceMember> Rivals(List<RaceMember> stored, RecordRepairs repairs)
    {
        int avatars = AvatarSO.Load().avatars.Count;
        foreach (var (i, rival) in stored.Index())
            rival.Level = repairs.Clamp(rival.Level, 0, HighestLevel, $"{nameof(raceMembers)}[{i}].{nameof(rival.Level)}");

        return repairs.Entries(stored, nameof(raceMembers), RaceJson.Default.RaceMember, Problem);

        string? Problem(RaceMember rival, List<RaceMember> rivals) => rival switch
        {
            { ID: < 1 or > HighestRivalId } => $"has the id {rival.ID}, which no rival has",
            { AvatarId: var avatar } when avatar < 0 || avatar >= avatars => $"has the avatar {avatar}, which the game lacks",
            { Level: < 0 or > HighestLevel } => $"is at level {rival.Level}",
            _ when rivals.Exists(other => other.ID == rival.ID) => $"has the id {rival.ID} of another rival",
            _ when rivals.Count == RaceEvent.NumberOtherPlayers => "is one rival more than a race holds",
            _ => null,
        };
    }

    private static List<int> Places(List<int> stored, List<RaceMember> rivals, RecordRepairs repairs)
    {
        return repairs.Entries(stored, nameof(ranks), RaceJson.Default.Int32, (id, places) =>
            (id == RaceEvent.MyID || rivals.Exists(rival => rival.ID == id)) && !places.Contains(id)
                ? null
                : $"names {id}, who is not in the race or has a place already");
    }
}
