namespace Tenfold.Engine.Graphics;

/// <summary>A line through given points of the world.</summary>
public sealed class LineRenderer : QuadStrip
{
    public IReadOnlyList<Vector3> Points { get; set; } = [];

    public override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) => Points[index];
}
