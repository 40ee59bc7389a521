using System.Text.Json.Serialization;
using Tenfold.Game.Core.Player;

namespace Tenfold.Game.Core.Dealing;

/// <summary>Moves the holders' difficulty. Its lists give the steps down by the number of placements since the last clear.</summary>
public sealed class DifficultyChangeSO
{
    public List<int> TurnDiffAfterUnsortEmpMap = [];
    public List<int> TurnDiffAfterUnsortFullMap = [];

    [JsonIgnore]
    public List<StageDifficulty> stageDifficulties => Table.stageDifficulties;

    private static HexPoolSO Table => HolderGenerator.Instance.HexPoolSO;

    private static CurrentStageDifficulty Position => HolderGenerator.Instance.currentStageDifficulty;

    public static DifficultyChangeSO Load() => Run.Current.Content.Table("step-downs", DealingJson.Default.DifficultyChangeSO);

    public void IncreaseDifficulty() => Table.StepUp(Position);

    public void DecreaseDifficulty(int num) => Table.StepDown(Position, num);

    public void ForceUpStage(int score) => Table.Jump(Position, PlayerData.Instance.mapData.stageColor, score);
}
