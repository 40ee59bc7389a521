namespace Tenfold.Game.Core.Dealing;

/// <summary>A position in the difficulty table: a stage and a step within it, both counted from 1.</summary>
public sealed class CurrentStageDifficulty
{
    public int stageID;
    public int id;

    public static CurrentStageDifficulty First() => new() { stageID = 1, id = 1 };
}
