/*
 * Checks small scripted effects, each added to a bare scene and driven by stepping the clock: a
 * scale pop, a marker on a line, a jump, a spawner and a queue of skeleton clips. The tests set a
 * script's fields, let time pass and read the node's position, scale or visibility. Hiding and
 * showing a node also matters, since it resets a pop and restarts a queue.
 */
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Screens.Actions;

namespace Tenfold.Tests.Game.Screens.Actions;

public sealed class ActionScriptTests : InARun
{
    [Fact]
    public void APopIgnoresTriggersWhileItRunsAndIsResetByBeingHidden()
    {
        var pop = t.Add(new ActionScriptPop());
        pop.StartAction();
        t.Wait(0.24);
        // This call lands in the middle of the run, and the scale right after it must be that of
        // the first run carrying on.
        pop.StartAction();
        Assert.Equal(1.1f, pop.Node.LocalScale.X, 0.005f);

        pop.Node.Active = false;
        pop.Node.Active = true;
        t.Wait(0.5);
        Assert.Equal(Vector3.One, pop.Node.LocalScale);

        // With the loop on, a single start must still be scaling the node 2.25 later.
        pop.loop.active = true;
        pop.StartAction();
        t.Wait(2.25);
        Assert.Equal(1.1f, pop.Node.LocalScale.X, 0.005f);
    }

    [Theory]
    [InlineData(4, 0.5f, 3)]
    [InlineData(4, 1.5f, 7)]
    [InlineData(0, 0.5f, 1)]
    public void AMarkerStandsAlongItsLine(float length, float progress, float y)
    {
        // The line runs from y = 1 to 1 + length. Progress is not held to its end: 1.5 on a length
        // of 4 gives 1 + 6 = 7. A length of 0 leaves the marker at its start.
        var marker = t.Add(new ActionScriptNoti { startPos = Vector3.UnitY, endPos = Vector3.UnitY * (1 + length), progress = progress });
        t.Step();

        Assert.Equal(Vector3.UnitY * y, marker.Node.LocalPosition);
    }

    [Fact]
    public void AJumpArcsToItsTargetThenFiresItsListAndHides()
    {
        var landed = t.Add(new ActionScriptNoti { startPos = Vector3.One });
        t.Step();
        // Moved off its place so that its return to it shows that the jump ran the list.
        landed.Node.LocalPosition = Vector3.Zero;
        var jump = t.Add(new ActionScriptDoTweenJump
        {
            _transform = new Node(),
            startOnEnable = true,
            targetFrom = Vector3.UnitX,
            targetTo = Vector3.UnitX,
            force = new Vector2(2),
            duration = Vector2.One,
            onFinishScript = [landed],
        });

        // The two waits come to 1.1, just over the duration of 1, so the first sees the arc and
        // the second the landing.
        t.Wait(0.3);
        Assert.Equal(2, jump.Node.LocalPosition.Y, 0.1f);
        t.Wait(0.8);
        Assert.Equal((Vector3.UnitX, false, Vector3.One), (jump.Node.LocalPosition, jump.Node.Active, landed.Node.LocalPosition));
    }

    [Theory]
    [InlineData(100, 0.2f, 10)]
    [InlineData(100, 0.04f, 33)]
    [InlineData(4, 0.2f, 4)]
    public void ASpawnerKeepsToItsCoolDownAndItsLimit(int limit, float finalCoolDown, int spawned)
    {
        var spawner = t.Add(BuilderEffects.CreateBrickSpawner(Vector3.Zero).Node).Get<ActionScriptSpawner>()!;
        spawner.pool = new Pool<PoolItem> { prefab = () => new Node().Attach(new PoolItem()) };
        (spawner.maxQuantity, spawner.coolDown, spawner.coolDownDecreaseTo, spawner.timeCooldownCurve) = (limit, 0.2f, finalCoolDown, 0.5f);

        for (int frame = 0; frame < 120; frame++)
        {
            spawner.StartAction();
            t.Step();
        }

        // A steady cool-down of 0.2 gives about 10 items over the 120 frames, and a shrinking one
        // more. The margins allow 10 or 11 items in the first case but exactly 4 in the limited
        // one.
        Assert.InRange(spawner.pool.Count, spawned * 0.95, spawned * 1.1);
    }

    [Fact]
    public void AQueueHidesItsRigDuringADelayAndEndsOnALoop()
    {
        var bone = new RectNode();
        // The keys at 0 and 1 make each clip last 1.
        Clip Lasting(string name) => new(name, new Track(bone, Channel.X, (0, 0), (1, 1)));
        var rig = t.Add(new Rig
        {
            Children = [bone],
            Clips = [Lasting("in"), Lasting("idle"), Lasting("never")],
            Components = [new SkeletonAnimQueue { animTracks = [new("in"), new("idle", 0.5f, loop: true), new("never")] }],
        });

        // The first clip ends at 1 and the second waits until 1.5, so 1.25 falls in the delay,
        // when the rig is hidden. The looping clip then holds the queue, and the third is not
        // reached.
        t.Wait(1.25);
        Assert.Equal(0, rig.Alpha);
        t.Wait(3);
        Assert.Equal(("idle", 1f), (rig.CurrentClip, rig.Alpha));

        rig.Active = false;
        rig.Active = true;
        t.Step(2);
        Assert.Equal("in", rig.CurrentClip);
    }
}
