/*
 * Checks the geometry that Image paints for sliced, tiled, partly filled and proportioned
 * pictures. RecordingPainter takes the image and exposes its quads, their total area and their
 * extent, measured from the centre of the rectangle.
 */
namespace Tenfold.Tests.Engine.Widgets;

public sealed class ImageTests : InARun
{
    private static readonly Sprite Framed = new() { Name = "framed", Size = new Vector2(100), Border = new Margins(40) };

    /// <summary>
    /// The borders need 80 in height. Where there is just 40 they are halved, so corners shrink
    /// from 40 to 20 on both axes, while their share of the texture stays 40 / 100 = 0.4.
    /// </summary>
    [Theory]
    [InlineData(400, 200, 40)]
    [InlineData(400, 40, 20)]
    public void Slices_cover_the_rectangle_once_and_keep_their_corners_square(float width, float height, float corner)
    {
        var painted = new RecordingPainter(new Image(Framed) { Size = new Vector2(width, height) });

        Assert.Equal(width * height, painted.Area, 0.5f);
        Assert.Equal(new Vector3(corner, corner, 0), painted.Quads[0][2].Position - painted.Quads[0][0].Position);
        Assert.Equal(new Vector2(0.4f), painted.Quads[0][2].Uv);
    }

    [Fact]
    public void A_hollow_tiled_frame_repeats_its_edges_and_its_overhang_lies_outside()
    {
        var frame = new Image(Framed) { Size = new Vector2(140, 90), Tiled = true, Hollow = true, Overhang = new Margins(0, 0, 0, 10) };
        var painted = new RecordingPainter(frame);

        // Four corners, three tiles along the top and the bottom, and one on either side: 140 - 80
        // leaves 60 for tiles 20 wide, and 90 + 10 - 80 leaves 20.
        Assert.Equal(4 + 2 * 3 + 2, painted.Quads.Count);
        Assert.Equal(new Rect(-70, -55, 140, 100), painted.Extent);
    }

    [Theory]
    [InlineData(FillMode.Horizontal, false, -200, -100, 100, 200)]
    [InlineData(FillMode.Horizontal, true, 100, -100, 100, 200)]
    [InlineData(FillMode.Vertical, false, -200, -100, 400, 50)]
    [InlineData(FillMode.Grow, false, -200, -100, 100, 200)]
    [InlineData(FillMode.Radial, false, 0, 0, 200, 100)]
    [InlineData(FillMode.Radial, true, -200, 0, 200, 100)]
    public void A_quarter_fill_paints_a_quarter(FillMode mode, bool reversed, float x, float y, float width, float height)
    {
        var image = new Image(Framed) { Size = new Vector2(400, 200), FillMode = mode, FillReversed = reversed, FillAmount = 0.25f };
        var painted = new RecordingPainter(image);

        Assert.Equal(new Rect(x, y, width, height), painted.Extent);
        Assert.Equal(400 * 200 / 4f, painted.Area, 0.5f);
    }

    [Fact]
    public void A_picture_that_keeps_its_proportions_is_centred()
    {
        // The height of 60 limits the square picture, so it spans -30 to 30 both ways.
        var image = new Image(Framed) { Size = new Vector2(300, 60), PreserveAspect = true };

        Assert.Equal(new Rect(-30, -30, 60, 60), new RecordingPainter(image).Extent);
    }
}
