using Tenfold.Game.Core.Dealing;

namespace Tenfold.Game.Core.Player;

/// <summary>The level in progress.</summary>
public sealed class SaveMapData
{
    public int score;
    public int countUnSort;
    public int moveCount;
    public float timeLimit;
    public float timePlay;
    public int numTutGameplay;

    /// <summary>Its level is the resume marker: above 0 the board can be resumed, 0 is no board, and -1 is a lost one.</summary>
    public MapData mapData = new();

    public CurrentStageDifficulty currentStageDifficulty = new();
    public SaveHolder saveHolder = new();
}

/// <summary>The stack in each holder, bottom piece first. An empty list is an empty place.</summary>
public sealed class SaveHolder
{
    public List<List<EHexColor>> holders = [];
}
