namespace Tool.RaceLogic;

/// <summary>The odds of all four rivals.</summary>
public class RaceDynamicRate
{
    public List<PlayerLevelUpRateRace> playersRate = [];

    /// <summary>The odds that damping measures against; a plain set has none.</summary>
    public virtual RaceDynamicRate? OriginRate => null;

    public virtual void UpdateNextRace(int playerIndex, float point) => playersRate[playerIndex].UpdateRateOriginal(point);

    public List<int> RandomAmountLevelUp() => playersRate.ConvertAll(static rate => rate.RandomLevelUp());

    /// <param name="preLevelUp">Each rival's gain just drawn, with the damping of that gain.</param>
    public void UpdateRate(IReadOnlyList<(int Gain, float Factor)> preLevelUp)
    {
        var origin = OriginRate ?? this;
        for (int i = 0; i < preLevelUp.Count; i++)
            playersRate[i].UpdateRateAtIndex(preLevelUp[i].Gain, preLevelUp[i].Factor, origin.playersRate[i]);
    }

    public RaceDynamicRate Clone() => new() { playersRate = playersRate.ConvertAll(static rate => rate.Clone()) };
}
