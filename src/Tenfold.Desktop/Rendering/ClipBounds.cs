/*
 * Finds the pixels that a shape may cover on screen: points are added in clip space, divided by W
 * and kept as a running minimum and maximum, which Pixels maps to the viewport.
 */
namespace Tenfold.Desktop.Rendering;

/// <summary>Gathers points in clip space, and answers which pixels they span.</summary>
internal struct ClipBounds()
{
    /// <summary>
    /// Starts inside out, so that the first point sets both ends.
    /// </summary>
    private Vector2 min = new(float.MaxValue);
    private Vector2 max = new(float.MinValue);

    public static ClipBounds Of(Bounds box, in Matrix4x4 toClip)
    {
        var bounds = new ClipBounds();
        // The bits of the number pick the ends of the axes: corner 5 is the far end in x and z,
        // and the near one in y.
        for (int corner = 0; corner < 8; corner++)
            bounds.Add(Vector4.Transform(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), toClip));
        return bounds;
    }

    public void Add(Vector4 point)
    {
        // What reaches behind the viewer can show anywhere.
        bool behind = !(point.W > 0);
        var seen = point.AsVector2() / point.W;
        min = Vector2.MinNumber(min, behind ? -Vector2.One : seen);
        max = Vector2.MaxNumber(max, behind ? Vector2.One : seen);
    }

    public readonly PixelRect Pixels(PixelRect viewport, float margin = 0)
    {
        var low = Vector2.Round(ToPixels(min, viewport) - new Vector2(margin));
        // Points are clamped to twice the clip range before this, which keeps the conversion to
        // int within bounds.
        var high = Vector2.Round(ToPixels(max, viewport) + new Vector2(margin));
        return new PixelRect((int)low.X, (int)low.Y, (int)high.X, (int)high.Y).Intersect(viewport);
    }

    private static Vector2 ToPixels(Vector2 point, PixelRect viewport) =>
        viewport.Min + (Vector2.Clamp(point, new Vector2(-2), new Vector2(2)) + Vector2.One) / 2 * viewport.Size;
}
