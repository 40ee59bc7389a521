namespace Tool.RaceLogic;

/// <summary>Points by the player's place in a race, from first to fourth.</summary>
public sealed class RankingPoint
{
    public List<float> rankingPoint = [];

    /// <param name="index">The place, from 1.</param>
    public float RankingPointOfPlayerAtIndex(int index) => rankingPoint[index - 1];
}
