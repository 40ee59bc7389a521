/*
 * Records a timed mark whenever the node has moved and lets QuadStrip draw the band through them,
 * from the newest to the oldest.
 */
namespace Tenfold.Engine.Graphics;

/// <summary>A line through the places where its node has lately been, the newest first.</summary>
public sealed class TrailRenderer : QuadStrip
{
    /// <summary>
    /// Oldest first, so that expired marks leave from the front; PointAt counts from the end.
    /// </summary>
    private readonly List<(Vector3 Position, double Time)> marks = [];

    public TrailRenderer() => Taper = Curve.Linear((0, 1), (1, 0));

    public float Lifetime { get; set; } = 0.25f;

    public override int PointCount => marks.Count;

    protected override Vector3 PointAt(int index) => marks[^(index + 1)].Position;

    protected override void OnLateUpdate()
    {
        double now = Run.Clock.Game;
        while (marks.Count > 0 && now - marks[0].Time > Lifetime)
            marks.RemoveAt(0);
        // A node at rest adds no marks, so its trail shrinks to a single one, too few to paint.
        if (marks.Count == 0 || marks[^1].Position != Position)
            marks.Add((Position, now));
    }

    protected override void OnDisable() => marks.Clear();
}
