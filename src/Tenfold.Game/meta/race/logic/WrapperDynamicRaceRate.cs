namespace Tool.RaceLogic;

/// <summary>The odds in use, with the reference that damping measures against and that a new race starts from.</summary>
public sealed class WrapperDynamicRaceRate : RaceDynamicRate
{
    public RaceDynamicRate originDynamicRate = new();

    public override RaceDynamicRate OriginRate => originDynamicRate;

    /// <summary>Shifts the reference, which the next race copies.</summary>
    public override void UpdateNextRace(int playerIndex, float point) => originDynamicRate.playersRate[playerIndex].UpdateRateOriginal(point);

    public void ReturnOriginalRate() => playersRate = originDynamicRate.Clone().playersRate;

    public void SetOriginRate(RaceDynamicRate originRate) => originDynamicRate = originRate;
}
