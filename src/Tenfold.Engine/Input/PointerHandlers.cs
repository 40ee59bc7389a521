namespace Tenfold.Engine.Input;

/// <summary>How a rectangle meets the pointer.</summary>
public enum PointerMode
{
    Ignore,

    /// <summary>It takes the pointer from everything under it.</summary>
    Stop,

    /// <summary>It takes the pointer from the interface under it, but the world's colliders get it too.</summary>
    ShareWithColliders,
}

/// <summary>The pointer in screen pixels. <paramref name="Cancelled"/> marks a release that the player did not make.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, bool Cancelled = false);

// Each kind of interface event goes to the nearest node, from the one under the pointer upward, that has a handler for it.

public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Goes to whoever got the press, wherever the pointer is by then.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }
}

public interface IClickHandler
{
    /// <summary>Pressed and released on the same node, and not dragged by another in between.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IHoverHandler
{
    void OnEnter(PointerEvent pointer)
    {
    }

    void OnExit(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragBegin(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}

public interface IWheelHandler
{
    void OnWheel(Vector2 notches);
}

/// <summary>For components on a node that has a <see cref="Collider"/>. The nearest collider under the pointer gets the press.</summary>
public interface IColliderHandler
{
    void OnColliderPress()
    {
    }

    /// <summary>At every move and in every frame while the press is held.</summary>
    void OnColliderDrag()
    {
    }

    void OnColliderRelease()
    {
    }

    /// <summary>Comes in place of the release when the window loses the focus.</summary>
    void OnColliderCancel()
    {
    }

    void OnColliderHover(bool isOver)
    {
    }
}
