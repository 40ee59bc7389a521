using System.Text;
using Tenfold.Game.Meta.Race;

namespace Tool.RaceLogic;

/// <summary>
/// The rivals' progress model: draws their gains on each player win, damps repeated gains within a race, and sets the
/// odds of the next race when the player crosses the finish line.
/// </summary>
public sealed class RaceLogicUpLevel
{
    /// <summary>The file to which the model's authors export its state, in the data folder.</summary>
    public const string ExportFile = "RaceLogicDataTest.json";

    private const int Rivals = 4;
    private const int FinishLevel = 15;

    public required RaceLogicUpLevelData raceLogicUpLevelData;

    // What the authors' trial races keep: the rivals' levels and then the player's, their places, and the player's places.
    public int timeTest = 100;
    public List<int> playerLevel = [];
    public List<int> resultRace = [];
    public List<int> playerRankRecord = [];
    public int curCompleteRank;

    private bool _isLoadedData;

    private RaceLogicUpLevelData Data => raceLogicUpLevelData;

    /// <summary>A copy of the authored model, which the races change.</summary>
    public static RaceLogicUpLevel Load()
    {
        var authored = Run.Current.Content.Table("race-logic", RaceJson.Default.RaceLogicUpLevelData);
        return new RaceLogicUpLevel
        {
            raceLogicUpLevelData = RaceLogicUpLevelData.Parse(authored.ToJson(), fresh: authored)
                ?? throw new InvalidDataException("The authored rival model does not cover four sets of four rivals."),
        };
    }

    public void InitData()
    {
        if (_isLoadedData)
            return;

        _isLoadedData = true;
        Data.LoadData();
    }

    /// <summary>One gain per rival, in rival order. With <paramref name="isUse"/> the draws damp the odds and are saved.</summary>
    public List<int> ListAmountLevelUp(bool isUse)
    {
        var rates = Data.DynamicRate;
        var gains = rates.RandomAmountLevelUp();
        if (!isUse)
            return gains;

        var factors = Data.ChangeFactor;
        rates.UpdateRate([.. gains.Select((gain, rival) => (gain, factors.RateChangeFactor(rival, gain)))]);
        Data.SaveData();
        return gains;
    }

    /// <summary>Sets the odds of the next race after the player crossed the line in place <paramref name="rankPLayer"/>.</summary>
    public void UpdateDynamicRate(int rankPLayer)
    {
        Data.timeJoinRace++;
        if (Data.IsUseDefault)
        {
            Data.UseDefaultData();
        }
        else
        {
            // The shift starts from the last authored set each time, so points do not pile up over races.
            Data.ReturnOriginToNearest();
            for (int rival = 1; rival < Rivals; rival++)
                UpdateRateDataOfPlayer(rival, Data.rankPlayerBefore, rankPLayer);
            Data.DynamicRate.ReturnOriginalRate();
        }

        Data.rankPlayerBefore = rankPLayer;
        Data.SaveData();
    }

    public void UpdateRateDataOfPlayer(int index, int rankPlayerBefore2, int rankPlayerBefore1)
    {
        float point = PointFor(Data.rankingPointBefore1, rankPlayerBefore1) + PointFor(Data.rankingPointBefore2, rankPlayerBefore2);
        Data.DynamicRate.UpdateNextRace(index, point);
    }

    /// <summary>No place yet gives no points; a place below the table's last counts as the last.</summary>
    private static float PointFor(RankingPoint table, int place) =>
        place < 1 ? 0 : table.RankingPointOfPlayerAtIndex(Math.Min(place, table.rankingPoint.Count));

    public void ResetRace()
    {
        playerLevel = [.. Enumerable.Repeat(0, Rivals + 1)];
        resultRace = [.. Enumerable.Repeat(Rivals + 1, Rivals + 1)];
        curCompleteRank = 0;
    }

    public void TestLevelUp()
    {
        if (playerLevel.Count == 0)
            ResetRace();

        var gains = ListAmountLevelUp(true);
        for (int rival = 0; rival < Rivals; rival++)
        {
            if (playerLevel[rival] > FinishLevel - 1)
                continue;

            playerLevel[rival] += gains[rival];
            if (playerLevel[rival] > FinishLevel - 1)
                resultRace[rival] = ++curCompleteRank;
        }

        if (playerLevel[Rivals] <= FinishLevel - 1 && ++playerLevel[Rivals] == FinishLevel)
            resultRace[Rivals] = ++curCompleteRank;
    }

    public void TestDoneRank()
    {
        if (playerLevel.Count == 0)
            ResetRace();

        while (playerLevel[Rivals] <= FinishLevel - 1)
            TestLevelUp();

        int place = resultRace[Rivals];
        UpdateDynamicRate(place);
        playerRankRecord.Add(place);
        ResetRace();
    }

    public void TestMultiplyTimes()
    {
        playerRankRecord.Clear();
        for (int i = 0; i < timeTest; i++)
            TestDoneRank();
    }

    public void LoadNextRace()
    {
        ResetRace();
        UpdateDynamicRate(Rivals + 1);
    }

    public void ExportData()
    {
        var data = Run.Current.Data;
        data.Files.Write(data.PathOf(ExportFile), Encoding.UTF8.GetBytes(Data.ToJson()));
    }

    public void LoadData()
    {
        var data = Run.Current.Data;
        string path = data.PathOf(ExportFile);
        if (data.Files.Length(path) is null || RaceLogicUpLevelData.Parse(Encoding.UTF8.GetString(data.Files.Read(path))) is not { } stored)
        {
            Log.Warning($"There is no usable {ExportFile} to load.");
            return;
        }

        raceLogicUpLevelData = stored;
    }
}
