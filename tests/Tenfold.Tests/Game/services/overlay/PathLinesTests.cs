/*
 * Checks how PathLines.Fit breaks a folder's path into a few lines of limited width. Worked
 * examples fix the exact breaks, and a property test runs random paths and widths against the
 * rules that hold for each result. Both measure a line by its number of characters, so the
 * expected lines can be counted by hand.
 */
using CsCheck;
using Tenfold.Game.Services.Overlay;

namespace Tenfold.Tests.Game.Services.Overlay;

public sealed class PathLinesTests
{
    private const float Room = 10;
    private const int MostLines = 3;

    // Every character one unit wide, so that a line of the room holds ten.
    private static float Characters(ReadOnlySpan<char> line) => line.Length;

    /// <summary>
    /// With room for ten, "/home/ann/Tenfold" breaks after its third slash, which is the tenth
    /// character. A name of sixteen letters has no separator to break at and is cut after ten.
    /// </summary>
    [Theory]
    [InlineData("/home/ann", "/home/ann")]
    [InlineData("/home/ann/Tenfold", "/home/ann/\nTenfold")]
    [InlineData(@"C:\Users\ann\Tenfold", "C:\\Users\\\nann\\\nTenfold")]
    [InlineData("/tmp/abcdefghijklmnop/x", "/tmp/\nabcdefghij\nklmnop/x")]
    [InlineData("/home/ann/.local/share/Tenfold", "/home/ann/\n.local/s…/\nTenfold")]
    [InlineData("/srv/a/b/c/d/e/f/g/a-name-of-twenty-six-chars", "/srv/a/b/\nc…y-six-ch\nars")]
    public void A_path_breaks_after_its_separators_and_one_too_long_keeps_its_start_and_its_folder(string path, string shown)
    {
        Assert.Equal(shown, PathLines.Fit(path, Characters, Room, MostLines));
    }

    [Fact]
    public void Whatever_the_path_every_line_fits_and_what_shows_is_its_start_and_its_end()
    {
        string[] characters = ["a", "b", "-", "é", "😀"];
        // A name may be empty, which puts separators side by side, and the emoji takes two chars,
        // which a line break could split.
        var name = Gen.Int[0, characters.Length - 1].Select(i => characters[i]).Array[0, 14].Select(string.Concat);
        var path = Gen.Select(Gen.Char["/\\"], name).Array[1, 12].Select(parts => string.Concat(parts.Select(part => part.Item1 + part.Item2)));
        Gen.Select(path, Gen.Int[4, 30]).Sample((path, room) =>
        {
            string shown = PathLines.Fit(path, Characters, room, MostLines);
            string[] lines = shown.Split('\n');
            string joined = string.Concat(lines);
            // The generated names hold no ellipsis, so one found here was put in by Fit.
            int cut = joined.IndexOf(PathLines.Ellipsis, StringComparison.Ordinal);
            // A line ending in a high surrogate would mean an emoji cut in half. Without an
            // ellipsis the joined lines must equal the path; with one, the text before it must
            // start the path and the text after it must end it.
            return lines.Length <= MostLines
                && lines.All(line => line.Length <= room && line.Length > 0 && !char.IsHighSurrogate(line[^1]))
                && (cut < 0 ? joined == path : path.StartsWith(joined[..cut], StringComparison.Ordinal)
                    && path.EndsWith(joined[(cut + PathLines.Ellipsis.Length)..], StringComparison.Ordinal));
        });
    }
}
