using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Levels;

namespace Tenfold.Game.Core.Player;

// PENDING
public sealed class PlayerData : SingletonBase<PlayerData>
{
    public PlayerDataStatic savePlayerData = new();

    public MapData mapData = new();
    public SaveMapData saveMapData = new();
    public int currentLevel = 1;

    public List<EHexColor> GetListStageColor() => mapData.stageColor[0].colors;

    public void SaveCurrent() => Save();

    public void Save()
    {
    }
}

public sealed class PlayerDataStatic
{
    public Settings settings = new();
    public int currentLevel = 1, coins, numContinue, totalUseBooster;
    public (int amount, int _) lives;
    public (bool isFirstOpened, int _) dailyReward;
}

public sealed class Settings
{
    public bool isSoundOn = true;
    public bool isMusicOn = true;
    public bool isVibrateOn = true;
}

public sealed class SaveMapData
{
    public CurrentStageDifficulty currentStageDifficulty = new();
    public SaveHolder saveHolder = new();
}

public sealed class SaveHolder
{
    public List<List<EHexColor>> holders = [];
}
