namespace Tenfold.Engine.Scenes;

/// <summary>A scene by name, and how to build it.</summary>
public sealed record SceneDefinition(string Name, Func<Scene> Build)
{
    public Vector2 ScreenSize { get; init; } = Screen.Portrait;
}

/// <summary>The root of a tree that is built and wired whole before any of it runs.</summary>
public sealed class Scene : Node
{
    /// <summary>In an order, stands for every component that the order does not name. Without it they come last.</summary>
    public static readonly Type TheRest = typeof(Component);

    /// <summary>Component types in the order they are created and enabled. Equals keep their order in the tree.</summary>
    public IReadOnlyList<Type> CreationOrder { get; init; } = [];

    public IReadOnlyList<Type> StartOrder { get; init; } = [];

    internal static List<Component> Sorted(List<Component> components, IReadOnlyList<Type> order)
    {
        var ranks = order.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        int rest = ranks.GetValueOrDefault(TheRest, order.Count);
        return [.. components.OrderBy(component => ranks.GetValueOrDefault(component.GetType(), rest))];
    }
}
