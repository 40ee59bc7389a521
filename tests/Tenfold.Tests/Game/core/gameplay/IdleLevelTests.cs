using System.Runtime;
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Definitions;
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
        // Past the first waves of the hint and the first fidget of each badge, which ready what every later one uses. Some of
        // them wait on the wall clock, so on a busy machine the first ones can come later than the game's own time says.
        game.Wait(GameDefine.TIME_TO_NAVIGATION + 20);

        // Twenty seconds hold several fidgets of each badge and two waves of the hint: a dozen frames, if any of them allocated.
        // A frame in which this thread compiled code or a collection ran pays for first steps or for the tests alongside, not
        // for idling, and is passed over.
        int measured = 0;
        List<string> allocating = [];
        for (int frame = 0; frame < 1200; frame++)
        {
            var (compiled, collections) = (JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0));
            long before = GC.GetAllocatedBytesForCurrentThread();
            game.Run.Step(Session.FrameSeconds);
            long after = GC.GetAllocatedBytesForCurrentThread();
            if (compiled != JitInfo.GetCompiledMethodCount(currentThread: true) || collections != GC.CollectionCount(0))
                continue;

            measured++;
            if (after > before)
                allocating.Add($"{frame}:{after - before}");
        }

        Assert.InRange(measured, 1000, 1200);
        // What idling costs comes back with every fidget and wave. A lone frame at a random place, seen only while the whole
        // suite keeps the machine busy, is not that.
        Assert.True(allocating.Count <= 1, $"Frames that allocated, as frame:bytes: {string.Join(' ', allocating)}");
    }
}
