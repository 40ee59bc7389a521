/*
 * Computes the points of flat outlines, which PieceBlank and PieceShapes turn into surfaces
 * through Loft. Polar places a point by angle, and the shape builders string such points together.
 * Scaled and Shifted return new arrays and leave their input alone. Point order matters, since
 * OutwardAt and the triangles in Loft both take their facing from it.
 */
namespace Tenfold.Game.Core.Pieces;

/// <summary>Closed shapes in the board's plane, running anticlockwise.</summary>
public static class Outline
{
    /// <summary>
    /// Gives a corner five points and a hexagon 30, so corner k starts at index 5k, which
    /// PieceShapes.Classic relies on.
    /// </summary>
    private const int CornerSteps = 4;

    public static Vector2 Polar(float degrees, float radius =
        1) => new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius;

    /// <summary>A flat-topped hexagon whose corners are rounded over a share of each edge.</summary>
    public static Vector2[] Hexagon(float radius, float rounding) =>
    [
        .. from corner in Enumerable.Range(0, 6)
           let tip = Polar(60 * corner, radius)
           let start = Vector2.Lerp(tip, Polar(60 * corner - 60, radius), rounding)
           let end = Vector2.Lerp(tip, Polar(60 * corner + 60, radius), rounding)
           from step in Enumerable.Range(0, CornerSteps + 1)
           let t = step / (float)CornerSteps
           select Vector2.Lerp(Vector2.Lerp(start, tip, t), Vector2.Lerp(tip, end, t), t),
    ];

    /// <summary>A shape given by its radius at each angle in degrees.</summary>
    public static Vector2[] Round(int points, Func<float, float> radiusAt) =>
        [.. Enumerable.Range(0, points).Select(i => 360f * i / points).Select(angle => Polar(angle, radiusAt(angle)))];

    public static Vector2[] Disc(Vector2 centre, float radius) => Round(12, _ => radius).Shifted(centre);

    /// <summary>A line with round ends.</summary>
    public static Vector2[] Capsule(Vector2 from, Vector2 to, float width)
    {
        float heading = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        // Half a circle, from -90 to +90 degrees about the facing.
        IEnumerable<Vector2> End(Vector2 centre, float facing) =>
            Enumerable.Range(-2, 5).Select(step => centre + Polar(facing + 45 * step, width / 2));

        return [.. End(to, heading), .. End(from, heading + 180)];
    }

    /// <summary>
    /// Scales about the origin, so a shape that lies off centre moves too.
    /// </summary>
    public static Vector2[] Scaled(this Vector2[] shape, float scale) => Array.ConvertAll(shape, point => point * scale);

    public static Vector2[] Shifted(this Vector2[] shape, Vector2 offset) => Array.ConvertAll(shape, point => point + offset);

    public static Vector2 OutwardAt(this Vector2[] shape, int index)
    {
        // The direction between both neighbours, turned a quarter clockwise, points outward only
        // on an anticlockwise shape.
        var along = shape[(index + 1) % shape.Length] - shape[(index + shape.Length - 1) % shape.Length];
        return new Vector3(along.Y, -along.X, 0).Normalized().XY();
    }
}
