/*
 * Builds one decorated mesh per skin. Each builder makes a PieceBlank from an outline, lays
 * patches, strokes and rings over its top, and ends with ToMesh. Colours are Mix tones, pale or
 * deep, so the material supplies the hue. Angles run anticlockwise from the right, and positive Y
 * is the back. Patches must run anticlockwise to face up, and where they overlap the higher coat
 * wins.
 */
using static Tenfold.Game.Core.Pieces.Outline;

namespace Tenfold.Game.Core.Pieces;

/// <summary>The piece of each skin. All leave the middle to the emblem, and most of the face to the plain colour.</summary>
public static class PieceShapes
{
    private const float Radius = 0.55f;

    /// <summary>
    /// 0, 60 and so on to 300 degrees, where Hexagon has its tips.
    /// </summary>
    private static IEnumerable<float> Corners => Around(6);

    /// <summary>A glossy tile.</summary>
    public static Mesh Classic()
    {
        var piece = new PieceBlank(Hexagon(Radius, 0.16f), faceScale: 0.86f, rimLight: 0.16f, sheen: 0.11f);
        var glint = Mix.Pale(0.66f);
        var path = piece.Shape.Scaled(0.83f);
        // Points 10 to 14 round the corner at 120 degrees. Point 10 lies on the straight back
        // edge, so changing only its X slides it along that edge: the long glint starts at -0.015,
        // and a separate dash runs from 0.06 to 0.095.
        return piece
            .Stroke([path[10] with { X = -0.015f }, .. path[10..15], Vector2.Lerp(path[14], path[15], 0.8f)], 0.04f, glint)
            .Stroke([path[10] with { X = 0.06f }, path[10] with { X = 0.095f }], 0.04f, glint)
            .ToMesh();
    }

    /// <summary>A plump boiled sweet with a swirl of white around its middle.</summary>
    public static Mesh Candy()
    {
        var piece = new PieceBlank(Hexagon(Radius + 0.01f, 0.27f), faceScale: 0.93f, rimLight: 0.3f, sheen: 0.22f);
        foreach (float angle in Corners)
        {
            // One side of an arm that turns 14 degrees clockwise per step while it widens: 1
            // degree to each side at radius 0.255, and 18 degrees at 0.465 by step 5.
            Vector2 Swirl(int step, float side) => Polar(angle - 14 * step + side * (1 + 3.4f * step), 0.255f + 0.042f * step);
            for (int step = 0; step < 5; step++)
                piece.Paint([Swirl(step, -1), Swirl(step + 1, -1), Swirl(step + 1, 1), Swirl(step, 1)], Mix.Pale(0.62f));
        }

        return piece.Stroke([Polar(122, 0.42f), Polar(135, 0.405f), Polar(148, 0.395f)], 0.045f, Mix.Pale(0.95f), coat: 2).ToMesh();
    }

    /// <summary>Painted planks, nailed at the corners.</summary>
    public static Mesh Timber()
    {
        var piece = new PieceBlank(Hexagon(Radius - 0.01f, 0.05f), faceScale: 0.93f, rimLight: 0.22f, sheen: 0.02f);
        foreach (float y in (float[])[-0.215f, 0.215f])
        {
            piece.Stroke([new(-0.38f, y), new(0.38f, y)], 0.022f, Mix.Deep(0.7f), coat: 2);
            // Its upper edge, at y - 0.012, just misses the dark line's lower one at y - 0.011, so
            // it shows as a lit lip.
            piece.Stroke([new(-0.37f, y - 0.02f), new(0.37f, y - 0.02f)], 0.016f, Mix.Pale(0.25f));
        }

        // Two lines to a plank. Those of the middle plank keep at least 0.22 from the centre line,
        // which leaves room for the emblem.
        Vector2[][] grain =
        [
            [new(-0.14f, 0.37f), new(0, 0.355f), new(0.13f, 0.375f)],
            [new(-0.26f, 0.28f), new(-0.1f, 0.295f), new(0.06f, 0.28f)],
            [new(-0.39f, 0.12f), new(-0.3f, 0.135f), new(-0.22f, 0.12f)],
            [new(0.22f, -0.1f), new(0.3f, -0.12f), new(0.39f, -0.105f)],
            [new(-0.08f, -0.3f), new(0.1f, -0.315f), new(0.26f, -0.295f)],
            [new(-0.14f, -0.385f), new(-0.02f, -0.37f), new(0.08f, -0.385f)],
        ];
        foreach (var line in grain)
            piece.Stroke(line, 0.013f, Mix.Deep(0.3f));
        foreach (float angle in Corners)
            Stud(piece, Polar(angle, 0.42f), 0.034f);
        return piece.ToMesh();
    }

