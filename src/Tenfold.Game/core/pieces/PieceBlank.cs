using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Pieces;

/// <summary>
/// The body that every skin decorates. Its side shows three bands, a light bevel, the body and a deep seam, which is what
/// makes a stack countable.
/// </summary>
public sealed class PieceBlank
{
    private const float Top = BoardSpace.PieceThickness / 2;
    private const float EmblemSize = 0.5f;
    private const float OutlineInset = 0.972f;

    /// <summary>Keeps each coat of paint clear of the one below it.</summary>
    private const float Coat = 0.0012f;

    private static readonly Vector2 ToSun = Outline.Polar(130);

    /// <summary>How far the outline of the small form may stray from the full one, as a share of the piece's width.</summary>
    private const float SmallStray = 0.006f;

    private readonly Loft loft = new(EmblemSize);
    private readonly Loft small = new(EmblemSize);
    private readonly float faceScale;
    private readonly float rimLight;
    private readonly float sheen;

    /// <param name="shape">Its outline.</param>
    /// <param name="faceScale">Where the rim ends and the face begins.</param>
    /// <param name="rimLight">How pale the rim is.</param>
    /// <param name="sheen">How much paler the face is at the back than at the front.</param>
    public PieceBlank(Vector2[] shape, float faceScale, float rimLight, float sheen)
    {
        (Shape, SmallShape, this.faceScale, this.rimLight, this.sheen) = (shape, Simplified(shape), faceScale, rimLight, sheen);
        AddBody(loft, Shape);
        AddBody(small, SmallShape);
    }

    public Vector2[] Shape { get; }

    /// <summary>The outline of the small form, with fewer points on its curves.</summary>
    private Vector2[] SmallShape { get; }

    /// <summary>Paints a patch on the top. Where patches overlap, the higher coat covers the lower.</summary>
    public PieceBlank Paint(Vector2[] patch, Color tone, int coat = 1)
    {
        loft.Fill(patch, Top + coat * Coat, tone);
        small.Fill(patch, Top + coat * Coat, tone);
        return this;
    }

    /// <summary>Paints a line through points.</summary>
    public PieceBlank Stroke(IReadOnlyList<Vector2> points, float width, Color tone, int coat = 1)
    {
        for (int i = 1; i < points.Count; i++)
            Paint(Outline.Capsule(points[i - 1], points[i], width), tone, coat);
        return this;
    }

    /// <summary>Paints a ring between two scales of the outline.</summary>
    public PieceBlank Ring(float outer, float inner, Color tone, int coat = 1)
    {
        loft.Band(Shape.Scaled(outer), Top + coat * Coat, Shape.Scaled(inner), Top + coat * Coat, tone);
        small.Band(SmallShape.Scaled(outer), Top + coat * Coat, SmallShape.Scaled(inner), Top + coat * Coat, tone);
        return this;
    }

    public Mesh ToMesh() => loft.ToMesh(new SmallForm(small.ToMesh(), SmallStray));

    /// <summary>
    /// Drops, one at a time, the point whose going moves the outline least, for as long as no point of the full outline
    /// ends up further than the stray allows from the simpler one.
    /// </summary>
    private static Vector2[] Simplified(Vector2[] shape)
    {
        float tolerance = SmallStray * 2 * shape.Max(point => point.Length());
        List<int> kept = [.. Enumerable.Range(0, shape.Length)];
        while (kept.Count > 6)
        {
            int best = -1;
            float least = tolerance;
            for (int k = 0; k < kept.Count; k++)
            {
                float stray = StrayWithout(shape, kept[(k + kept.Count - 1) % kept.Count], kept[(k + 1) % kept.Count]);
                if (stray <= least)
                    (best, least) = (k, stray);
            }

            if (best < 0)
                break;
            kept.RemoveAt(best);
        }

        return [.. kept.Select(index => shape[index])];
    }

    /// <summary>How far the points of the outline between two of its points lie from the line that would join those two.</summary>
    private static float StrayWithout(Vector2[] shape, int from, int to)
    {
        float furthest = 0;
        for (int i = (from + 1) % shape.Length; i != to; i = (i + 1) % shape.Length)
            furthest = MathF.Max(furthest, DistanceToSegment(shape[i], shape[from], shape[to]));
        return furthest;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        float share = Math.Clamp(Vector2.Dot(point - from, along) / MathF.Max(along.LengthSquared(), 1e-12f), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }

    private void AddBody(Loft into, Vector2[] shape)
    {
        AddSide(into, shape);
        Vector2[] inner = shape.Scaled(OutlineInset), face = shape.Scaled(faceScale);
        Color Rim(int i) => Mix.Lit(rimLight + 0.07f * Vector2.Dot(shape.OutwardAt(i), ToSun));
        // At the front the side's bands draw the edge, and a dark line there would read as one more piece.
        Color Edge(int i) => Color.Lerp(Rim(i), Mix.Deep(0.9f), Scalar.InverseLerp(-0.4f, -0.05f, shape.OutwardAt(i).Y));
        into.Band(new Contour(shape, Top, Edge), new Contour(inner, Top, Edge))
            .Band(new Contour(inner, Top, Rim), new Contour(face, Top, Rim))
            .Fill(new Contour(face, Top, i => Mix.Lit(sheen * (0.2f + 1.8f * face[i].Y))), Mix.Face)
            .Fill(shape, -Top, Mix.Deep(0.15f), facesUp: false);
    }

    private static void AddSide(Loft into, Vector2[] shape)
    {
        // Left, front and right mix in 5%, 20% and 48% of the deep colour; the very ends darken into an outline.
        float Shade(int i)
        {
            float right = shape.OutwardAt(i).X;
            return 0.2f + right * (right < 0 ? 0.17f : 0.32f) + 0.6f * Scalar.InverseLerp(0.9f, 1, MathF.Abs(right));
        }

        (float From, float To, Func<int, Color> Tone)[] bands =
        [
            (0, 0.27f, _ => Mix.Deep(0.92f)),
            (0.27f, 0.62f, i => Mix.Lit(-Shade(i))),
            (0.62f, 1, i => Mix.Lit(0.26f - Shade(i) * 0.75f)),
        ];
        foreach (var (from, to, tone) in bands)
            into.Band(new Contour(shape, float.Lerp(-Top, Top, from), tone), new Contour(shape, float.Lerp(-Top, Top, to), tone));
    }
}
