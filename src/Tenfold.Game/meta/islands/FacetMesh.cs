namespace Tenfold.Game.Meta.Islands;

/// <summary>Gathers flat faces and outline edges into a mesh about a pivot.</summary>
public sealed class FacetMesh(Vector3 pivot = default)
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<int> edges = [];

    /// <summary>Points out of the front of a face, and is twice its area long.</summary>
    public static Vector3 AreaVector(Vector3[] corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>A convex face.</summary>
    public void Add(Vector3[] corners, Vector3 normal, Color color) => Add(corners, normal, _ => color);

    /// <summary>A level, convex face that is seen from above.</summary>
    public void AddFloor(Vector2[] outline, float height, Color color) =>
        Add(Polygon.AtHeight([.. Enumerable.Reverse(outline)], height), Vector3.UnitY, color);

    public void Add(Vector3[] corners, Vector3 normal, Func<int, Color> colorOfCorner)
    {
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++)
        {
            vertices.Add(new MeshVertex(corners[i] - pivot, normal, colorOfCorner(i)));
            if (i >= 2)
                indices.AddRange(first, first + i - 1, first + i);
        }
    }

    public void AddEdge(Vector3 from, Vector3 to)
    {
        edges.AddRange(vertices.Count, vertices.Count + 1);
        vertices.Add(new MeshVertex(from - pivot, Vector3.UnitY, Color.White));
        vertices.Add(new MeshVertex(to - pivot, Vector3.UnitY, Color.White));
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices], [.. edges]);
}
