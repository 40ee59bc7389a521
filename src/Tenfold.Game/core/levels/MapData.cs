namespace Tenfold.Game.Core.Levels;

/// <summary>A level document. A snapshot of a board in play is one too.</summary>
public sealed class MapData
{
    /// <summary>In <see cref="slots"/>, a cell that has no slot.</summary>
    public const int NoSlot = -1;

    /// <summary>In a saved snapshot also the resume marker: 0 is no level in progress, and -1 a lost one.</summary>
    public int level;
    public float timeLimit;
    public int totalScore;
    public int row;
    public int col;
    public List<StageColor> stageColor = [];

    /// <summary>One entry a cell, row by row. The lists below name cells by their position in it.</summary>
    public List<int> slots = [];
    public List<int> slotAds = [];
    public List<LockSlot> slotLock = [];
    public List<AvailableSlot> availableSlot = [];
}

/// <summary>Colours that join the deals from a score on. Those of a level's first stage are always in play.</summary>
public sealed class StageColor
{
    public List<EHexColor> colors = [];
    public int stageScore;
}

/// <summary>A slot that opens at a score.</summary>
public sealed class LockSlot
{
    public int index;
    public int score;
}

/// <summary>A slot that starts with pieces on it, bottom first.</summary>
public sealed class AvailableSlot
{
    public int index;
    public List<EHexColor> eHexColors = [];
}
