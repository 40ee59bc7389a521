using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Merging;

/// <summary>The tree over a group of matching slots, along which they all pour into its root.</summary>
public sealed class BaseHexSlotQueue
{
    /// <summary>The slots whose children have not all poured yet.</summary>
    public readonly List<HexSlot> listBase = [];
    public readonly List<HexSlot> visitHexSlots = [];

    /// <summary>The tree's nodes, breadth first.</summary>
    public readonly List<MiniBaseHexSlotQueue> miniBaseHexSlots = [];
    public readonly List<HexSlot> queues = [];

    public void Enqueue(HexSlot hexSlot)
    {
        queues.Add(hexSlot);
        visitHexSlots.Add(hexSlot);
    }

    public HexSlot? Peek() => queues.FirstOrDefault();

    public HexSlot? Dequeue()
    {
        var first = Peek();
        if (first is not null)
            queues.RemoveAt(0);
        return first;
    }

    /// <summary>Grows the tree from the queued root. A slot beside two nodes becomes the child of the earlier one.</summary>
    public void Grow(List<HexSlot> group)
    {
        while (Dequeue() is { } slot)
        {
            var children = slot.neighbors.FindAll(neighbor => group.Contains(neighbor) && !visitHexSlots.Contains(neighbor));
            listBase.Add(slot);
            children.ForEach(Enqueue);
            miniBaseHexSlots.Add(new MiniBaseHexSlotQueue(slot, children));
        }
    }

    /// <summary>Takes the tree apart from its leaves inward: each slot pours into its parent right after its own children.</summary>
    public void Unwind(Action<HexSlot, HexSlot> addMove)
    {
        List<HexSlot> justFinished = [];
        while (miniBaseHexSlots.Count > 0)
        {
            List<HexSlot> finished = [];
            foreach (var (slot, children) in miniBaseHexSlots)
            {
                foreach (var child in children.Where(justFinished.Contains))
                    addMove(child, slot);
                if (!children.Exists(listBase.Contains))
                    finished.Add(slot);
            }

            miniBaseHexSlots.RemoveAll(node => finished.Contains(node.baseHex));
            listBase.RemoveAll(finished.Contains);
            justFinished = finished;
        }
    }
}

/// <summary>A slot of the merge tree with its children, in neighbour order.</summary>
public sealed record MiniBaseHexSlotQueue(HexSlot baseHex, List<HexSlot> neighbors);
