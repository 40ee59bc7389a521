/*
 * Pins down when components, routines, tweens, posted work and scene loads run, and what a failure
 * in one of them leaves standing. The tests build a scene in a TestRun, advance it with Step, Wait
 * or Send, and compare the words that small recording components wrote to the shared calls list,
 * whose order is the result under test. Exceptions met on the way surface from Step as an
 * AggregateException after the frame has gone on.
 */
namespace Tenfold.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_and_started_in_its_declared_orders()
    {
        // Second and First are created as named and the unlisted Probe follows them, while TheRest
        // gives unlisted types their place between the two at start. Create and enable run as a
        // pair for one component before the next is created.
        using var t = new TestRun(scenes: new SceneDefinition("Only", () => new Scene
        {
            Components = [new Probe("rest", calls), new First(calls), new Second(calls)],
            CreationOrder = [typeof(Second), typeof(First)],
            StartOrder = [typeof(First), Scene.TheRest, typeof(Second)],
        }));

        t.Step();

        Assert.Equal(
            ["second create", "second enable", "first create", "first enable", "rest create", "rest enable",
             "first start", "rest start", "second start"],
            calls);
    }

    [Fact]
    public void A_component_on_an_inactive_node_is_created_once_when_it_first_becomes_active()
    {
        using var t = new TestRun();
        var parent = t.Add(new Node { Active = false, Children = [new Node { Components = [new Probe("p", calls)] }] });
        t.Step();
        Assert.Empty(calls);

        // Three switches without a step: create happens on the first, enable and disable follow at
        // once, and start is still owed until a frame runs.
        parent.Active = true;
        parent.Active = false;
        parent.Active = true;
        Assert.Equal(["p create", "p enable", "p disable", "p enable"], calls);

        calls.Clear();
        t.Step();
        // Destroy is put off to the next frame, so the list still ends with start here and gains
        // disable and destroy after the step.
        parent.Destroy();
        Assert.Equal(["p start"], calls);
        t.Step();
        Assert.Equal(["p start", "p disable", "p destroy"], calls);
    }

    [Theory]
    [InlineData("add")]
    [InlineData("remove")]
    [InlineData("switch")]
    [InlineData("reorder")]
    [InlineData("move")]
    [InlineData("destroy")]
    public void A_change_deep_in_a_tree_is_counted_at_its_root_and_a_change_of_place_is_not(string change)
    {
        using var t = new TestRun();
        // The node called deep gets a sibling, so that index 1 is a real change of order, and
        // elsewhere hangs under the same root, so that moves stay within the tree being counted.
        var (elsewhere, deep) = (t.Add(new Node()), new Node());
        var branch = t.Add(new Node { Children = [new Node { Children = [deep, new Node()] }] });
        var root = t.Run.Scenes.Current;
        int before = root.Rearrangements;

        deep.LocalPosition = Vector3.One;
        Assert.Equal(before, root.Rearrangements);

        Action act = change switch
        {
            "add" => () => deep.AddChild(new Node()),
            "remove" => () => deep.SetParent(elsewhere),
            "switch" => () => deep.Active = false,
            "reorder" => () => deep.SiblingIndex = 1,
            "move" => () => branch.SetParent(elsewhere),
            _ => deep.DestroyNow,
        };
        act();
        Assert.True(root.Rearrangements > before);
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var t = new TestRun();
        var ticker = t.Add(new Ticker(calls));
        var target = t.Add(new Canvas("Canvas", 0)).AddChild(new PointerProbe(calls) { Place = At.Fill() });
        // StartRoutine runs the body up to its first wait, so without NextFrame the word routine
        // would be recorded before the frame began.
        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextFrame;
            calls.Add("routine");
            yield return Wait.EndOfFrame;
            calls.Add("end of frame");
        }

        // Work is queued here in an order unlike the expected one, so the result can come from the
        // phases alone. Send runs the frame itself, which is why no Step follows.
        var doomed = t.Add(new Node());
        doomed.Destroyed += () => calls.Add("destroy");
        doomed.Destroy();
        ticker.StartRoutine(Steps());
        Tween.After(null, 0, () => calls.Add("tween"));
        t.Run.Post(() => calls.Add("service"));
        t.Send(new InputEvent.Press(target.ScreenCentre));

        Assert.Equal(["service", "press", "start", "update", "routine", "tween", "late", "end of frame", "destroy"], calls);
    }

    [Fact]
    public void A_held_load_waits_and_then_replaces_all_but_what_is_kept()
    {
        Node kept = new(), dropped = new();
        using var t = new TestRun(scenes: [new("A", () => new Scene { Children = [kept, dropped] }), new("B", () => new Scene())]);
        t.Step();
        kept.KeepAcrossScenes();

        // Index 1 is scene B. The held load stays at ReadyProgress through five frames, and A
        // remains current until activation is allowed.
        var load = t.Run.Scenes.LoadHeld(1);
        t.Step(5);
        Assert.Equal(("A", SceneLoad.ReadyProgress), (t.Run.Scenes.Current.Name, load.Progress));

        load.AllowActivation = true;
        t.Step();
        Assert.Equal(("B", true, true, true), (t.Run.Scenes.Current.Name, load.IsDone, kept.ActiveInHierarchy, dropped.IsDestroyed));
    }

    [Fact]
    public void A_routine_starts_at_once_waits_in_game_time_and_ends_with_its_node()
    {
        using var t = new TestRun();
        var node = t.Add(new Node());
        int steps = 0;
        IEnumerator<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.Seconds(0.5f);
            }
        }

        node.StartRoutine(Count());
        Assert.Equal(1, steps);
        // With the scale at 0 the second that passes is worth no game time, so the whole 0.5 s is
        // still to wait afterwards and the count reaches 2, not more.
        Time.Scale = 0;
        t.Wait(1);
        Time.Scale = 1;
        t.Wait(0.5);
        Assert.Equal(2, steps);

        // Switching the node off ends its routine for good, and a routine started on it meanwhile
        // does not run even its first line, or steps would be 3.
        node.Active = false;
        Assert.False(node.StartRoutine(Count()).IsRunning);
        node.Active = true;
        t.Wait(2);
        Assert.Equal(2, steps);
        Assert.Contains(t.Logs, line => line.Contains("inactive"));
    }

    [Fact]
    public void An_exception_is_reported_and_the_frame_goes_on()
    {
        using var t = new TestRun();
        t.Add(new Ticker(calls));
        t.Run.Post(() => throw new InvalidOperationException("boom"));

        Assert.Throws<AggregateException>(() => t.Step());
        Assert.Contains("late", calls);
        Assert.Contains(t.Logs, line => line.Contains("boom"));
    }

    [Fact]
    public void An_exception_thrown_as_the_window_is_resized_is_logged_with_its_stack_and_the_run_goes_on()
    {
        using var t = new TestRun();
        t.Add(new Ticker(calls));
        t.Add(new OnResize(() => throw new InvalidOperationException("no layout for this window")));
        t.Add(new OnResize(() => calls.Add($"refitted to {Screen.Height}")));
        t.Step();
        calls.Clear();

        // Setting the window calls the handlers at once. The first throws, yet the second still
        // runs, and the exception waits for the next Step. Height is in the screen's own units:
        // 2160 for a window 2000 high.
        t.Run.Scenes.Window = new Vector2(1000, 2000);

        Assert.Equal(["refitted to 2160"], calls);
        Assert.Throws<AggregateException>(() => t.Step());
        Assert.Contains("late", calls);
        t.Run.Data.Flush();
        Assert.Matches(@"Exception System.InvalidOperationException: no layout for this window\s+at ", t.Files["data/game.log"]);
    }

    [Fact]
    public void A_scene_that_cannot_be_built_is_reported_and_the_scene_that_was_left_comes_back()
    {
        using var t = new TestRun(scenes:
        [
            new("Left", () => new Scene { Components = [new Probe("left", calls)] }),
            new("Broken", () => throw new InvalidOperationException("half a scene")),
        ]);
        t.Step();
        calls.Clear();

        // Left comes back by being built anew, not by being kept: its destroy is followed by a
        // second create, enable and start.
        t.Run.Scenes.Load("Broken");
        var fault = Assert.Throws<AggregateException>(() => t.Step());

        Assert.Equal("half a scene", fault.InnerException!.Message);
        Assert.Equal("Left", t.Run.Scenes.Current.Name);
        Assert.Equal(["left disable", "left destroy", "left create", "left enable", "left start"], calls);
    }

    [Fact]
    public void A_long_frame_is_capped_for_the_game_but_not_for_real_time()
    {
        using var t = new TestRun();
        // One frame of 10 s: game time gets a third of a second of it, while real time gets the
        // whole.
        t.Run.Step(10);
        Assert.Equal((1 / 3f, 10f), (Time.Delta, Time.Real));
    }

    /// <summary>
    /// Left unsealed because First and Second derive from it: the scene's orders name components by
    /// type, so ordering them needs distinct types.
    /// </summary>
    private class Probe(string name, List<string> calls) : Component
    {
        protected override void OnCreate() => calls.Add($"{name} create");
        protected override void OnEnable() => calls.Add($"{name} enable");
        protected override void OnStart() => calls.Add($"{name} start");
        protected override void OnDisable() => calls.Add($"{name} disable");
        protected override void OnDestroy() => calls.Add($"{name} destroy");
    }

    private sealed class First(List<string> calls) : Probe("first", calls);

    private sealed class Second(List<string> calls) : Probe("second", calls);

    private sealed class OnResize(Action refit) : Component
    {
        protected override void OnCreate() => Screen.Resized.Add(this, refit);
    }

    private sealed class Ticker(List<string> calls) : Component
    {
        protected override void OnStart() => calls.Add("start");
        protected override void OnUpdate() => calls.Add("update");
        protected override void OnLateUpdate() => calls.Add("late");
    }
}
