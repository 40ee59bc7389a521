using Tenfold.Game.Core.Merging;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Screens.Popups;

namespace Tenfold.Game.Core.Board;

// The plan lives on the level controller, so there is only ever one.
public sealed partial class HexSlot
{
    public List<HexSlot> NeighborsCurrentHexSlot
    {
        get => Game.neighborsCurrentHexSlot;
        set
        {
            Game.neighborsCurrentHexSlot.Clear();
            Game.neighborsCurrentHexSlot = value;
        }
    }

    public BaseHexSlotQueue _BaseHexSlotQueue
    {
        get => Game.baseHexSlotQueue;
        set => Game.baseHexSlotQueue = value;
    }

    public WaitMergeQueue _WaitMergeQueues
    {
        get => Game.waitMergeQueues;
        set => Game.waitMergeQueues = value;
    }

    /// <summary>Plans and starts the chain that gathers this slot's top colour on the least mixed slot that shows it.</summary>
    public bool CheckNeighborsAndMerge()
    {
        if (IsEmpty || isAnimRemove || Game.isWin)
            return false;

        NeighborsCurrentHexSlot.Clear();
        _BaseHexSlotQueue = new BaseHexSlotQueue();
        _WaitMergeQueues = new WaitMergeQueue();
        if (!neighbors.Exists(Matches))
            return false;

        NeighborsCurrentHexSlot.Add(this);
        DFS();
        NeighborsCurrentHexSlot = [.. NeighborsCurrentHexSlot.OrderBy(slot => slot.GetNumberColor())];
        _BaseHexSlotQueue.Enqueue(NeighborsCurrentHexSlot[0]);
        FindWayByDFS();
        MergeBase();
        Game.isBusy = true;
        Game.StartMerge();
        return true;
    }

    /// <summary>Adds to the group every slot that this one reaches over tops of its own colour, depth first.</summary>
    public void DFS()
    {
        foreach (var neighbor in neighbors)
        {
            if (!Matches(neighbor) || NeighborsCurrentHexSlot.Contains(neighbor))
                continue;

            NeighborsCurrentHexSlot.Add(neighbor);
            neighbor.DFS();
        }
    }

    public void FindWayByDFS() => _BaseHexSlotQueue.Grow(NeighborsCurrentHexSlot);

    public void MergeBase() => _BaseHexSlotQueue.Unwind(Game.AddMergeQueue);

    /// <summary>
    /// Pours a run, top first, onto this slot, and then asks for the next move. The pieces all belong here at once, so a save
    /// taken while they fly holds each of them.
    /// </summary>
    public void AddHex(List<Hex> hexs)
    {
        PopupManager.OnSetInteractableMask.Raise(true);
        Game.isBusy = true;
        SoundManager.Instance.PlayCombo(KeySoundCombo.Hex_Sort, hexs.Count, GameDefine.TIME_DELAY_MERGE);

        List<Pour> pours = [];
        foreach (var hex in hexs)
        {
            var before = hex.Node.LocalPosition;
            hex.Node.SetParent(content);
            hexStack.Add(hex);
            pours.Add(new Pour(hex, hex.Node.LocalPosition - before, TopPosition));
        }

        FitToStack();
        StartRoutine(Pouring(pours));
    }

    private static IEnumerator<Wait> Pouring(List<Pour> pours)
    {
        List<Tween> flights = [];
        foreach (var pour in pours)
        {
            flights.Add(pour.Launch());
            yield return Wait.Seconds(GameDefine.TIME_GAP_HEX_MOVE);
        }

        // A flight that a hammer cut short counts as landed.
        yield return Wait.Until(() => !flights.Exists(flight => flight.IsActive));
        yield return Wait.Seconds(GameDefine.TIME_DELAY_MERGE);
        Game.StartMerge();
    }

    private bool Matches(HexSlot other) => !other.IsEmpty && other.hexStack[^1].eHexColor == hexStack[^1].eHexColor;
}
