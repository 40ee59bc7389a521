/*
 * Describes each shape as a stack of rings, all with the same number of points, so that point i of
 * one ring matches point i of the next. RingsOf picks the first kind whose property is set, in the
 * order written, and returns null for a prop or group, which tells Assembler to descend. Lathes,
 * blobs, beams and land then pass through Roughened, where the seed decides how the corners stray.
 */
namespace Tenfold.Game.Meta.Islands;

/// <summary>The rings of each kind of shape, about its own origin.</summary>
public static class Shapes
{
    private const float BlobRoughness = 0.08f;

    /// <summary>None for a part that only holds others.</summary>
    public static Vector3[][]? RingsOf(IslandPart part, Vector2[] outline, int seed) => part switch
    {
        { Box: [var width, var height, var depth] } =>
            [Rectangle(width, depth, 0), Rectangle(width * part.Taper, depth * part.Taper, height)],
        { Lathe: { } profile } =>
            Roughened([.. profile.Chunk(2).Select(at => Circle(part.Sides ?? 8, at[0], at[1]))], part.Rough, seed),
        { Blob: { } radii } => Blob(part, Triple(radii), seed),
        { Slab: { } pairs } => [.. new[] { -0.5f, 0.5f }.Select(side => Upright(Polygon.FromPairs(pairs), side * part.Depth))],
        { Beam: { } path } => Roughened(Beam(part, [.. path.Chunk(3).Select(point => new Vector3(point))]), part.Rough, seed),
        { Land: { } profile } => Land(part, profile, part.Sharp ? outline : Polygon.Rounded(outline), seed),
        _ => null,
    };

    /// <summary>Three numbers, or one that stands for all three.</summary>
    public static Vector3 Triple(float[] numbers) => numbers is [var all] ? new Vector3(all) : new Vector3(numbers);

    /// <summary>From -1 to 1, and always the same, so that an island looks alike in every run.</summary>
    public static float Noise(int seed, int index)
    {
        uint bits = (uint)(seed * 374761393 + index * 668265263);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 32767.5f - 1;
    }

    /// <summary>
    /// Starts at the front left and runs in the same direction as Circle, with the first side
    /// towards -z.
    /// </summary>
    private static Vector3[] Rectangle(float width, float depth, float y) =>
        [new(-width / 2, y, -depth / 2), new(width / 2, y, -depth / 2), new(width / 2, y, depth / 2), new(-width / 2, y, depth / 2)];

    private static Vector3[] Upright(Vector2[] outline, float z) => [.. outline.Select(point => point.WithZ(z))];

    // Unshifted, its first side faces the viewer.
    private static Vector3[] Circle(int sides, float radius, float y, float shift = 0) => [.. Enumerable.Range(0, sides).Select(i =>
    {
        // The half step back puts the first two points on either side of -z: with four sides they
        // stand at -45 and 45 degrees.
        var (sin, cos) = float.SinCosPi(2 * (i - 0.5f + shift) / sides);
        return new Vector3(radius * sin, y, -radius * cos);
    })];

    private static Vector3[][] Blob(IslandPart part, Vector3 radii, int seed)
    {
        int sides = part.Sides ?? 7;
        // Seven sides give five bands and so six rings, of which the first and last shrink to
        // points.
        int bands = (sides + 3) / 2;
        // Each ring is turned half a side further than the one below, so corners sit over the
        // middles of sides.
        Vector3[][] ball = [.. Enumerable.Range(0, bands + 1)
            .Select(i => Circle(sides, float.SinPi((float)i / bands), -float.CosPi((float)i / bands), shift: i / 2f))];
        // Roughened before it is scaled, so the straying grows with the radii. A Rough of 0 gives
        // a smooth ball; only a missing one takes the default.
        return [.. Roughened(ball, part.Rough ?? BlobRoughness, seed).Select(ring => Array.ConvertAll(ring, point => point * radii))];
    }

    /// <summary>
    /// Needs at least two points and one radius; when there are fewer radii than points, the last
    /// one serves the rest.
    /// </summary>
    private static Vector3[][] Beam(IslandPart part, Vector3[] path)
    {
        int sides = part.Sides ?? 4;
        var rings = new Vector3[path.Length][];
        var across = Vector3.Cross(Vector3.UnitY, path[1] - path[0]).Normalized();
        // A beam that sets off straight up or down has no level direction square to it, so x is
        // taken.
        if (across == Vector3.Zero)
            across = Vector3.UnitX;

        foreach (var (i, point) in path.Index())
        {
            // Inner points follow the line between their two neighbours, which mitres the bends;
            // the end points follow their only segment.
            var along = Vector3.Normalize(path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]);
            var up = Vector3.Normalize(Vector3.Cross(along, across));
            // Carried from point to point and only squared up to the new direction, so the tube
            // does not twist around bends.
            across = Vector3.Cross(up, along);
            float radius = part.Radius[Math.Min(i, part.Radius.Length - 1)];
            // The half shift puts the first corner at the top, so a four-sided beam stands on its
            // edge.
            rings[i] = Array.ConvertAll(Circle(sides, radius, 0, shift: 0.5f), at => point + across * at.X - up * at.Z * part.Squash);
        }

        return rings;
    }

    private static Vector3[][] Land(IslandPart part, float[] profile, Vector2[] outline, int seed) =>
        Roughened([.. profile.Chunk(2).Select(at => Polygon.AtHeight(Polygon.Offset(outline, at[0]), at[1]))], part.Rough, seed);

    // Points stray sideways only, and tips not at all, so that tops stay level and closed.
    private static Vector3[][] Roughened(Vector3[][] rings, float? amount, int seed)
    {
        // Null, zero and negative amounts all leave the rings as they are.
        if (amount is not > 0)
            return rings;

        int index = 0;
        // A tip has all its points in one place, seen by comparing the first two; moving them
        // separately would tear it open.
        foreach (var ring in rings.Where(ring => Vector3.Distance(ring[0], ring[1]) > 1e-4f))
        {
            // Changes the points in place, taking one number for x and the next for z. The index
            // runs on through the rings, so they do not all stray alike.
            foreach (ref var point in ring.AsSpan())
                point += new Vector3(Noise(seed, index++), 0, Noise(seed, index++)) * amount.Value;
        }

        return rings;
    }
}
