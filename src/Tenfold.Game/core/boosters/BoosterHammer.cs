using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Boosters;

/// <summary>Smashes the stack that the player taps. It is spent when the strike lands.</summary>
public sealed class BoosterHammer() : BoosterBase(EBoosterType.hammer)
{
    protected override bool NeedsTarget => true;

    public void HammerDestroy(HexSlot hexSlot)
    {
        if (!hexSlot.IsEmpty)
            EffectManager.Instance.PlayHammerAnim(hexSlot);
    }

    public override void Use()
    {
        // A clear that was already running can win the level during the swing.
        if (Level.isWin)
            return;

        base.Use();
        UnPrepare();
        Level.CheckWarning();
    }
}
