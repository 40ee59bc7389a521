/*
 * Builds one mesh out of a list of solids, giving each face a single normal and colour. Build
 * gathers a solid's faces from Skin, which joins neighbouring rings, and from End, which closes
 * the first and last ring. It then settles which way they wind, drops those not worth drawing and
 * adds the rest. Outline adds edge lines to the same mesh, straight from the rings.
 */
namespace Tenfold.Game.Meta.Islands;

/// <summary>Turns solids into flat-shaded faces, and the large ones into the outline shown until they are built.</summary>
public static class SolidMesher
{
    private const float SmallestOutlined = 0.45f;
    private const float CreaseDegrees = 18;

    /// <summary>Unless the solids can tumble, their undersides are left out: nobody sees them.</summary>
    public static Mesh Build(List<Solid> solids, Vector3 pivot, bool tumbles)
    {
        var mesh = new FacetMesh(pivot);

        // Parts are written from the ground up. Drawn from the top down, less is painted only to be covered.
        foreach (var (seed, solid) in solids.Index().Reverse())
        {
            List<Face> faces = [.. Skin(solid), .. End(solid, top: false), .. End(solid, top: true)];

            // Rings run either way round, and mirrors turn them over; the sign of the volume tells which side is out.
            var origin = solid.Rings[0][0];
            bool insideOut = faces.Sum(face => Vector3.Dot(face.Corners[0] - origin, FacetMesh.AreaVector(face.Corners))) < 0;
            foreach (var (i, (corners, color, speckle)) in faces.Index())
            {
                if (insideOut)
                    Array.Reverse(corners);
                var normal = FacetMesh.AreaVector(corners).Normalized();
                // A limit of -0.9 catches faces within about 26 degrees of straight down.
                if (normal == Vector3.Zero || (normal.Y < -0.9f && !tumbles))
                    continue;

                // The index counts skipped faces too, so leaving out undersides does not change
                // the shade of the others.
                float light = 1 + speckle * Shapes.Noise(seed, i);
                mesh.Add(corners, solid.Part.Glow ? Light.DefaultToSun : normal, color * new Color(light, light, light));
            }

            Outline(solid, mesh);
        }

        return mesh.ToMesh();
    }

    private static IEnumerable<Face> Skin(Solid solid)
    {
        var (part, rings, _) = solid;
        for (int band = 0; band < rings.Length - 1; band++)
        {
            for (int side = 0; side < rings[0].Length; side++)
            {
                int next = (side + 1) % rings[0].Length;
                var (a, b, c, d) = (rings[band][side], rings[band][next], rings[band + 1][next], rings[band + 1][side]);
                Vector3[][] facets = part.Blob is not null || part.Rough > 0 ? [[a, b, d], [b, c, d]] : [[a, b, c, d]];
                // Where a ring narrows to a point, two corners coincide, and a quad a, b, c, c
                // becomes the triangle a, b, c.
                foreach (var facet in facets)
                    yield return new Face([.. facet.Distinct()], solid.ColorAt(band, side), part.Speckle);
            }
        }
    }

    private static IEnumerable<Face> End(Solid solid, bool top)
    {
        // The bottom is reversed to wind in step with Skin, which the volume sign relies on. The
        // top is copied because Build may reverse corners in place.
        Vector3[] ring = top ? [.. solid.Rings[^1]] : [.. Enumerable.Reverse(solid.Rings[0])];
        var color = top ? solid.TopColor : solid.Colors[0];
        if (solid.Part is { Slab: null, Land: null })
            return [new Face(ring, color, solid.Part.Box is null ? 0 : solid.Part.Speckle)];

        // These two may be concave.
        var across = Vector3.Normalize(ring[1] - ring[0]);
        // The axes follow the ring's own normal, so both ends wind the same way once flattened.
        var up = Vector3.Cross(FacetMesh.AreaVector(ring).Normalized(), across);
        return Polygon.Triangulate(Array.ConvertAll(ring, point => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up))))
            .Chunk(3)
            .Select(triangle => new Face(Array.ConvertAll(triangle, index => ring[index]), color, 0));
    }

    private static void Outline(Solid solid, FacetMesh mesh)
    {
        var (part, rings, _) = solid;
        var size = solid.Bounds.Size;
        // A post of 0.2 by 2 by 0.2 has one large extent and gets no outline.
        if (part.Blob is not null || new[] { size.X, size.Y, size.Z }.Count(extent => extent > SmallestOutlined) < 2)
            return;

        for (int i = 0; i < rings.Length; i++)
        {
            // The end rings are tested first, which keeps the neighbours' indices in range. Only
            // point 0 of each ring is measured.
            bool isCrease = i == 0 || i == rings.Length - 1
                || Vectors.Angle(rings[i][0] - rings[i - 1][0], rings[i + 1][0] - rings[i][0]) > CreaseDegrees;
            int sides = rings[i].Length;
            for (int side = 0; side < sides; side++)
            {
                if (isCrease)
                    mesh.AddEdge(rings[i][side], rings[i][(side + 1) % sides]);
                // Rounder shapes get every second upright: 12 sides give 6 lines.
                if (i > 0 && (sides <= 8 || side % 2 == 0))
                    mesh.AddEdge(rings[i - 1][side], rings[i][side]);
            }
        }
    }

    private sealed record Face(Vector3[] Corners, Color Color, float Speckle);
}
