/*
 * Keeps the lists behind a frame's steps, which Run.Step calls in a fixed order.
 * Component.Synchronise enlists a component when it begins to run, and Start must reach it before
 * Update or LateUpdate will call it. Component.Listed mirrors the three component lists and
 * prevents double entries, so list and flag must change together. Stopped components are dropped
 * lazily, during the next pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tenfold.Engine.Scenes;

[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    Update = 1 << 3,
    LateUpdate = 1 << 4,
    Disable = 1 << 5,
    Destroy = 1 << 6,
    Pause = 1 << 7,
    Focus = 1 << 8,
    Quit = 1 << 9,
}

/// <summary>The work of a frame. Only components that override a per-frame hook are listed for it, so idle nodes cost nothing.</summary>
internal sealed class Lifecycle
{
    /// <summary>
    /// Shared by runs on different threads, hence concurrent; what a type overrides does not depend
    /// on the run.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Hooks> OverridesByType = new();

    private readonly List<Component> unstarted = [];
    private readonly List<Component> updating = [];
    private readonly List<Component> lateUpdating = [];
    private readonly List<(Node Node, double Due)> doomed = [];
    private readonly Queue<RectNode> unsettled = new();

    public void Enlist(Component component)
    {
        var wanted = OverridesByType.GetOrAdd(component.GetType(), FindOverrides);
        // A component that overrides only OnUpdate still needs the start step, since that sets
        // IsStarted, which CallEach demands.
        if (!component.IsStarted && wanted != Hooks.None)
            wanted |= Hooks.Start;
        else
            wanted &= ~Hooks.Start;

        wanted &= ~component.Listed;
        component.Listed |= wanted;
        if (wanted.HasFlag(Hooks.Start))
            unstarted.Add(component);
        if (wanted.HasFlag(Hooks.Update))
            updating.Add(component);
        if (wanted.HasFlag(Hooks.LateUpdate))
            lateUpdating.Add(component);
    }

    public void OrderStarts(IReadOnlyList<Type> order)
    {
        var sorted = Scene.Sorted(unstarted, order);
        unstarted.Clear();
        unstarted.AddRange(sorted);
    }

    public void Start()
    {
        // Indexed, with Count read anew, because OnStart may enable components that join this
        // list; they start in the same pass.
        for (int i = 0; i < unstarted.Count; i++)
        {
            var component = unstarted[i];
            // Cleared even when the component is not running, so that enabling it later can list
            // it again.
            component.Listed &= ~Hooks.Start;
            if (component.IsRunning)
                component.Call(Hooks.Start);
        }

        unstarted.Clear();
    }

    public void Update() => CallEach(updating, Hooks.Update);

    public void LateUpdate() => CallEach(lateUpdating, Hooks.LateUpdate);

    public void Doom(Node node, double due) => doomed.Add((node, due));

    public void DestroyDue(double now)
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            var (node, due) = doomed[i];
            if (due > now)
                continue;

            // Removed before the node is destroyed, as callbacks may doom further nodes; stepping
            // back keeps the next entry from being skipped.
            doomed.RemoveAt(i--);
            node.DestroyNow();
        }
    }

    public void RequestLayout(RectNode node) => unsettled.Enqueue(node);

    public void Layout()
    {
        // Requests made during a layout are settled in this same loop.
        while (unsettled.TryDequeue(out var node))
            node.RunLayout();
    }

    private static void CallEach(List<Component> list, Hooks hook)
    {
        int kept = 0;
        for (int i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~hook;
                continue;
            }

            // Packs the survivors forward in place: of A, B and C with B stopped, C moves to index
            // 1 and one entry is cut off the end. As kept never passes i, no unread entry is
            // overwritten.
            list[kept++] = component;
            if (component.IsStarted)
                component.Call(hook);
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    private static Hooks FindOverrides(Type type)
    {
        // A method still declared by Component is not overridden. The names must match
        // Component's, since one that is not found counts as overridden.
        Hooks If(string method, Hooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType == typeof(Component) ? Hooks.None : hook;

        return If("OnStart", Hooks.Start) | If("OnUpdate", Hooks.Update) | If("OnLateUpdate", Hooks.LateUpdate);
    }
}
