namespace Tenfold.Engine.Scenes;

/// <summary>
/// A place in the scene tree. A node is also the first of its own components, so that a widget or a renderer is simply
/// a kind of node. It does nothing until it hangs in a loaded scene.
/// </summary>
public partial class Node : Component
{
    private readonly List<Node> children = [];
    private readonly List<Component> components;
    private bool active = true;

    public Node(string? name = null)
    {
        Name = name ?? GetType().Name;
        Node = this;
        components = [this];
    }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. An initialiser adds to the children that a widget made for itself.</summary>
    public IReadOnlyList<Node> Children
    {
        get => children;
        init
        {
            foreach (var child in value)
                AddChild(child);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    public int ChildCount => children.Count;

    /// <summary>Its own switch; see <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;

            active = value;
            Parent?.Rearranged();
            RefreshActivity();
        }
    }

    /// <summary>Active, with all its ancestors, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Min(value, Parent.ChildCount), this);
            Parent.Rearranged();
        }
    }

    /// <summary>Counts its deactivations, which is how a routine learns that it has ended.</summary>
    internal int Deactivations { get; private set; }

    internal bool IsLoadedRoot { get; set; }

    /// <summary>
    /// Of a root, how often its tree has changed: a node came, went, moved among its siblings or was switched. What walks
    /// the whole tree can keep what it found for as long as this stays the same.
    /// </summary>
    public int Rearrangements { get; private set; }

    public Node this[int index] => children[index];

    /// <summary>Adopts a node, which keeps its local placement.</summary>
    public T AddChild<T>(T child) where T : Node
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        if (component is Node)
            throw new ArgumentException("A node is added as a child, not attached.", nameof(component));

        component.Node = this;
        components.Add(component);
        component.Synchronise();
        return component;
    }

    /// <summary>Moves it under another node, or with none to the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        parent ??= Run.Scenes.Current;
        if (parent == Parent)
            return;

        var placement = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent.children.Add(this);
        OnParentChanged();
        Moved();
        if (keepWorldPlacement)
            (Position, Rotation, WorldScale) = placement;

        parent.Rearranged();
        RefreshActivity();
    }

    /// <summary>Lets it outlive the current scene.</summary>
    public void KeepAcrossScenes() => SetParent(Run.Scenes.Persistent);

    /// <summary>Destroys it at the end of this frame, or after a delay in game time.</summary>
    public void Destroy(float delay = 0) => Run.Lifecycle.Doom(this, Run.Clock.Game + delay);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        Detach();
        foreach (var component in FindAll<Component>(includeInactive: true))
            component.MarkDestroyed();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>A child came, went, moved among its siblings, was switched or changed its size.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    private protected virtual void OnParentChanged()
    {
    }

    /// <summary>Marks the whole branch first, so that no callback meets a half-switched tree.</summary>
    internal void RefreshActivity(IReadOnlyList<Type>? order = null)
    {
        bool state = active && (Parent?.ActiveInHierarchy ?? IsLoadedRoot);
        if (state == ActiveInHierarchy)
            return;

        List<Component> affected = [];
        Mark(state, affected);
        foreach (var component in order is null ? affected : Scene.Sorted(affected, order))
            component.Synchronise();
    }

    private void Rearranged()
    {
        OnChildrenChanged();
        var root = this;
        while (root.Parent is not null)
            root = root.Parent;
        root.Rearrangements++;
    }

    private void Mark(bool state, List<Component> affected)
    {
        ActiveInHierarchy = state;
        if (!state)
            Deactivations++;

        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.active)
                child.Mark(state, affected);
        }
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        Parent?.Rearranged();
        Parent = null;
    }
}
