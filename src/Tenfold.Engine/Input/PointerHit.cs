/*
 * Finds what a press at a screen point would meet. At asks the views from last to first, and
 * IsStopped walks each canvas depth first, with later children before earlier ones and children
 * before their parent. The first element hit is kept in topmost, but the walk goes on until an
 * element in Stop mode ends it, so Element may differ from the one that stopped the pointer.
 */
namespace Tenfold.Engine.Input;

/// <summary>What lies under a screen point: the topmost interface element, and whether the world can be reached too.</summary>
public readonly record struct PointerHit(RectNode? Element, bool ReachesColliders)
{
    public static PointerHit At(Vector2 point)
    {
        var views = Run.Current.Stage.Views;
        RectNode? topmost = null;
        for (int i = views.Count - 1; i >= 0; i--)
        {
            if (views[i] is Canvas canvas && IsStopped(canvas, point, ref topmost))
                return new PointerHit(topmost, ReachesColliders: false);
        }

        return new PointerHit(topmost, ReachesColliders: true);
    }

    private static bool IsStopped(Node node, Vector2 point, ref RectNode? topmost)
    {
        var rect = node as RectNode;
        // Either condition drops the whole subtree. Without ClipsChildren, children that stick out
        // of their parent can still be hit.
        if (rect is not null && (!rect.CatchesPointer || (rect.ClipsChildren && !rect.Contains(point))))
            return false;

        for (int i = node.ChildCount - 1; i >= 0; i--)
        {
            // A nested canvas that overrides sorting is skipped here, so it is tested only if
            // Views lists it itself.
            if (node[i] is { Active: true } and not Canvas { OverrideSorting: true } && IsStopped(node[i], point, ref topmost))
                return true;
        }

        if (rect is null || rect.Pointer == PointerMode.Ignore || !rect.Contains(point))
            return false;

        topmost ??= rect;
        return rect.Pointer == PointerMode.Stop;
    }
}
