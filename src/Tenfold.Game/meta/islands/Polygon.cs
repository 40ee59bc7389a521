/*
 * Supplies the outline operations that shapes, shadows and land are made with. Nearly all of it
 * rests on the sign of Cross: anticlockwise outlines have positive area, their inside lies to the
 * left of each edge, and Outward points right. FromPairs sets that direction for outlines read
 * from a document, and ConvexHull yields it too. Outlines are closed implicitly: After wraps from
 * the last point to the first, which is not repeated.
 */
namespace Tenfold.Game.Meta.Islands;

/// <summary>Plane geometry on outlines that run anticlockwise.</summary>
public static class Polygon
{
    /// <summary>
    /// Signed: a unit square gives 1 when it runs anticlockwise and -1 when clockwise.
    /// </summary>
    public static float Area(Vector2[] outline) => outline.Select((point, i) => Cross(point, After(outline, i))).Sum() / 2;

    /// <summary>
    /// Accepts corners listed in either direction and reverses those that run clockwise.
    /// </summary>
    public static Vector2[] FromPairs(float[] numbers)
    {
        Vector2[] outline = [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];
        if (Area(outline) < 0)
            Array.Reverse(outline);
        return outline;
    }

    /// <summary>Cuts every corner off.</summary>
    public static Vector2[] Rounded(Vector2[] outline) =>
        [.. outline.SelectMany((point, i) => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(point, After(outline, i), t)))];

    /// <summary>Moves every edge outward.</summary>
    public static Vector2[] Offset(Vector2[] outline, float distance) => [.. outline.Select((point, i) =>
    {
        // After adds one, so this is the point before i; adding the length keeps the index from
        // going negative at i = 0.
        var before = Outward(After(outline, i + outline.Length - 2), point);
        var after = Outward(point, After(outline, i));
        // Puts the corner at the given distance from both edges: at a right angle the dot product
        // is 0 and it moves the full distance along each normal. The floor of 0.8 keeps sharp
        // corners from shooting far out.
        return point + (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.8f);
    })];

    public static bool Contains(Vector2[] outline, Vector2 point)
    {
        bool inside = false;
        for (int i = 0; i < outline.Length; i++)
        {
            var (from, to) = (outline[i], After(outline, i));
            // Counts the edges crossed by a ray towards +x; an odd count means inside. A level
            // edge fails the first test, so the division never meets a zero.
            if (from.Y > point.Y != to.Y > point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                inside = !inside;
        }

        return inside;
    }

    /// <summary>Three indices for each triangle, by clipping ears.</summary>
    public static List<int> Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        List<int> triangles = [];
        // Misses count the corners refused since the last cut. A full round of them ends the loop
        // with the triangles found so far, so an outline that cannot be clipped does not hang it.
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++)
        {
            int[] corner = [left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]];
            Vector2[] ear = [.. corner.Select(index => outline[index])];
            // A negative area marks a corner that bends inward, and a point inside the ear would
            // be cut off with it.
            if (Area(ear) < 0 || left.Except(corner).Any(index => Contains(ear, outline[index])))
            {
                misses++;
                continue;
            }

            triangles.AddRange(corner);
            left.Remove(corner[1]);
            misses = 0;
        }

        return triangles;
    }

    public static Vector2[] ConvexHull(IEnumerable<Vector2> points)
    {
        Vector2[] sorted = [.. points.OrderBy(point => point.X).ThenBy(point => point.Y)];
        // The first chain runs along the lower side from left to right, the second back along the
        // upper side.
        return [.. Chain(sorted), .. Chain(Enumerable.Reverse(sorted))];

        static IEnumerable<Vector2> Chain(IEnumerable<Vector2> points)
        {
            List<Vector2> chain = [];
            foreach (var point in points)
            {
                // Drops the last point unless the path turns left there, which also removes points
                // on a nearly straight line.
                while (chain.Count > 1 && Cross(chain[^1] - chain[^2], point - chain[^2]) <= 1e-4f)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }

            // The last point of each chain is the first of the other.
            return chain.SkipLast(1);
        }
    }

    /// <summary>What two convex outlines have in common.</summary>
    public static Vector2[] Intersect(Vector2[] subject, Vector2[] window)
    {
        // Trims the subject by one window edge at a time and keeps what lies to its left. Outlines
        // that do not meet end up empty.
        for (int edge = 0; edge < window.Length; edge++)
        {
            var (origin, along) = (window[edge], After(window, edge) - window[edge]);
            List<Vector2> kept = [];
            for (int i = 0; i < subject.Length; i++)
            {
                float here = Cross(along, subject[i] - origin);
                float next = Cross(along, After(subject, i) - origin);
                if (here >= 0)
                    kept.Add(subject[i]);
                // The distances to the edge give the crossing: with 2 here and -1 next, it lies
                // 2/3 of the way along.
                if (here * next < 0)
                    kept.Add(Vector2.Lerp(subject[i], After(subject, i), here / (here - next)));
            }

            subject = [.. kept];
        }

        return subject;
    }

    /// <summary>Lays an outline flat: its y becomes z.</summary>
    public static Vector3[] AtHeight(Vector2[] outline, float height) =>
        [.. outline.Select(point => new Vector3(point.X, height, point.Y))];

    /// <summary>A ring as it is seen from above.</summary>
    public static Vector2[] Plan(Vector3[] ring) => [.. ring.Select(point => new Vector2(point.X, point.Z))];

    private static Vector2 After(Vector2[] outline, int index) => outline[(index + 1) % outline.Length];

    private static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new Vector2(to.Y - from.Y, from.X - to.X));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
