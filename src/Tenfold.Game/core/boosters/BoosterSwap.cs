using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Boosters;

/// <summary>Exchanges the stacks of the two slots that the player drags between.</summary>
public sealed class BoosterSwap() : BoosterBase(EBoosterType.swap)
{
    protected override bool NeedsTarget => true;

    public void Swap(HexSlot from, HexSlot to)
    {
        from.Swap(to);
        Use();
    }

    public override void Use()
    {
        base.Use();
        UnPrepare();
    }
}
