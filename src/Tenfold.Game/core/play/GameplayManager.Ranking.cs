/*
 * Ranks slots and colours from the board in three steps, each reading the result of the one
 * before: grouped neighbours, then slots, then colours. FindNeighborsTableData runs them all,
 * while the other two methods redo only the later steps on the tables that stand.
 */
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Player;

namespace Tenfold.Game.Core.Play;

// The ranking is made at each refill, and stands until the next one, even across levels.
public sealed partial class GameplayManager
{
    public ColorPoolSO colorPoolSO = ColorPoolSO.Load();
    public List<NeighborsTable> neighborsTable = [];
    public List<NeighborsTableNearBy> neighborsTableNearby = [];
    public List<ColorProbability> colorProbabilities = [];

    public void FindNeighborsTableData()
    {
        neighborsTable.Clear();
        foreach (var slot in hexSlots)
        {
            if (slot.IsEmpty)
            {
                // A filled slot is calculated once for each empty slot that it borders, so its
                // place beside two gaps counts twice until the grouping.
                foreach (var neighbor in slot.neighbors.Where(neighbor => !neighbor.IsEmpty))
                    neighbor.CalculateColorPool(slot, EHexPos.None);
            }
            else if (!slot.neighbors.Exists(neighbor => neighbor.IsEmpty))
            {
                // Only filled slots without an empty neighbour come here, including one that has
                // no neighbours at all.
                slot.CalculateColorPool(null, EHexPos.Other);
            }
        }

        neighborsTable = ColorRanking.Grouped(neighborsTable);
        CalculateNearby();
    }

    public void CalculateNearby()
    {
        neighborsTableNearby = ColorRanking.RankSlots(neighborsTable, colorPoolSO);
        CalculateColorProbabilities();
    }

    public void CalculateColorProbabilities() => colorProbabilities =
        ColorRanking.RankColors(neighborsTable, neighborsTableNearby, PlayerData.Instance.GetListStageColor(), colorPoolSO);
}
