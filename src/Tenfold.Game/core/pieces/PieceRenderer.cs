using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Pieces;

/// <summary>Draws a piece. Most pieces lie under another, and of those it draws only the flank that shows.</summary>
public sealed class PieceRenderer : MeshRenderer
{
    private const float Tolerance = 1e-4f;

    public override Mesh? DrawnMesh => IsBuried ? Mesh?.Covered ?? Mesh : Mesh;

    private bool IsBuried
    {
        get
        {
            if (Parent is not { Parent: { } stack } piece || !LiesFlat(piece))
                return false;

            int next = piece.SiblingIndex + 1;
            return next < stack.ChildCount
                && stack[next] is { Active: true } above
                && above.Get<Hex>()?.m_renderer.Mesh == Mesh
                && LiesFlat(above)
                && Vector3.Distance(above.LocalPosition, piece.LocalPosition - Vector3.UnitY * BoardSpace.PieceThickness) < Tolerance;
        }
    }

    /// <summary>The walls of a piece's mesh that face the viewer.</summary>
    public static Mesh Flank(Mesh piece)
    {
        bool IsFrontWall(int[] corners)
        {
            Vector3 At(int corner) => piece.Vertices[corners[corner]].Position;
            return Vector3.Cross(At(1) - At(0), At(2) - At(0)).Y < 0;
        }

        // It reaches a hair up into the piece above, since no lid is left behind the joint to close its cracks.
        static MeshVertex Tucked(MeshVertex vertex) => vertex.Position.Z > Tolerance - BoardSpace.PieceThickness / 2
            ? vertex
            : vertex with { Position = vertex.Position * new Vector3(0.995f, 0.995f, 1.1f) };

        int[] corners = [.. piece.Indices.Chunk(3).Where(IsFrontWall).SelectMany(triangle => triangle)];
        List<int> used = [.. corners.Distinct()];
        return new Mesh([.. used.Select(index => Tucked(piece.Vertices[index]))], Array.ConvertAll(corners, used.IndexOf));
    }

    private static bool LiesFlat(Node piece) =>
        MathF.Abs(piece.LocalRotation.W) > 1 - Tolerance && Vector3.Distance(piece.LocalScale, Vector3.One) < Tolerance;
}
