namespace Tenfold.Game.Core.Pieces;

/// <summary>A skin: the pieces' shape, and the materials of pieces and slots.</summary>
public sealed class HexSO
{
    public required IReadOnlyList<HexColor> hexColors;
    public required Material hexHighlight;
    public required Material hexLock;
    public required Material hexBlink;
    public required Mesh mesh;

    public Material GetMaterial(EHexColor color) => hexColors.First(entry => entry.eHexColor == color).material;

    public Color GetColor(EHexColor color) => GetMaterial(color).Color;

    public Material GetRandomMaterial() => Rng.Pick(hexColors).material;

    public Material GetMaterialHighlight() => hexHighlight;

    public Material GetMaterialLock() => hexLock;

    public Material GetMaterialBlink() => hexBlink;
}

/// <summary>How a colour looks in a skin.</summary>
public sealed record HexColor(EHexColor eHexColor, Material material);
