using Tenfold.Game.Analytics;
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Dealing;

namespace Tenfold.Game.Core.Player;

public sealed partial class PlayerData
{
    private const int NoBoard = 0;
    private const int LostBoard = -1;

    /// <summary>The level in play: its document, or the saved board that it was resumed from.</summary>
    public MapData mapData = new();

    public int currentLevel => savePlayerData.currentLevel;

    public SaveMapData saveMapData => savePlayerData.saveMapData;

    private ref int ResumeMarker => ref saveMapData.mapData.level;

    public bool IsHaveSaveLevel() => ResumeMarker > 0;

    /// <summary>The last attempt at the current level was lost, so the next one plays it again.</summary>
    public bool IsLostLevel() => ResumeMarker == LostBoard;

    public bool IsFirstPlay() => savePlayerData.highestTimePlay == 0;

    public void SaveMapData(MapData data)
    {
        mapData = savePlayerData.saveMapData.mapData = data;
        Save();
    }

    /// <summary>Saves the board, unless its level has been won, lost or left.</summary>
    public void SaveCurrent()
    {
        var level = GameplayManager.Instance;
        if (!IsHaveSaveLevel() || !level.HasBoard)
            return;

        var saved = saveMapData;
        saved.timePlay = level.timePlay;
        saved.score = level.score;
        saved.moveCount = level.moveCount;
        saved.countUnSort = level.countUnsort;
        saved.mapData = GridGenerator.Instance.GetMapData();
        saved.saveHolder.holders = HolderGenerator.Instance.GetDataToSave();
        saved.currentStageDifficulty = HolderGenerator.Instance.currentStageDifficulty;
        Save();
    }

    public void ResetCurrent(bool isWin)
    {
        savePlayerData.saveMapData = new SaveMapData();
        ResumeMarker = isWin ? NoBoard : LostBoard;
        savePlayerData.numContinue = 0;
        savePlayerData.totalUseBooster = 0;
        Save();
    }

    /// <summary>Books a loss at once, so that quitting at the lose popup does not undo it. A revive reverts it.</summary>
    public void FakeReset()
    {
        ResumeMarker = LostBoard;
        savePlayerData.numContinue++;
        UseLive();
        Save();
    }

    public void RevertFakeReset()
    {
        ResumeMarker = savePlayerData.currentLevel;
        AddLives(1);
    }

    public void CheckSaveLose()
    {
        if (IsLostLevel())
            GameplayManager.OnLoseLevel.Raise(savePlayerData.currentLevel);
    }

    /// <summary>Counts a failed attempt, or takes one back.</summary>
    public void IncreaseTimePlayLevel(bool state)
    {
        savePlayerData.highestTimePlay = Math.Max(0, savePlayerData.highestTimePlay + (state ? 1 : -1));
        Save();
    }

    public void UpLevel()
    {
        var record = savePlayerData;
        int level = record.currentLevel;
        LogLevelEnd(success: true, loseCause: "", moveCount: 0);
        ZelvoTracking.LogCompleteLevelUA(level);
        ResetCurrent(isWin: true);
        record.preLevel = record.nextLevel > 1 ? record.nextLevel : level;
        if (DataLoader.Instance.ExistLevel(level))
            record.realLevel = Math.Min(record.realLevel + 1, RecordReader.HighestLevel);
        record.currentLevel = Math.Min(level + 1, RecordReader.HighestLevel);
        ZelvoTracking.LogLevelUp(record.currentLevel);
        record.highestTimePlay = 0;
        Save();
    }

    /// <summary>Reports the attempt as it stands, so it comes before anything that resets or counts the attempt.</summary>
    public void LogLevelEnd(bool success, string loseCause, int moveCount)
    {
        var record = savePlayerData;
        ZelvoTracking.LogLevelEnd(
            record.currentLevel, record.totalUseBooster, success, (int)record.saveMapData.timePlay, IsFirstPlay(), loseCause,
            moveCount, GameplayManager.Instance.score, record.numContinue > 0 ? "revive" : "", record.numContinue);
    }

    /// <summary>The colours of the first stage, and of each following one that the score has reached.</summary>
    public List<EHexColor> GetListStageColor()
    {
        int score = GameplayManager.Instance.score;
        return [.. mapData.stageColor.TakeWhile((stage, i) => i == 0 || score >= stage.stageScore).SelectMany(stage => stage.colors)];
    }
}