    /// <summary>A cut stone with a flat table.</summary>
    public static Mesh Gem()
    {
        const float girdle = 0.515f, table = 0.33f;
        var piece = new PieceBlank(Hexagon(Radius - 0.01f, 0.03f), faceScale: 0.94f, rimLight: 0.45f, sheen: 0.25f);
        foreach (float angle in Corners)
        {
            // Brightest towards 130 degrees, the sun's direction in PieceBlank. The first facet at
            // 120 degrees gets about 0.47, pale, and the one at 300 about -0.35, deep. The
            // differing biases keep neighbouring facets apart.
            float Light(float facing, float bias) => 0.42f * float.CosPi((facing - 130) / 180) + bias;
            Vector2 a = Polar(angle, girdle), b = Polar(angle + 60, girdle), c = Polar(angle + 60, table), d = Polar(angle, table);
            var middle = (a + b) / 2;
            piece.Paint([a, middle, d], Mix.Lit(Light(angle, 0.06f)))
                .Paint([middle, c, d], Mix.Lit(Light(angle + 30, 0.14f)))
                .Paint([middle, b, c], Mix.Lit(Light(angle + 60, -0.14f)))
                .Stroke([d, c], 0.012f, Mix.Pale(0.55f), coat: 2);
        }

        // Eight points 45 degrees apart, long on the multiples of 90, make a four-pointed star. It
        // is shaped around the origin first and then moved to a corner of the table.
        var sparkle = Round(8, angle => angle % 90 == 0 ? 0.115f : 0.028f).Shifted(Polar(120, table));
        return piece.Paint(sparkle, Mix.Pale(1), coat: 3).ToMesh();
    }

    /// <summary>A fluted biscuit, iced and pricked.</summary>
    public static Mesh Biscuit()
    {
        // Twelve flutes, alternately 0.525 and 0.485 in radius, with notches of 0.455 between
        // them. Points come every 5 degrees, so they land on each peak and notch.
        var shape = Round(72, angle => 0.455f + 0.02f * float.CosPi(angle / 30) + 0.05f * MathF.Abs(float.CosPi(angle / 30)));
        var piece = new PieceBlank(shape, faceScale: 0.84f, rimLight: -0.14f, sheen: 0.05f).Ring(0.86f, 0.8f, Mix.Pale(0.8f));
        foreach (float angle in Around(12))
            piece.Paint(Disc(Polar(angle, 0.315f), 0.02f), Mix.Deep(0.55f));
        return piece.ToMesh();
    }

    /// <summary>A round life ring with four white bands.</summary>
    public static Mesh Buoy()
    {
        const float radius = 0.49f, hole = 0.265f;
        // The face fills only the hole, and the wide rim is the ring itself. Negative sheen
        // darkens the back of the hole, which makes it look sunken.
        var piece = new PieceBlank(Round(36, _ => radius), faceScale: hole / radius, rimLight: 0.03f, sheen: -0.2f);
        foreach (float angle in Around(4))
        {
            // Four sectors of 10 degrees make a band of 40. A single sector would cut straight
            // across the arc, coming in to 0.445 instead of 0.472.
            for (float from = angle + 25; from < angle + 65; from += 10)
                piece.Paint(Sector(from, from + 10, hole, 0.474f), Mix.Pale(0.92f));
            foreach (float seam in (float[])[angle + 25, angle + 65])
                piece.Stroke([Polar(seam, hole), Polar(seam, 0.474f)], 0.012f, Mix.Deep(0.6f), coat: 2);
        }

        // Both glints fall between the white bands. Ring takes shares of the outline, not
        // distances: 0.57 and 0.515 of 0.49 are about 0.279 and 0.252, so it covers the bands'
        // inner ends at 0.265.
        return piece
            .Stroke([Polar(80, 0.41f), Polar(90, 0.41f), Polar(100, 0.41f)], 0.04f, Mix.Pale(0.6f))
            .Stroke([Polar(168, 0.41f), Polar(178, 0.41f)], 0.04f, Mix.Pale(0.6f))
            .Ring(0.57f, 0.515f, Mix.Deep(0.8f), coat: 2)
            .ToMesh();
    }

    /// <summary>A riveted cog in polished enamel.</summary>
    public static Mesh Cog()
    {
        // Clamping flattens the wave into six teeth at 0.535 and gaps at 0.425, with flanks
        // between about 10 and 20 degrees from a tooth's middle.
        var shape = Round(72, angle => 0.48f + 0.055f * Math.Clamp(2.2f * float.CosPi(angle / 30), -1, 1));
        var piece = new PieceBlank(shape, faceScale: 0.9f, rimLight: 0.36f, sheen: 0.1f);
        foreach (float angle in Around(24))
        {
            // Repeats every 180 degrees, so the ring gleams on two opposite sides, at 125 and 305.
            float gleam = 0.12f + 0.34f * float.CosPi((angle - 125) / 90);
            piece.Paint(Sector(angle, angle + 15, 0.28f, 0.345f), Mix.Lit(gleam));
            piece.Stroke([Polar(angle, 0.345f), Polar(angle + 15, 0.345f)], 0.014f, Mix.Deep(0.7f), coat: 2);
        }

        foreach (float angle in Corners)
            Stud(piece, Polar(angle, 0.42f), 0.038f);
        return piece.ToMesh();
    }

