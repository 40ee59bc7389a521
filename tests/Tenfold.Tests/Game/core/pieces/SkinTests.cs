/*
 * Checks that each skin's mesh fits a slot and comes with its decals and a simplified form, and
 * which mesh a piece wears or draws. Hex.Spawn dresses a piece in the skin that HexManager holds
 * at that moment, and a piece covered by another draws a reduced mesh until the upper one moves.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;

namespace Tenfold.Tests.Game.Core.Pieces;

public class SkinTests
{
    [Fact]
    public void EverySkinFitsItsSlotAndHasEveryColourAndAShopIcon()
    {
        using var test = new TestRun();

        Assert.All(Skins.All, (skin, id) =>
        {
            // The distance from the centre is measured, so a piece stays within half a cell
            // however it is turned in the plane.
            Assert.All(skin.mesh.Vertices, vertex => Assert.True(vertex.Position.XY().Length() < BoardSpace.CellWidth / 2));
            Assert.Equal(BoardSpace.PieceThickness, skin.mesh.Bounds.Size.Z, 0.005);
            // OfType drops a missing decal and Distinct a shared one, so either brings the count
            // below 8.
            Assert.Equal(
                8,
                Enumerable.Range(1, 8).Select(color => skin.GetMaterial((EHexColor)color).Decal).OfType<Sprite>().Distinct().Count());
            Assert.Equal(new Vector2(260), test.Run.Content.Sprite($"skins/{id}").Size);
        });
    }

    [Fact]
    public void EverySkinHasASmallFormThatFillsTheSameBoundsAndTheFirstWithAThirdFewerTriangles()
    {
        using var test = new TestRun();

        Assert.All(Skins.All, (skin, id) =>
        {
            var (full, small) = (skin.mesh, skin.mesh.Small!);
            Assert.InRange(small.Mesh.Indices.Length, 1, id == 0 ? full.Indices.Length * 2 / 3 : full.Indices.Length);
            Assert.InRange(small.Stray, 0.001f, 0.01f);
            var shrunk = Vector3.Max(small.Mesh.Bounds.Min - full.Bounds.Min, full.Bounds.Max - small.Mesh.Bounds.Max);
            // Stray is a share of the full mesh's width and limits how far the small form may fall
            // short on each axis.
            Assert.All([shrunk.X, shrunk.Y, shrunk.Z], side => Assert.InRange(side, 0, small.Stray * full.Bounds.Size.X));
        });
    }

    [Fact]
    public void ANewSkinDressesOnlyNewPiecesAndAPreviewDressesNone()
    {
        using var test = new TestRun();
        int chosen = 2;
        var skins = HexManager.Create(() => chosen);
        var stack = test.Add(skins.Node);
        var before = Hex.Spawn(EHexColor.Red, stack, 0);

        chosen = 3;
        skins.UpdateTheme();
        var preview = HexVisualShop.Create();
        // The preview changes between UpdateTheme and the next spawn, so a preview that altered
        // the shared skin would show in the second piece.
        preview.OnChangeMat(5);
        var after = Hex.Spawn(EHexColor.Red, stack, 1);

        Assert.Equal([Skins.All[2].mesh, Skins.All[3].mesh], [before.m_renderer.Mesh, after.m_renderer.Mesh]);
        Assert.All(preview.hexVisual, hex => Assert.Same(Skins.All[5].mesh, hex.m_renderer.Mesh));
    }

    [Fact]
    public void ABuriedPieceShowsItsFaceAsSoonAsTheOneAboveStirs()
    {
        using var test = new TestRun();
        var stack = test.Add(HexManager.Create(() => 0).Node);
        var (below, above) = (Hex.Spawn(EHexColor.Red, stack, 0), Hex.Spawn(EHexColor.Blue, stack, 1));
        Assert.InRange(below.m_renderer.DrawnMesh!.Indices.Length, 1, above.m_renderer.DrawnMesh!.Indices.Length / 4);

        // No step runs between the scaling and the check: the full mesh has to be back at once.
        above.Node.LocalScale = new Vector3(0.95f);

        Assert.Same(below.m_renderer.Mesh, below.m_renderer.DrawnMesh);
    }
}
