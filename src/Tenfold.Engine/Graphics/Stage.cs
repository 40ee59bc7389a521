namespace Tenfold.Engine.Graphics;

/// <summary>A canvas or a camera: one layer of the finished picture.</summary>
public interface IView
{
    /// <summary>A higher order is drawn later, and meets the pointer sooner.</summary>
    int Order { get; }
}

/// <summary>Everything active that a renderer or the pointer has to find.</summary>
public sealed class Stage
{
    private readonly List<IView> views = [];

    /// <summary>From the bottom up.</summary>
    public IReadOnlyList<IView> Views => views;

    public Camera? MainCamera { get; private set; }

    public Light? Sun => Lights.Count > 0 ? Lights[^1] : null;

    internal List<Light> Lights { get; } = [];

    internal List<Collider> Colliders { get; } = [];

    internal void Add(IView view)
    {
        views.Insert(views.FindLastIndex(other => other.Order <= view.Order) + 1, view);
        FindMainCamera();
    }

    internal void Remove(IView view)
    {
        views.Remove(view);
        FindMainCamera();
    }

    private void FindMainCamera() => MainCamera = (Camera?)views.FindLast(view => view is Camera { IsMain: true });
}