    /// <summary>A plump cushion of sailcloth, quilted into six panels and stitched around its rim.</summary>
    public static Mesh Sailcloth()
    {
        var piece = new PieceBlank(Hexagon(Radius, 0.36f), faceScale: 0.9f, rimLight: 0.26f, sheen: 0.04f);
        foreach (float angle in Corners)
        {
            // Each panel swells towards the sun and sinks into its seams.
            float swell = 0.1f + 0.22f * float.CosPi((angle + 30 - 130) / 180);
            piece.Paint(Lens(angle + 30, 0.25f, 0.42f, 20), Mix.Lit(swell));
            piece.Stroke([Polar(angle, 0.26f), Polar(angle, 0.43f)], 0.022f, Mix.Deep(0.55f), coat: 2);
        }

        var seam = piece.Shape.Scaled(0.8f);
        for (int i = 0; i < seam.Length; i++)
        {
            var (from, to) = (seam[i], seam[(i + 1) % seam.Length]);
            // Two stitches to an edge, over 0.12 to 0.38 and 0.62 to 0.88 of its length, so they
            // are shorter around the corners.
            for (float t = 0.12f; t < 1; t += 0.5f)
                piece.Stroke([Vector2.Lerp(from, to, t), Vector2.Lerp(from, to, MathF.Min(t + 0.26f, 1))], 0.02f, Mix.Pale(0.85f), coat: 3);
        }

        return piece.ToMesh();
    }

    /// <summary>A six-petalled flower, veined, with a ring of pollen around its heart.</summary>
    public static Mesh Blossom()
    {
        // Six petals reach 0.545, with notches of 0.37 halfway between. The square root fills out
        // the petals and sharpens the notches.
        var shape = Round(72, angle => 0.37f + 0.175f * MathF.Sqrt(MathF.Abs(float.CosPi(angle / 60))));
        var piece = new PieceBlank(shape, faceScale: 0.88f, rimLight: 0.2f, sheen: 0.14f);
        foreach (float angle in Corners)
        {
            float light = 0.06f + 0.3f * float.CosPi((angle - 130) / 180);
            piece.Paint(Lens(angle, 0.3f, 0.47f, 12), Mix.Lit(light));
            piece.Stroke([Polar(angle, 0.32f), Polar(angle, 0.44f)], 0.014f, Mix.Deep(0.4f), coat: 2);
        }

        // The shift of 10 degrees keeps the grains off the veins, which lie at multiples of 60.
        foreach (float angle in Around(18))
            piece.Paint(Disc(Polar(angle + 10, 0.29f), 0.014f), Mix.Pale(0.85f), coat: 2);
        return piece.ToMesh();
    }

    private static IEnumerable<float> Around(int count) => Enumerable.Range(0, count).Select(i => 360f * i / count);

    /// <summary>A lens that lies along a radius and is widest halfway out, by an angle to each side.</summary>
    private static Vector2[] Lens(float angle, float inner, float outer, float spread) =>
    [
        .. Enumerable.Range(0, 12).Select(i =>
        {
            // Goes out along one side for six points and comes back along the other: i = 0 is the
            // inner tip, 6 the outer, and 3 and 9 the widest.
            float along = i < 6 ? i / 6f : (12 - i) / 6f;
            return Polar(angle + (i < 6 ? -spread : spread) * float.SinPi(along), float.Lerp(inner, outer, along));
        }),
    ];

    /// <summary>
    /// Needs from below to, or the patch would face down. Its arcs are straight lines.
    /// </summary>
    private static Vector2[] Sector(float from, float to, float inner, float outer) =>
        [Polar(from, outer), Polar(to, outer), Polar(to, inner), Polar(from, inner)];

    /// <summary>
    /// The highlight sits towards the back left and stays inside the stud, as 0.25 + 0.62 is below
    /// 1.
    /// </summary>
    private static void Stud(PieceBlank piece, Vector2 centre, float radius) => piece
        .Paint(Disc(centre, radius), Mix.Deep(0.8f), coat: 2)
        .Paint(Disc(centre + new Vector2(-0.15f, 0.2f) * radius, radius * 0.62f), Mix.Pale(0.6f), coat: 3);
}
