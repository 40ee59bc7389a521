namespace Tenfold.Playtest;

/// <summary>What a player can see and press.</summary>
public static class Sight
{
    private const float Faintest = 0.05f;

    /// <summary>A node's centre in screen pixels.</summary>
    public static Vector2 PointOf(Node node)
    {
        var centre = node is RectNode rect ? rect.ToWorld(rect.Rect.Centre.WithZ(0)) : node.Position;
        return node.FindAbove<Canvas>() is null ? CameraOf(node).WorldToScreen(centre).XY() : centre.XY();
    }

    /// <summary>Active, not faded or shrunk away, and with its centre on the screen and inside every mask.</summary>
    public static bool IsShown(Node node)
    {
        var point = PointOf(node);
        float alpha = (node as Graphic)?.Color.A ?? 1;
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above is RectNode { ClipsChildren: true } mask && !mask.Contains(point))
                return false;
            alpha *= (above as RectNode)?.Alpha ?? 1;
        }

        return node.ActiveInHierarchy && alpha > Faintest && node.WorldScale.X != 0 && Screen.SafeArea.Contains(point);
    }

    /// <summary>Why a press at a node's centre would miss it; null when it would not.</summary>
    public static string? WhatCovers(Node node)
    {
        var point = PointOf(node);
        if (!node.ActiveInHierarchy)
            return "it is hidden";
        if (!Screen.SafeArea.Contains(point))
            return "it is off the screen";

        var (element, reachesColliders) = PointerHit.At(point);
        if (node.FindAbove<Canvas>() is null)
            return reachesColliders ? null : $"it is covered by {element}";
        if (element is null)
            return "it takes no pointer";

        // A caption or an icon counts as the control that carries it.
        bool isPartOfIt = node.IsWithin(element) && node is RectNode { Pointer: PointerMode.Ignore } && IsShown(node);
        return element.IsWithin(node) || isPartOfIt ? null : $"it is covered by {element}";
    }

    private static Camera CameraOf(Node node)
    {
        int mask = 1 << (node.FindAbove<Renderer>()?.Layer ?? 0);
        return Run.Current.Stage.Views.OfType<Camera>().FirstOrDefault(camera => (camera.LayerMask & mask) != 0) ?? Camera.Main;
    }
}
