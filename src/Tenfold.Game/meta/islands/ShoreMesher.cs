namespace Tenfold.Game.Meta.Islands;

/// <summary>The water around an island: foam and shallows along every shore, and a glow and wavelets beyond them.</summary>
public sealed class ShoreMesher(IEnumerable<Solid> scenery, Func<string, Color> colorOf)
{
    private const float FoamWidth = 0.2f;
    private const float ShallowsWidth = 0.55f;
    private const float GlowWidth = 1.7f;
    private const float Step = 0.02f;

    private readonly Vector2[][] shores = [.. scenery.Where(solid => solid.Part.Shore).Select(land => Polygon.Plan(land.Rings[0]))];

    /// <summary>One outline around all of the land.</summary>
    private Vector2[] Reef => Polygon.Rounded(Polygon.ConvexHull(shores.SelectMany(shore => shore)));

    /// <summary>Solid. Each band lies a step below the one inside it, so the shores of neighbouring islets run together.</summary>
    public Mesh Shallows()
    {
        var mesh = new FacetMesh();
        foreach (var shore in shores)
        {
            Band(mesh, Polygon.Offset(shore, -Step), Polygon.Offset(shore, FoamWidth), -Step, colorOf("foam"), colorOf("foam"));
            Band(mesh, shore, Polygon.Offset(shore, ShallowsWidth), -2 * Step, colorOf("shallows"), colorOf("shallows"));
        }

        mesh.AddFloor(Reef, -3 * Step, colorOf("lagoon"));
        return mesh.ToMesh();
    }

    /// <summary>Translucent: the lagoon fading into the open sea.</summary>
    public Mesh Glow()
    {
        var mesh = new FacetMesh();
        var (reef, lagoon) = (Reef, colorOf("lagoon"));
        var rim = Polygon.Offset(reef, ShallowsWidth);
        Band(mesh, reef, rim, -3 * Step, lagoon, lagoon.WithAlpha(0.8f));
        Band(mesh, rim, Polygon.Offset(reef, GlowWidth), -3 * Step, lagoon.WithAlpha(0.8f), lagoon.WithAlpha(0));
        return mesh.ToMesh();
    }

    /// <summary>Translucent: broken white lines.</summary>
    public Mesh Wavelets()
    {
        var mesh = new FacetMesh();
        var white = Color.White.WithAlpha(0.75f);
        foreach (var (ring, distance) in new[] { 0.8f, 1.15f }.Index())
        {
            var line = Polygon.Offset(Reef, distance);
            bool IsDrawn(int side) => Shapes.Noise(ring, side) > ring * 0.35f - 0.1f;
            Band(mesh, line, Polygon.Offset(line, 0.08f), -2 * Step, white, white, IsDrawn);
        }

        return mesh.ToMesh();
    }

    private static void Band(
        FacetMesh mesh, Vector2[] inner, Vector2[] outer, float height, Color from, Color to, Func<int, bool>? has = null)
    {
        foreach (int side in Enumerable.Range(0, inner.Length).Where(has ?? (_ => true)))
        {
            int next = (side + 1) % inner.Length;
            var corners = Polygon.AtHeight([inner[side], inner[next], outer[next], outer[side]], height);
            mesh.Add(corners, Vector3.UnitY, corner => corner < 2 ? from : to);
        }
    }
}
