using System.Text.Json;
using Tenfold.Game.Core.Stores;
using Tenfold.Game.Meta.Race;

namespace Tool.RaceLogic;

/// <summary>The rival model's state: the race stage, the odds in use and the authored tables that shape them.</summary>
public sealed class RaceLogicUpLevelData
{
    public const string SaveKey = "Race_Logic_Data";
    public const string Name = "rival model";
    private const int Rivals = 4;
    private const int Gains = 3;
    private const int LastAuthoredStage = 4;

    /// <summary>The race stage, from 1; one more for each finish line that the player crosses.</summary>
    public int timeJoinRace = 1;
    public WrapperDynamicRaceRate dynamicRate = new();
    public List<RaceDynamicRate> listDefaultDynamicRate = [];
    public List<RaceChangeFactor> listChangeFactor = [];
    public RankingPoint rankingPointBefore1 = new();
    public RankingPoint rankingPointBefore2 = new();

    /// <summary>The player's place in the race finished before the last one.</summary>
    public int rankPlayerBefore;

    public bool IsUseDefault => timeJoinRace < 5 || timeJoinRace <= listDefaultDynamicRate.Count;

    public RaceChangeFactor ChangeFactor => listChangeFactor[timeJoinRace < 5 ? timeJoinRace - 1 : LastAuthoredStage - 1];

    public WrapperDynamicRaceRate DynamicRate => dynamicRate;

    /// <summary>Read field by field; a field that does not read takes the value that <paramref name="fresh"/>, by default the authored model, has.</summary>
    public static RaceLogicUpLevelData? Parse(string json, RecordRepairs? repairs = null, RaceLogicUpLevelData? fresh = null)
    {
        repairs ??= new RecordRepairs(Name);
        fresh ??= Run.Current.Content.Table("race-logic", RaceJson.Default.RaceLogicUpLevelData);
        if (LenientJson.Read(json, RaceJson.Default.RaceLogicUpLevelData, fresh, repairs) is not { } data)
            return null;

        data.timeJoinRace = repairs.Clamp(data.timeJoinRace, 1, RecordReader.HighestLevel, nameof(timeJoinRace));
        data.rankPlayerBefore = repairs.AtLeast(data.rankPlayerBefore, 0, nameof(rankPlayerBefore));
        return data.IsSound() ? data : null;
    }

    /// <summary>Takes the stored state over the authored one; the point tables stay as authored. A stored state that is unusable is logged and left.</summary>
    public void LoadData()
    {
        if (StoredRecord.Read(SaveKey, Name, ReadStored, static stored => stored.ToJson()) is not { } stored)
            return;

        (timeJoinRace, dynamicRate, listDefaultDynamicRate, listChangeFactor, rankPlayerBefore) =
            (stored.timeJoinRace, stored.dynamicRate, stored.listDefaultDynamicRate, stored.listChangeFactor, stored.rankPlayerBefore);
    }

    public void SaveData() => Prefs.SetString(SaveKey, ToJson());

    public string ToJson() => JsonSerializer.Serialize(this, RaceJson.Default.RaceLogicUpLevelData);

    public void UseDefaultData()
    {
        dynamicRate.originDynamicRate = listDefaultDynamicRate[timeJoinRace - 1].Clone();
        dynamicRate.ReturnOriginalRate();
    }

    public void ReturnOriginToNearest() => dynamicRate.originDynamicRate = listDefaultDynamicRate[LastAuthoredStage - 1].Clone();

    public void UpdateTimeJoinRace() => timeJoinRace = Math.Min(timeJoinRace + 1, RecordReader.HighestLevel);

    private RaceLogicUpLevelData? ReadStored(string text, RecordRepairs repairs) =>
        Parse(text, repairs, this) is { } stored && stored.listDefaultDynamicRate.Count >= listDefaultDynamicRate.Count ? stored : null;

    /// <summary>Whether every index that the races reach has its entry: four sets and stages of four rivals, three gains each.</summary>
    public bool IsSound()
    {
        return timeJoinRace >= 1
            && listDefaultDynamicRate.Count >= LastAuthoredStage && listChangeFactor.Count >= LastAuthoredStage
            && dynamicRate.originDynamicRate is { } origin && IsSet(origin) && IsSet(dynamicRate)
            && listDefaultDynamicRate.TrueForAll(IsSet)
            && listChangeFactor.TrueForAll(static stage => stage.rateChangeLevelFactor.Count == Rivals
                && stage.rateChangeLevelFactor.TrueForAll(static rival => rival.changeFactor.Count == Gains));

        static bool IsSet(RaceDynamicRate set) =>
            set.playersRate.Count == Rivals && set.playersRate.TrueForAll(static rival => rival.amountLevelUpRate.Count == Gains);
    }
}
