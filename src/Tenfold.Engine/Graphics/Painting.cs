namespace Tenfold.Engine.Graphics;

/// <summary>Something flat that draws itself in its node's own coordinates.</summary>
public interface IPaintable
{
    void Paint(IPainter painter);
}

/// <summary>Painting built from <see cref="IPainter"/>'s few calls.</summary>
public static class Painting
{
    public static void Rectangle(this IPainter painter, Sprite? sprite, Rect rect, Rect uv, Color color, Blend blend = Blend.Normal) =>
        painter.Quad(
            sprite,
            new PaintVertex(new Vector3(rect.X, rect.Y, 0), uv.Min, color),
            new PaintVertex(new Vector3(rect.Right, rect.Y, 0), new Vector2(uv.Right, uv.Y), color),
            new PaintVertex(new Vector3(rect.Right, rect.Top, 0), uv.Max, color),
            new PaintVertex(new Vector3(rect.X, rect.Top, 0), new Vector2(uv.X, uv.Top), color),
            blend);

    /// <summary>Paints a node's active descendants in tree order. A nested canvas is left to its own turn.</summary>
    public static void Descendants(this IPainter painter, Node parent, float opacity)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var node = parent[i];
            var rect = node as RectNode;
            float alpha = opacity * (rect?.Alpha ?? 1);
            if (!node.Active || alpha <= 0 || node is Canvas { OverrideSorting: true })
                continue;

            painter.Transform = node.LocalToWorld;
            painter.Opacity = alpha;
            (node as IPaintable)?.Paint(painter);

            bool clips = rect is { ClipsChildren: true };
            if (clips)
                painter.PushClip(rect!.Rect);
            painter.Descendants(node, alpha);
            if (clips)
                painter.PopClip();
        }
    }
}
