using Tool.RaceLogic;

namespace Tenfold.Game.Meta.Race;

/// <summary>Hands the player's wins and finishes to the rival model.</summary>
public sealed class RaceManager : SingletonBase<RaceManager>
{
    public required RaceLogicUpLevel raceLogicUpLevel;

    public static RaceManager Create() => new() { raceLogicUpLevel = RaceLogicUpLevel.Load() };

    /// <param name="amount">One gain per rival, in rival order. The draws damp the model's odds, and it is saved.</param>
    public void GetAmountLevelUp(out List<int> amount) => amount = raceLogicUpLevel.ListAmountLevelUp(true);

    public void OnEndRace(int rankPlayer) => raceLogicUpLevel.UpdateDynamicRate(rankPlayer);

    protected override void OnCreate() => raceLogicUpLevel.InitData();
}
