/*
 * Builds the skins by crossing one shared colour table with a list of shapes. The first read of
 * All runs Skin on each shape, which gives it its own materials for the whole palette. The run's
 * content cache then holds the finished array for later reads.
 */
namespace Tenfold.Game.Core.Pieces;

/// <summary>The game's skins. They share one palette, chosen so that colour-blind players can tell its colours apart.</summary>
public static class Skins
{
    /// <summary>
    /// An entry with a null emblem gets no decal; Shadow is the only one.
    /// </summary>
    private static readonly (EHexColor Color, uint Face, uint Deep, string? Emblem)[] Palette =
    [
        (EHexColor.Shadow, 0x428784, 0x2C585F, null),
        (EHexColor.Red, 0xD61A22, 0x5A0618, "heart"),
        (EHexColor.Blue, 0x338AFF, 0x0B2A86, "drop"),
        (EHexColor.Green, 0x3CC06C, 0x085A2C, "leaf"),
        (EHexColor.Yellow, 0xFFE52B, 0xB85C00, "sun"),
        (EHexColor.Purple, 0x7420BC, 0x280860, "star"),
        (EHexColor.Cyan, 0x4DE4FA, 0x086C9C, "fish"),
        (EHexColor.White, 0xFFFCF2, 0x77789A, "shell"),
        (EHexColor.Black, 0x2E2A36, 0x050409, "moon"),
    ];

    /// <summary>
    /// The position here is the skin id, so Timber is skin 2. A shape inserted before the end would
    /// shift the ids behind it.
    /// </summary>
    private static readonly Func<Mesh>[] Shapes =
    [
        PieceShapes.Classic, PieceShapes.Candy, PieceShapes.Timber, PieceShapes.Gem,
        PieceShapes.Biscuit, PieceShapes.Buoy, PieceShapes.Cog, PieceShapes.Sailcloth, PieceShapes.Blossom,
    ];

    /// <summary>By skin id.</summary>
    public static IReadOnlyList<HexSO> All => Run.Current.Content.Cached(nameof(Skins), static () => Array.ConvertAll(Shapes, Skin));

    private static HexSO Skin(Func<Mesh> shape) => new()
    {
        hexColors = [.. Palette.Select(entry => new HexColor(entry.Color, TwoTone(entry.Face, entry.Deep, entry.Emblem)))],
        hexHighlight = TwoTone(0x86DDB4, 0x4FAE8E),
        hexLock = TwoTone(0xDDB070, 0x96662F),
        hexBlink = TwoTone(0xFFFFFF, 0xFFE08A),
        mesh = Mesh.Lazy(shape, PieceRenderer.Flank),
    };

    /// <summary>
    /// The emblem is the tail of a sprite name: "heart" loads board/emblem-heart.
    /// </summary>
    private static Material TwoTone(uint face, uint deep, string? emblem = null) => new()
    {
        Shading = Shading.TwoTone,
        Color = Color.Hex(face),
        Deep = Color.Hex(deep),
        Decal = emblem is null ? null : Run.Current.Content.Sprite($"board/emblem-{emblem}"),
    };
}
