namespace Tenfold.Engine.Scenes;

public partial class Node
{
    /// <summary>The node itself or the first of its components that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].active)
                match = children[i].Find<T>(includeInactive);
        }

        return match;
    }

    /// <summary>Every match on this node and below it, in tree order.</summary>
    public List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    private void Collect<T>(List<T> matches, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.active)
                child.Collect(matches, includeInactive);
        }
    }
}
