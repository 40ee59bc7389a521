using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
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
        data.listDefaultDynamicRate = Entries(data.listDefaultDynamicRate, fresh.listDefaultDynamicRate, nameof(listDefaultDynamicRate), RaceJson.Default.RaceDynamicRate, IsSet, repairs);
        data.listChangeFactor = Entries(data.listChangeFactor, fresh.listChangeFactor, nameof(listChangeFactor), RaceJson.Default.RaceChangeFactor, IsStage, repairs);
        if (!IsSet(data.dynamicRate) || !IsSet(data.dynamicRate.originDynamicRate))
        {
            bool kept = repairs.FromLastGood(nameof(dynamicRate), RaceJson.Default.WrapperDynamicRaceRate, static rate => IsSet(rate) && IsSet(rate.originDynamicRate), out var rate);
            repairs.Note(nameof(dynamicRate), $"lacks a rival or a gain, and {(kept ? RecordRepairs.FromLastGoodCopy : "takes its fresh value")}");
            data.dynamicRate = kept ? rate : Copy(fresh.dynamicRate, RaceJson.Default.WrapperDynamicRaceRate);
        }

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
            && listChangeFactor.TrueForAll(IsStage);
    }

    private static bool IsSet(RaceDynamicRate set) =>
        set.playersRate.Count == Rivals && set.playersRate.TrueForAll(static rival => rival.amountLevelUpRate.Count == Gains);

    private static bool IsStage(RaceChangeFactor stage) =>
        stage.rateChangeLevelFactor.Count == Rivals && stage.rateChangeLevelFactor.TrueForAll(static rival => rival.changeFactor.Count == Gains);

    /// <summary>An entry that lacks a rival or a gain comes from the last good copy, or as authored; one beyond the authored ones is dropped.</summary>
    private static List<T> Entries<T>(List<T> stored, List<T> fresh, string field, JsonTypeInfo<T> shape, Func<T, bool> isSound, RecordRepairs repairs)
    {
        List<T> entries = [];
        foreach (var (i, entry) in stored.Index())
        {
            if (isSound(entry))
                entries.Add(entry);
            else if (repairs.FromLastGood($"{field}[{i}]", shape, isSound, out var kept))
                entries.Add(Noted(kept, RecordRepairs.FromLastGoodCopy));
            else if (i < fresh.Count)
                entries.Add(Noted(Copy(fresh[i], shape), "takes its fresh value"));
            else
                repairs.Note($"{field}[{i}]", "lacks a rival or a gain, and is dropped");

            T Noted(T mended, string from)
            {
                repairs.Note($"{field}[{i}]", $"lacks a rival or a gain, and {from}");
                return mended;
            }
        }

        return entries;
    }

    // The authored table is shared, and what a record holds changes in play.
    private static T Copy<T>(T value, JsonTypeInfo<T> shape) => JsonSerializer.Deserialize(JsonSerializer.Serialize(value, shape), shape)!;
}
