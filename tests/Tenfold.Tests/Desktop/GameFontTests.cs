/*
 * Checks the shared font's measurements: a letter's advance depends on the letter after it, with 0
 * passed where none follows, and odd code points still get a width.
 */
using Tenfold.Desktop.Fonts;

namespace Tenfold.Tests.Desktop;

public sealed class GameFontTests
{
    [Fact]
    public void Letters_have_their_own_widths_and_are_kerned()
    {
        var font = GameFont.Shared;

        Assert.InRange(font.CapHeight, 0.72f, 0.74f);
        Assert.True(font.Advance('W', 0) > 3 * font.Advance('i', 0));
        Assert.True(font.Advance('A', 'V') < font.Advance('A', 0) - 0.05f);
        Assert.Equal(font.Advance('H', 0), font.Advance('H', 'H'), 0.001f);
    }

    /// <summary>
    /// 0xD800 is half of a surrogate pair and 0x10FFFF the last code point.
    /// </summary>
    [Theory]
    [InlineData(0x4F60)]
    [InlineData(0x1F600)]
    [InlineData(0xD800)]
    [InlineData(0x10FFFF)]
    public void Whatever_is_typed_takes_up_room(int codePoint)
    {
        Assert.InRange(GameFont.Shared.Advance(codePoint, 'a'), 0.1f, 2);
        Assert.InRange(GameFont.Shared.Advance('a', codePoint), 0.5f, 0.7f);
    }
}
