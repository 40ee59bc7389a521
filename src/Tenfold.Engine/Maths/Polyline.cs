/*
 * Turns a fraction of a path's length into a point on it. The constructor sums the segment lengths
 * once, and PointAt searches those sums, so equal steps in fraction cover equal distances however
 * unevenly the points lie. Smooth first samples a curve into short straight segments.
 */
namespace Tenfold.Engine.Maths;

/// <summary>A path through points that is travelled at a constant speed.</summary>
public sealed class Polyline
{
    private const int StepsPerSpan = 10;

    private readonly Vector3[] points;
    private readonly float[] distances;

    public Polyline(Vector3[] points)
    {
        // The array is kept, not copied; changing it later would leave distances out of date.
        this.points = points;
        distances = new float[points.Length];
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
    }

    /// <summary>A Catmull-Rom curve through the waypoints.</summary>
    public static Polyline Smooth(Vector3[] waypoints)
    {
        int spans = waypoints.Length - 1;
        var points = new Vector3[spans * StepsPerSpan + 1];
        for (int span = 0; span < spans; span++)
        {
            // The end spans lack an outer neighbour, so the end waypoint stands in for it.
            Vector3 a = waypoints[Math.Max(span - 1, 0)], b = waypoints[span], c = waypoints[span + 1];
            Vector3 d = waypoints[Math.Min(span + 2, spans)];
            for (int step = 0; step < StepsPerSpan; step++)
            {
                float t = step / (float)StepsPerSpan;
                points[span * StepsPerSpan + step] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
            }
        }

        // Steps stop short of t = 1, where the next span begins, so only the last waypoint must be
        // added. Four waypoints give 31 points.
        points[^1] = waypoints[^1];
        return new Polyline(points);
    }

    public Vector3 PointAt(float fraction)
    {
        // With distances 0, 3 and 7, fraction 0.5 is 3.5, an eighth into the second segment.
        // Fractions outside 0 to 1 give the end points.
        float distance = fraction * distances[^1];
        for (int i = 1; i < points.Length; i++)
        {
            if (distance < distances[i])
                return Vector3.Lerp(points[i - 1], points[i], Scalar.InverseLerp(distances[i - 1], distances[i], distance));
        }

        return points[^1];
    }
}
