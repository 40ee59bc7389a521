using Tenfold.Game.Core.Player;
using Tenfold.Playtest.Monkey;

namespace Tenfold.Playtest.Kills;

/// <summary>What a kill must not take from a player, beyond its last second: holdings, level and the board in progress.</summary>
/// <param name="Lives">Apart, since a life may come back in the time that a start takes.</param>
/// <param name="Rest">Everything else, as text.</param>
public sealed record Progress(int Lives, string Rest)
{
    /// <summary>Null outside the game scene.</summary>
    public static Progress? Of(Session session)
    {
        if (Holdings.Of(session) is not { } held)
            return null;

        // The pieces by colour, not by cell: the record is written once a frame, and pieces may pour between cells after that.
        var saved = PlayerData.Instance.saveMapData;
        string pieces = string.Concat(saved.mapData.availableSlot.SelectMany(slot => slot.eHexColors).Select(colour => (int)colour).Order());
        return new Progress(held.Lives, $"{held with { Lives = 0 }} board {saved.mapData.level}: {pieces}");
    }

    /// <summary>Whether this, read back after a kill, is what was saved as <paramref name="before"/>.</summary>
    public bool Keeps(Progress before) => Rest == before.Rest && Lives >= before.Lives;
}
