namespace Tool.RaceLogic;

/// <summary>The damping of one race stage, rival by rival.</summary>
public sealed class RaceChangeFactor
{
    public List<PlayerChangeLevelFactor> rateChangeLevelFactor = [];

    public float RateChangeFactor(int indexPlayer, int indexLevelUp) => rateChangeLevelFactor[indexPlayer].changeFactor[indexLevelUp];
}
