using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Merging;

/// <summary>The moves of a merge chain that have yet to run, in order.</summary>
public sealed class WaitMergeQueue
{
    public readonly List<DoubleHexSlot> data = [];
}

/// <summary>One move: the top run of one slot pours onto another.</summary>
public sealed record DoubleHexSlot(HexSlot from, HexSlot to);
