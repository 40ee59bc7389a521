using Tenfold.Game.Core.Dealing;

namespace Tenfold.Game.Core.Boosters;

/// <summary>Replaces whatever is left in the holders with three new stacks.</summary>
public sealed class BoosterRefresh() : BoosterBase(EBoosterType.refresh)
{
    protected override bool NeedsTarget => false;

    public override void Use()
    {
        // A second click while the new stacks still slide in belongs to the first.
        if (HolderGenerator.Instance.isMoving)
            return;

        base.Use();
        HolderGenerator.Instance.ResetAll();
        HolderGenerator.Instance.Regenerate();
    }
}
