/*
 * Runs tweens, sequences and a rig inside a test run, lets time pass with t.Wait and reads the
 * nodes' properties at chosen moments. Expected values follow from the durations, delays and
 * easing given in each test. Callbacks record the order of events, or fail the test where none may
 * come.
 */
namespace Tenfold.Tests.Engine.Animation;

public sealed class TweenTests : InARun
{
    [Fact]
    public void A_tween_reads_its_start_after_its_delay_eases_out_and_goes_on_while_inactive()
    {
        var node = t.Add(new Node { Active = false });
        node.LocalMoveXTo(20, 1).Delayed(0.5f);
        t.Wait(0.25);
        node.LocalPosition = new Vector3(10, 0, 0);

        // In all 1 s has passed, of which 0.5 s was delay, so the tween is halfway. It starts from
        // the 10 set during the delay, and easing out gives 1 - 0.5 * 0.5 = 0.75 of the way to 20,
        // which is 17.5.
        t.Wait(0.75);

        Assert.Equal(17.5f, node.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void A_tween_dies_with_its_node_or_its_return_to_the_pool()
    {
        Node destroyed = t.Add(new Node()), pooled = NodePool.Spawn("item", () => new Node(), null);
        foreach (var node in new[] { destroyed, pooled })
            node.ScaleTo(2, 0.5f).OnComplete(() => Assert.Fail("It completed."));

        destroyed.DestroyNow();
        NodePool.Despawn(pooled);
        // A second return must not pool the node twice: of the two spawns below, only the first
        // may hand it out.
        NodePool.Despawn(pooled);
        t.Wait(1);

        Assert.Same(pooled, NodePool.Spawn("item", () => new Node(), null));
        Assert.NotSame(pooled, NodePool.Spawn("item", () => new Node(), null));
    }

    [Fact]
    public void Killing_one_kind_leaves_the_others_and_delayed_calls_ignore_the_time_scale()
    {
        var node = t.Add(new RectNode());
        node.FadeTo(0, 0.5f);
        node.ScaleTo(2, 0.5f);
        node.KillTweens(TweenKind.Look);
        Time.Scale = 0;
        Tween.After(node, 1, () => Time.Scale = 1);

        // The scale tween stands still at 1 until the delayed call, counting unscaled time, starts
        // the clock again. The next 0.5 s then completes it, while the killed fade leaves alpha at
        // 1.
        t.Wait(1);
        Assert.Equal(1, node.LocalScale.X);
        t.Wait(0.5);
        Assert.Equal((1, 2), (node.Alpha, node.LocalScale.X));
    }

    [Fact]
    public void A_sequence_keeps_its_order_when_it_loops_and_when_it_is_completed_at_once()
    {
        var node = t.Add(new Node());
        List<float> seen = [];
        var sequence = new Sequence(node)
            .Append(node.LocalMoveXTo(4, 0.5f))
            .Join(node.ScaleTo(3, 0.25f).Looped(2, LoopMode.Yoyo))
            .AppendCallback(() => seen.Add(node.LocalPosition.X * node.LocalScale.X))
            .Append(node.LocalMoveXTo(9, 0.5f))
            .Looped(3)
            .OnComplete(() => seen.Add(node.LocalPosition.X));

        // A round lasts 1 s, since the two 0.25 s halves of the yoyo fit beside the first move.
        // The callback sees 4 * 1. At 1.25 s the second round is halfway through its first move,
        // at 0.75 * 4 = 3.
        t.Wait(1.25);
        Assert.Equal([4], seen);
        Assert.Equal(3, node.LocalPosition.X, 0.01f);

        sequence.Complete();
        Assert.Equal([4, 4, 4, 9], seen);
    }

    [Fact]
    public void A_rig_moves_its_bones_from_their_rest_pose_and_plays_its_queue()
    {
        var bone = new RectNode { AnchoredPosition = new Vector2(0, 100) };
        var rig = t.Add(new Rig { Children = [bone] });
        rig.Clips = [new Clip("hop", new Track(bone, Channel.Y, (0, 0), (1, 50))), new Clip("fade", new Track(bone, Channel.Alpha, (0, 1), (1, 0)))];
        List<string> completed = [];
        rig.Completed += completed.Add;
        rig.Play("hop");
        rig.Queue("fade", loop: true);

        // Halfway through the hop, the track's 25 is added to the resting 100.
        t.Wait(0.5);
        Assert.Equal(125, bone.AnchoredPosition.Y, 0.1f);
        // At 3.2 s the hop has ended at 1 s and the looping fade at 2 s and 3 s. The fade has no
        // track for Y, so the bone is back at rest.
        t.Wait(2.7);
        Assert.Equal(["hop", "fade", "fade"], completed);
        Assert.Equal(100, bone.AnchoredPosition.Y);
    }
}
