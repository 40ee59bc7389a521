/*
 * Projects casters along the sunlight onto each level top of land and gathers the results into one
 * mesh. Build splits casters into lumps, casts each lump's points, takes their convex hull as a
 * patch and clips it to the ground. The grounds are worked out once in the constructor and serve
 * every later Build, for the scenery and for each building step of a piece.
 */
namespace Tenfold.Game.Meta.Islands;

/// <summary>
/// Bakes cast shadows as patches on the level tops of the land. A patch is solid, in the shaded colour of its ground, so
/// patches may overlap without darkening.
/// </summary>
public sealed class ShadowMesher(IEnumerable<Solid> scenery)
{
    /// <summary>
    /// Holds patches just off the ground, as faces in the same plane would flicker.
    /// </summary>
    private const float Lift = 0.012f;
    private const float Strength = 0.3f;
    private const float SmallestArea = 0.012f;
    private static readonly Color Shade = Color.Hex(0x123C6A);

    private readonly Ground[] grounds = [.. scenery.Where(solid => solid.Part.Land is not null).Select(land => new Ground(land))];

    /// <summary>The shadows of whatever lies below <paramref name="ceiling"/> in the casters.</summary>
    public Mesh Build(IEnumerable<Solid> casters, Vector3 pivot = default, float ceiling = float.PositiveInfinity)
    {
        var mesh = new FacetMesh(pivot);
        // A lump wholly at or above the ceiling is not built yet and casts nothing; one that
        // reaches through it stays and is cut down in Cast.
        Vector3[][] lumps = [.. casters.SelectMany(Lumps).Where(lump => lump.Any(point => point.Y < ceiling))];
        foreach (var ground in grounds)
        {
            // Higher land hides what falls beneath it, so its outlines count as cover from the
            // start.
            List<Vector2[]> cover = [.. grounds.Where(other => other.Height > ground.Height).Select(other => other.Outline)];
            var patches = lumps
                .Where(lump => lump.Any(point => point.Y > ground.Height + 0.1f))
                .Select(lump => Polygon.ConvexHull(lump.Select(point => Cast(point, ceiling, ground.Height))))
                .Where(patch => Polygon.Area(patch) > SmallestArea)
                .OrderByDescending(Polygon.Area);
            // This filter must stay lazy: it sees the patches added to the cover inside the loop.
            // With the largest first, a small shadow within a larger one is dropped.
            foreach (var patch in patches.Where(patch => !cover.Any(outline => Covers(outline, patch))))
            {
                cover.Add(patch);
                // Intersect needs convex outlines and land may not be, so a patch that overhangs
                // is cut against each triangle of the ground.
                var shards = Covers(ground.Outline, patch)
                    ? [patch]
                    : ground.Triangles.Select(triangle => Polygon.Intersect(triangle, patch));
                foreach (var shard in shards)
                    mesh.AddFloor(shard, ground.Height + Lift, Color.Lerp(ground.Color, Shade, Strength));
            }
        }

        return mesh.ToMesh();
    }

    // A beam may bend, so each of its sections casts its own shadow.
    private static IEnumerable<Vector3[]> Lumps(Solid solid) => solid.Part.Beam is null
        ? [[.. solid.Points]]
        : solid.Rings.Zip(solid.Rings.Skip(1), Vector3[] (from, to) => [.. from, .. to]);

    private static Vector2 Cast(Vector3 point, float ceiling, float height)
    {
        point.Y = MathF.Min(point.Y, ceiling);
        // Slides the point away from the sun until it reaches the ground's height; points already
        // at or below that height stay where they are.
        var landed = point - Light.DefaultToSun * (MathF.Max(point.Y - height, 0) / Light.DefaultToSun.Y);
        return new Vector2(landed.X, landed.Z);
    }

    private static bool Covers(Vector2[] outline, Vector2[] patch) => patch.All(point => Polygon.Contains(outline, point));

    private sealed class Ground(Solid land)
    {
        public float Height { get; } = land.Rings[^1][0].Y;

        public Color Color { get; } = land.TopColor;

        public Vector2[] Outline { get; } = Polygon.Plan(land.Rings[^1]);

        /// <summary>
        /// Triangulated at the first patch that overhangs, then kept.
        /// </summary>
        public IEnumerable<Vector2[]> Triangles => field ??=
            [.. Polygon.Triangulate(Outline).Chunk(3).Select(triangle => Array.ConvertAll(triangle, index => Outline[index]))];
    }
}
