using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Boosters;

// PENDING
public sealed partial class BoosterManager : SingletonBase<BoosterManager>
{
    public bool isUsingBooster;
    public EBoosterType eCurBooster = EBoosterType.none;
    public BoosterHammer boosterHammer = null!;
    public BoosterSwap boosterSwap = null!;
}

public sealed class BoosterHammer
{
    public void HammerDestroy(HexSlot hexSlot) { }
}

public sealed class BoosterSwap
{
    public void Swap(HexSlot from, HexSlot to) { }
}
