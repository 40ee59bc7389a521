namespace Tenfold.Game.Core.Boosters;

/// <summary>Starts a freeze. While one runs, a click spends nothing.</summary>
public sealed class BoosterFreeze() : BoosterBase(EBoosterType.freeze)
{
    protected override bool NeedsTarget => false;

    public override void Use()
    {
        if (Level.CanFreeze())
            base.Use();
    }
}
