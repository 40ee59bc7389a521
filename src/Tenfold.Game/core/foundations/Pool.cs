namespace Tenfold.Game.Core.Foundations;

/// <summary>Grows on demand and destroys nothing. Whoever deactivates a rented node has given it back.</summary>
public abstract class PoolBase<T> where T : Component
{
    /// <summary>With none, rented nodes stand at the top of the scene.</summary>
    public Node? container;

    public required Func<T> prefab;

    private readonly List<T> held = [];

    public int Count => held.Count;

    /// <summary>Nothing is made ahead of need.</summary>
    public void Init()
    {
    }

    public T Rent(Vector3 position, bool isLocal) => Take(held.Find(IsFree), container, position, isLocal);

    public T Rent(Node? rentContainer, Vector3 position, bool isLocal) =>
        Take(held.Find(item => IsFree(item) && IsRested(item)), rentContainer, position, isLocal);

    public void ReturnAll() => Helper.SetActiveAll(held, false);

    protected virtual bool IsRested(T item) => true;

    private static bool IsFree(T item) => !item.Node.Active && !item.IsDestroyed;

    private T Take(T? item, Node? parent, Vector3 position, bool isLocal)
    {
        if (item is null)
            held.Add(item = prefab());

        var node = item.Node;
        node.SetParent(parent);
        node.Active = true;
        if (isLocal)
            node.LocalPosition = position;
        else
            node.Position = position;
        return item;
    }
}

/// <summary>A pool of plain nodes.</summary>
public sealed class Pool : PoolBase<Node>;

/// <summary>A pool whose items, when rented into a given container, have had a moment's rest since their last use.</summary>
public sealed class Pool<T> : PoolBase<T> where T : PoolItem
{
    protected override bool IsRested(T item) => item.IsValid();
}
