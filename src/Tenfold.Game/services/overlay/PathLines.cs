using System.Text;

namespace Tenfold.Game.Services.Overlay;

/// <summary>How wide a line of text stands, in the units of the room that it has.</summary>
public delegate float LineWidth(ReadOnlySpan<char> line);

/// <summary>
/// Lays a folder's path out in a few lines of a given width. A path has no spaces to wrap at, so it breaks after a separator,
/// or inside a name too long for a line. One that would need more lines loses the middle to an ellipsis, keeping its start
/// and the name of the folder itself, which are what a player looks for; only a name too long by itself loses its middle.
/// </summary>
public static class PathLines
{
    public const string Ellipsis = "…";

    private static readonly char[] Separators = ['/', '\\'];

    /// <returns>The lines, joined by line feeds.</returns>
    public static string Fit(string path, LineWidth width, float room, int mostLines)
    {
        if (Broken(path, width, room, mostLines) is { } whole)
            return whole;

        int lastName = path.TrimEnd(Separators).LastIndexOfAny(Separators);
        if (lastName > 0 && Shortened(path[..lastName], path[lastName..], width, room, mostLines) is { } kept)
            return kept;

        // The name alone is too long: the start and the end of the path stay, in equal parts.
        int shown = Longest(path.Length, length => Broken(Around(path, length), width, room, mostLines) is not null);
        return Broken(Around(path, shown), width, room, mostLines) ?? Ellipsis;
    }

    /// <summary>The longest start of <paramref name="head"/> that fits before an ellipsis and the whole tail; none when not even the tail does.</summary>
    private static string? Shortened(string head, string tail, LineWidth width, float room, int mostLines)
    {
        string With(int length) => string.Concat(head.AsSpan(0, Whole(head, length)), Ellipsis, tail);
        if (Broken(With(0), width, room, mostLines) is null)
            return null;

        return Broken(With(Longest(head.Length, length => Broken(With(length), width, room, mostLines) is not null)), width, room, mostLines);
    }

    private static string Around(string path, int length)
    {
        int end = path.Length - (length - (length / 2));
        if (end < path.Length && char.IsLowSurrogate(path[end]))
            end++;
        return string.Concat(path.AsSpan(0, Whole(path, length / 2)), Ellipsis, path.AsSpan(end));
    }

    /// <summary>The length of a start of the text that splits no character in two: one shorter where needed, or one longer where it is all of one.</summary>
    private static int Whole(ReadOnlySpan<char> text, int length) => length > 0 && char.IsHighSurrogate(text[length - 1])
        ? (length > 1 ? length - 1 : Math.Min(2, text.Length))
        : length;

    /// <summary>The text broken into lines that fit, or none when it needs more than <paramref name="mostLines"/>.</summary>
    private static string? Broken(string text, LineWidth width, float room, int mostLines)
    {
        var lines = new StringBuilder();
        int start = 0;
        for (int count = 1; width(text.AsSpan(start)) > room; count++)
        {
            if (count == mostLines)
                return null;

            int from = start;
            int fitting = Math.Max(1, Longest(text.Length - from, length => width(text.AsSpan(from, length)) <= room));
            int separator = text.AsSpan(from, fitting).LastIndexOfAny(Separators);

            // A separator that starts the line would leave it nothing else.
            int length = separator > 0 ? separator + 1 : Whole(text.AsSpan(from), fitting);
            lines.Append(text, from, length).Append('\n');
            start += length;
        }

        return lines.Append(text.AsSpan(start)).ToString();
    }

    /// <summary>The largest length up to <paramref name="most"/> for which <paramref name="fits"/> holds, where it holds of the shorter ones too; 0 when none.</summary>
    private static int Longest(int most, Func<int, bool> fits)
    {
        var (low, high) = (0, most);
        while (low < high)
        {
            int middle = (low + high + 1) / 2;
            (low, high) = fits(middle) ? (middle, high) : (low, middle - 1);
        }

        return low;
    }
}
