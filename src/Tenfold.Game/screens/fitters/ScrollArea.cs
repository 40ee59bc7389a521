using Tenfold.Game.Tools;

namespace Tenfold.Game.Screens.Fitters;

/// <summary>Marks where the wheel zooms the level editor's camera. It sits on its collider's node.</summary>
public sealed class ScrollArea : Component, IColliderHandler
{
    public required Collider boxCollider;

    public void OnColliderHover(bool isOver) => DevToolManager.Instance.isScrollArea = isOver;
}
