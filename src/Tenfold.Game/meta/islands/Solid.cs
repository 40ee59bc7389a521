namespace Tenfold.Game.Meta.Islands;

/// <summary>A shape in its place and colours. Every shape is a skin over rings of equally many points, closed at both ends.</summary>
public sealed record Solid(IslandPart Part, Vector3[][] Rings, Color[] Colors)
{
    public IEnumerable<Vector3> Points => Rings.SelectMany(ring => ring);

    public Bounds Bounds => Bounds.Between(Points.Aggregate(Vector3.Min), Points.Aggregate(Vector3.Max));

    public Color TopColor => ColorAt(Rings.Length - 1, 0);

    public Color ColorAt(int band, int side) => Colors[(Part.Stripes is null ? band : side) % Colors.Length];
}
