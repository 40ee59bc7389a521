using Tenfold.Game.Core.Dealing;

namespace Tenfold.Game.Core.Boosters;

/// <summary>Replaces whatever is left in the holders with three new stacks.</summary>
public sealed class BoosterRefresh() : BoosterBase(EBoosterType.refresh)
{
    protected override bool NeedsTarget => false;

    public override void Use()
    {
        base.Use();
        HolderGenerator.Instance.ResetAll();
        HolderGenerator.Instance.Regenerate();
    }
}
