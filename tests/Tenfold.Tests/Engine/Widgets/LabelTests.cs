/*
 * Paints labels into a RecordingPainter and checks where their lines break, how the text shrinks
 * or is cut, and how an arch places the letters. Box sizes and the font size are chosen so that
 * expected lines and positions can be counted in letters ten wide.
 */
namespace Tenfold.Tests.Engine.Widgets;

public sealed class LabelTests : InARun
{
    /// <summary>The size at which every letter of the stand-in font is ten wide.</summary>
    private const float TenWide = 10 / 0.58f;

    /// <summary>
    /// A line takes seven letters, spaces included: "one two" fills the first, and the recorded
    /// lines leave the space out. When text is cut the ellipsis takes a place too, so "unbeli…" is
    /// six letters and the mark.
    /// </summary>
    [Theory]
    [InlineData("one two three", true, Overflow.Spill, "onetwo|three")]
    [InlineData("one\ntwo", false, Overflow.Spill, "one|two")]
    [InlineData("unbelievable", true, Overflow.Spill, "unbelie|vable")]
    [InlineData("unbelievable", true, Overflow.Shrink, "unbelievable")]
    [InlineData("unbelievable", false, Overflow.Cut, "unbeli…")]
    [InlineData("first second third", true, Overflow.Cut, "first|second…")]
    [InlineData("😀😀😀😀😀😀😀😀", true, Overflow.Spill, "😀😀😀😀😀😀😀|😀")]
    [InlineData("", true, Overflow.Cut, "")]
    public void Text_is_broken_to_a_box_of_two_lines_of_seven(string text, bool wraps, Overflow overflow, string lines)
    {
        var label = new Label(text) { Size = new Vector2(75, 42), FontSize = TenWide, Wraps = wraps, Overflow = overflow };

        Assert.Equal(lines, new RecordingPainter(label).Lines);
    }

    [Fact]
    public void It_shrinks_no_more_than_it_must_and_grows_back()
    {
        var label = new Label("0123456789") { Size = new Vector2(50, 40), FontSize = TenWide };
        // Ten letters need 100 in a box of 50, so half size is the most that fits.
        Assert.InRange(new RecordingPainter(label).FontSize / TenWide, 0.47f, 0.5f);

        label.Size = new Vector2(300, 40);
        label.Align = Align.Right;
        var painted = new RecordingPainter(label);
        Assert.Equal(TenWide, painted.FontSize);
        // The box is centred on the origin, so its right edge is at 150 and the last letter starts
        // ten before it.
        Assert.Equal(140, painted.Glyphs[^1].Origin.X, 0.01f);
    }

    [Fact]
    public void A_box_too_narrow_for_one_letter_still_ends() =>
        Assert.Equal("a|b", new RecordingPainter(new Label("a b") { Size = Vector2.One, Wraps = true }).Lines);

    [Fact]
    public void Arched_letters_rise_to_the_middle_and_lean_outward()
    {
        var glyphs = new RecordingPainter(new Label("123456789") { Size = new Vector2(100, 40), FontSize = TenWide, Arch = 20 }).Glyphs;

        Assert.True(glyphs[4].Origin.Y > glyphs[0].Origin.Y + 10);
        Assert.True(glyphs[0].Angle > 0);
        Assert.Equal(-glyphs[0].Angle, glyphs[^1].Angle, 0.01f);
    }
}
