using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Pieces;

/// <summary>The skin shop's preview: short stacks of every colour, in whichever skin is being looked at.</summary>
public sealed class HexVisualShop : Component
{
    private const int Columns = 4;
    private const int StackHeight = 3;

    public required List<Hex> hexVisual;

    /// <summary>Two rows of stacks, about 5 by 2.4 units, standing as on the board and drawn over the interface.</summary>
    public static HexVisualShop Create()
    {
        var root = new Node(nameof(HexVisualShop));
        List<Hex> pieces = [];
        for (var color = EHexColor.Red; color <= EHexColor.Black; color++)
        {
            var (row, column) = Math.DivRem(color - EHexColor.Red, Columns);
            var place = new Vector3((column - (Columns - 1) / 2f) * 1.28f, (0.5f - row) * 1.3f, 0);
            var stack = root.AddChild(new Node(color.ToString()) { LocalPosition = place, LocalRotation = BoardSpace.Standing });
            for (int i = 0; i < StackHeight; i++)
            {
                var hex = Hex.Create();
                hex.eHexColor = color;
                hex.ChangeLayerOfVisual(false);
                stack.AddChild(hex.Node).LocalPosition = BoardSpace.PiecePosition(i);
                pieces.Add(hex);
            }
        }

        return root.Attach(new HexVisualShop { hexVisual = pieces });
    }

    public void OnChangeMat(int idMat)
    {
        var skin = HexManager.Instance.hexSOList[idMat];
        foreach (var hex in hexVisual)
        {
            hex.ChangeMaterial(skin.GetMaterial(hex.eHexColor));
            hex.InitHexMesh(skin.mesh);
        }
    }
}
