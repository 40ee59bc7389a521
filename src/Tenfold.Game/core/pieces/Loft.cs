namespace Tenfold.Game.Core.Pieces;

/// <summary>A line of points at one height above the board, each with its colour.</summary>
public sealed record Contour(Vector2[] Points, float Height, Func<int, Color> ColorAt)
{
    public Contour(Vector2[] points, float height, Color color) : this(points, height, _ => color)
    {
    }
}

/// <summary>Builds a mesh by stretching surfaces between contours. Its light is baked into their colours.</summary>
/// <param name="decalSize">The width of the square around the origin that a decal covers on surfaces that face up.</param>
public sealed class Loft(float decalSize = 1)
{
    private static readonly Vector2 NoDecal = new(-1);

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>The surface from one contour to the next: up an outer wall, inward over a top, or down into a well.</summary>
    public Loft Band(Contour from, Contour to, bool closed = true)
    {
        int count = from.Points.Length, a = Add(from, false), b = Add(to, false);
        for (int i = 0; i < (closed ? count : count - 1); i++)
        {
            int next = (i + 1) % count;
            indices.AddRange(a + i, b + i, b + next, a + i, b + next, a + next);
        }

        return this;
    }

    /// <summary>A band of one colour.</summary>
    public Loft Band(Vector2[] from, float fromHeight, Vector2[] to, float toHeight, Color color, bool closed = true) =>
        Band(new Contour(from, fromHeight, color), new Contour(to, toHeight, color), closed);

    /// <summary>Fills a contour, all of which must be in sight of its middle.</summary>
    public Loft Fill(Contour edge, Color middle, bool facesUp = true)
    {
        int count = edge.Points.Length;
        int centre = Add(new Contour([edge.Points.Aggregate(Vector2.Add) / count], edge.Height, middle), facesUp);
        int first = Add(edge, facesUp);
        for (int i = 0; i < count; i++)
        {
            int here = first + i, next = first + (i + 1) % count;
            indices.AddRange(centre, facesUp ? next : here, facesUp ? here : next);
        }

        return this;
    }

    public Loft Fill(Vector2[] shape, float height, Color color, bool facesUp =
        true) => Fill(new Contour(shape, height, color), color, facesUp);

    public Mesh ToMesh(SmallForm? small = null) => new([.. vertices], [.. indices], small: small);

    private int Add(Contour contour, bool takesDecal)
    {
        int first = vertices.Count;
        foreach (var (index, point) in contour.Points.Index())
        {
            var uv = takesDecal ? point / decalSize + new Vector2(0.5f) : NoDecal;
            vertices.Add(new MeshVertex(point.WithZ(-contour.Height), -Vector3.UnitZ, contour.ColorAt(index), uv));
        }

        return first;
    }
}
