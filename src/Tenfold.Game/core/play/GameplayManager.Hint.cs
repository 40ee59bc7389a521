using Tenfold.Game.Core.Dealing;

namespace Tenfold.Game.Core.Play;

public sealed partial class GameplayManager
{
    /// <summary>A holder and a slot on which its stack would merge; failing that, any stack and any free slot.</summary>
    public (Node? From, Node? To) GetTransformForTutGameplay()
    {
        var holders = HolderGenerator.Instance;
        foreach (var slot in hexSlots)
        {
            if (!slot.isAnimRemove
                && slot.GetTopHex() is { } top
                && slot.GetRandomNeighborEmpty() is { } to
                && holders.GetPlaceHasSameTopColor(top.eHexColor) is { } from)
                return (from, to);
        }

        return (holders.GetRandomExistsPlace(), GetRandomEmptySlot());
    }

    public Node? GetRandomEmptySlot() =>
        hexSlots.FindAll(static slot => slot.IsFree && !slot.isAnimRemove) is [_, ..] free ? Rng.Pick(free).Node : null;
}
