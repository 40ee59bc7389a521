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

        var board = PlayerData.Instance.saveMapData.mapData;
        string pieces = string.Join(' ', board.availableSlot.Select(slot => string.Concat(slot.eHexColors.Select(colour => (int)colour))));
        return new Progress(held.Lives, $"{held with { Lives = 0 }} board {board.level}: {pieces}");
    }

    /// <summary>Whether this, read back after a kill, is what was saved as <paramref name="before"/>.</summary>
    public bool Keeps(Progress before) => Rest == before.Rest && Lives >= before.Lives;
}
