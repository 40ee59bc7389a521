using System.Text.Json;
using Tenfold.Game.Meta.Race;

namespace Tool.RaceLogic;

/// <summary>The rival model's state: the race stage, the odds in use and the authored tables that shape them.</summary>
public sealed class RaceLogicUpLevelData
{
    public const string SaveKey = "Race_Logic_Data";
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

    public static RaceLogicUpLevelData? Parse(string json)
    {
        try
        {
            return JsonSerializer.Deserialize(json, RaceJson.Default.RaceLogicUpLevelData) is { } data && data.IsSound() ? data : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Takes the stored state over the authored one; the point tables stay as authored. A stored state that is unusable is logged and left.</summary>
    public void LoadData()
    {
        if (!Prefs.HasKey(SaveKey))
            return;

        if (Parse(Prefs.GetString(SaveKey)) is not { } stored || stored.listDefaultDynamicRate.Count < listDefaultDynamicRate.Count)
        {
            Log.Warning("The stored rival model cannot be used; the authored one stands.");
            return;
        }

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

    public void UpdateTimeJoinRace() => timeJoinRace++;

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
