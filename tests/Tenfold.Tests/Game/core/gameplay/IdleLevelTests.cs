using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Levels;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Core.Gameplay;

public sealed class IdleLevelTests
{
    [Fact]
    public void A_level_left_alone_allocates_nothing_while_its_badges_fidget_and_a_booster_waves()
    {
        var record = Saved("R||G|", "K|K|K");
        record.saveMapData.mapData.slotLock = [new LockSlot { index = 1, score = 50 }];
        record.saveMapData.mapData.slotAds = [3];
        using var game = Start(Json(record)).WithBoostersOf(9);
        BoosterManager.Instance.AddBooster(EBoosterType.hammer, 1, isLog: false);
        game.Wait(2);

        // Twenty seconds hold several fidgets of each badge and two waves of the hint. A stray first-time cost may show once.
        int allocating = 0;
        for (int frame = 0; frame < 1200; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Run.Step(Session.FrameSeconds);
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        Assert.InRange(allocating, 0, 1);
    }
}
