namespace Tenfold.Engine.Graphics;

/// <summary>A band through points in the world that always shows the viewer its face.</summary>
public abstract class QuadStrip : FlatRenderer
{
    private static readonly Curve Even = Curve.Linear((0, 1));

    public float Width { get; set; } = 0.1f;

    /// <summary>The share of the width from the first point (0) to the last (1).</summary>
    public Curve Taper { get; set; } = Even;

    public Gradient Gradient { get; set; } = new([(0, Color.White)], Even);

    /// <summary>Stretched once along the band; without one the band is solid.</summary>
    public Sprite? Sprite { get; set; }

    public Blend Blend { get; set; }

    public abstract int PointCount { get; }

    public override void Paint(IPainter painter)
    {
        if (PointCount < 2)
            return;

        painter.Transform = Matrix4x4.Identity;
        var view = Vector3.UnitZ.Rotated(painter.Facing);
        var from = Rung(0, view);
        for (int i = 1; i < PointCount; i++)
        {
            var to = Rung(i, view);
            painter.Quad(Sprite, from.Left, to.Left, to.Right, from.Right, Blend);
            from = to;
        }
    }

    protected abstract Vector3 PointAt(int index);

    private (PaintVertex Left, PaintVertex Right) Rung(int index, Vector3 view)
    {
        float t = index / (PointCount - 1f);
        var along = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        var across = Vector3.Cross(view, along).Normalized() * (Width * Taper.Evaluate(t) / 2);
        var (point, color) = (PointAt(index), Gradient.Evaluate(t));
        return (new PaintVertex(point - across, new Vector2(t, 0), color), new PaintVertex(point + across, new Vector2(t, 1), color));
    }
}
