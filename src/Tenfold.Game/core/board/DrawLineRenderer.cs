namespace Tenfold.Game.Core.Board;

/// <summary>The tutorial's guide: a curve from a holder to a slot, with an arrowhead and a travelling hand.</summary>
public sealed partial class DrawLineRenderer : SingletonBase<DrawLineRenderer>
{
    private const float TravelTime = 2;
    private const float Period = 2.5f;

    public required LineRenderer linerenderer;
    public required Node arrow;
    public required Node hand;
    public float vertexCount = 12;
    public float minX;

    // From the curve's end to the arrow; offsetY also lifts the curve's control point.
    public float offsetX;
    public float offsetY;
    public float offsetZ;

    // From the curve to the hand.
    public float X;
    public float Y;

    private Routine? travelling;

    /// <summary>The stack and the slot that the guide joins, while it shows.</summary>
    private (Node From, Node To)? shown;

    public void DrawLine(Node? Point1, Node? Point3)
    {
        if (Point1 is null || Point3 is null)
            return;

        shown = (Point1, Point3);
        Vector3 from = Point1.Position, to = Point3.Position, control = ControlPoint(from, to);
        List<Vector3> points = [];
        for (float t = 0; t <= 1; t += 1 / vertexCount)
            points.Add(Vector3.Lerp(Vector3.Lerp(from, control, t), Vector3.Lerp(control, to, t), t) + BoardSpace.TowardsViewer);

        linerenderer.Points = points;
        SetArrow(points[^2], points[^1]);
        travelling?.Stop();
        travelling = StartRoutine(Travelling(points.ConvertAll(point => point + new Vector3(X, Y - 0.5f, -1))));
    }

    public void SetArrow(Vector3 A, Vector3 B)
    {
        arrow.Rotation = Rotations.About(Vector3.Cross(Vector3.UnitY, B - A), Vectors.Angle(Vector3.UnitY, B - A));
        arrow.Position = B + new Vector3(offsetX, offsetY, offsetZ);
        arrow.Active = hand.Active = true;
    }

    public void ClearLine()
    {
        shown = null;
        Hide();
    }

    /// <summary>A turn of the board carries the guide's slot away: the guide hides while the board turns and then finds it again.</summary>
    public void FollowTurn(bool isTurning)
    {
        if (shown is not { } ends)
            return;

        if (isTurning)
            Hide();
        else
            DrawLine(ends.From, ends.To);
    }

    private void Hide()
    {
        linerenderer.Points = [];
        arrow.Active = hand.Active = false;
        travelling?.Stop();
    }

    private Vector3 ControlPoint(Vector3 from, Vector3 to)
    {
        var middle = (from + to) / 2;
        float x = middle.X > 0 ? MathF.Min(MathF.Max(middle.X, minX), middle.Z) : MathF.Max(MathF.Min(middle.X, -minX), -middle.Z);
        return new Vector3(x, middle.Y + offsetY / 2, middle.Z);
    }

    private IEnumerator<Wait> Travelling(List<Vector3> path)
    {
        while (true)
        {
            hand.KillTweens();
            hand.Position = path[0];
            hand.FollowPath(path, TravelTime, smooth: false);
            yield return Wait.Seconds(Period);
        }
    }
}
