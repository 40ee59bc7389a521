/*
 * Converts numbers to compact text and back through shared generic helpers, with the invariant
 * culture on both sides so that text written on one device reads the same on another. Lists are
 * strict and dictionaries lenient: one bad part empties a whole list, while a bad entry costs a
 * dictionary only itself.
 */
using System.Globalization;

namespace Tenfold.Game.Services.Text;

/// <summary>The short text forms of stored and remote numbers: "1,4,8" for a list, "1:5,2:7" for a dictionary.</summary>
public static class KestuSerializationExtensions
{
    public static string ToString(IEnumerable<int> values) => Join(values);

    public static string ToString(IEnumerable<float> values) => Join(values);

    /// <summary>
    /// Empty text is a valid empty list here and logs nothing.
    /// </summary>
    public static List<int> ListIntFromString(string? text) => string.IsNullOrEmpty(text) ? [] : ParseList<int>(text);

    /// <summary>
    /// Null becomes empty text, which splits into one unparsable part: the result is an empty list
    /// and a log entry.
    /// </summary>
    public static List<float> ListFloatFromString(string? text) => ParseList<float>(text ?? "");

    /// <summary>Malformed entries are skipped, and a repeated key keeps its last value.</summary>
    public static Dictionary<int, int> DictIntFromString(string text) => ParseDictionary<int>(text);

    /// <inheritdoc cref="DictIntFromString"/>
    public static Dictionary<int, float> DictFloatFromString(string text) => ParseDictionary<float>(text);

    public static string RemoveWhiteSpace(string text) => string.Concat(text.Where(c => !char.IsWhiteSpace(c)));

    /// <summary>
    /// A culture with a decimal comma would write 1.5 as "1,5", which reads back as two entries.
    /// </summary>
    private static string Join<T>(IEnumerable<T> values) where T : IFormattable =>
        string.Join(',', values.Select(value => value.ToString(null, CultureInfo.InvariantCulture)));

    private static bool TryParse<T>(string text, out T value) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out value);

    private static List<T> ParseList<T>(string text) where T : struct, IParsable<T>
    {
        List<T> values = [];
        foreach (string part in text.Split(','))
        {
            // All or nothing: "1,x,3" gives an empty list, not 1 and 3.
            if (!TryParse(part, out T value))
            {
                Log.Error("Parse err");
                return [];
            }

            values.Add(value);
        }

        return values;
    }

    private static Dictionary<int, T> ParseDictionary<T>(string text) where T : struct, IParsable<T>
    {
        Dictionary<int, T> values = [];
        foreach (string entry in text.Split(','))
        {
            // Exactly two parts are needed, so "1:2:3" is skipped, as is empty text.
            if (entry.Split(':') is [var keyText, var valueText]
                && TryParse(keyText, out int key)
                && TryParse(valueText, out T value))
            {
                values[key] = value;
            }
        }

        return values;
    }
}
