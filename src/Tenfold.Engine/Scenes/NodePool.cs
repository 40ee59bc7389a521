namespace Tenfold.Engine.Scenes;

/// <summary>Keeps nodes that come and go often, by item name. It belongs to the current scene and goes with it.</summary>
public sealed class NodePool : Node
{
    private static readonly RunLocal<NodePool?> Shared = new();

    private readonly Dictionary<string, Stack<Node>> spares = [];
    private readonly Dictionary<Node, string> inUse = [];

    private NodePool() => Active = false;

    private static NodePool Current =>
        Shared.Value is { IsDestroyed: false } pool ? pool : Shared.Value = Run.Scenes.Current.AddChild(new NodePool());

    /// <summary>A spare of that name, or a new one, active at its parent's origin with no rotation and its scale as it was left.</summary>
    public static T Spawn<T>(string item, Func<T> make, Node? parent) where T : Component
    {
        var pool = Current;
        var spawned = pool.spares.TryGetValue(item, out var stack) && stack.TryPop(out var spare) ? spare.Get<T>()! : make();
        var node = spawned.Node;
        pool.inUse[node] = item;
        node.Active = false;
        node.SetParent(parent, keepWorldPlacement: false);
        node.LocalPosition = Vector3.Zero;
        node.LocalRotation = Quaternion.Identity;
        node.Active = true;
        return spawned;
    }

    /// <summary>Takes a node back, ending its tweens and routines. Giving one back twice does nothing.</summary>
    public static void Despawn(Component spawned)
    {
        var (pool, node) = (Current, spawned.Node);
        if (!pool.inUse.Remove(node, out string? item) || node.IsDestroyed)
            return;

        node.KillTweens();
        node.SetParent(pool, keepWorldPlacement: false);
        if (!pool.spares.TryGetValue(item, out var stack))
            pool.spares[item] = stack = [];
        stack.Push(node);
    }
}
