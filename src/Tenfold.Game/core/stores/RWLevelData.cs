namespace Tenfold.Game.Core.Stores;

/// <summary>The tools' store of level data.</summary>
public sealed class RWLevelData : RWFile
{
    private const string Folder = "Data/Levels/";
    private const string TestLevel = "TestLevelData";

    public LevelDataDTO ReadLevelData(int levelIndex) => ReadResourceData<LevelDataDTO>(Folder + levelIndex);

    public LevelDataDTO ReadLevelDataFile(int levelIndex) => ReadFileData<LevelDataDTO>($"{Folder}{levelIndex}.json");

    public void WriteLevelData(LevelDataDTO levelData, int levelIndex) => WriteFileData($"{Folder}{levelIndex}.json", levelData);

    public LevelDataDTO ReadLevelDataTest() => ReadResourceData<LevelDataDTO>(Folder + TestLevel);

    public void WriteTestLevelData(LevelDataDTO levelData) => Prefs.SetString(TestLevel, ToJson(levelData));
}

/// <summary>What the tools' store keeps of a level: so far, nothing.</summary>
public sealed class LevelDataDTO;
