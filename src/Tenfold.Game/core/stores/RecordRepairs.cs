using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Tenfold.Game.Core.Stores;

/// <summary>
/// What reading one stored record mended, a line per field, and the same record as the last good copy holds it, from which
/// a damaged field takes its value first: fields that were missing, named twice, of the wrong type or out of range, and
/// entries that could not be used.
/// </summary>
/// <param name="lastGood">The record's text in the last good copy, when there is one.</param>
public sealed class RecordRepairs(string record, string? lastGood = null)
{
    internal const string FromLastGoodCopy = "comes from the last good copy";

    private readonly List<string> lines = [];
    private readonly List<(string Field, int Line)> fields = [];
    private readonly HashSet<string> fresh = [];
    private readonly JsonNode? lastGood = LenientJson.Parse(lastGood);

    /// <summary>The record's name as the log gives it, such as "player record".</summary>
    public string Record => record;

    public IReadOnlyList<string> Lines => lines;

    public bool Any => lines.Count > 0;

    /// <summary>A line for the field; a field that has one already, such as one named twice whose last value does not read, gets it there.</summary>
    public void Note(string field, string what) => Further(field, $"then it {what}", what);

    /// <summary>A field that neither copy could give, and that took the value of a fresh record.</summary>
    public void NoteFresh(string field, string what)
    {
        Note(field, what);
        fresh.Add(field);
    }

    /// <summary>A field that took another value than its fresh one after all: its line says so instead, still naming what was wrong.</summary>
    public void Reword(string field, string what)
    {
        const string Fresh = "takes its fresh value.";
        int at = fields.FindLastIndex(mended => mended.Field == field);
        if (at < 0)
            Note(field, what);
        else if (lines[fields[at].Line] is var line && line.EndsWith(Fresh, StringComparison.Ordinal))
            lines[fields[at].Line] = $"{line[..^Fresh.Length]}{what}.";
        else
            lines[fields[at].Line] = $"The {record}'s {field} {what}.";
        fresh.Remove(field);
    }

    /// <summary>Whether the field, or anything inside it, has been mended.</summary>
    public bool Mended(string field) =>
        fields.Exists(mended => mended.Field.StartsWith(field, StringComparison.Ordinal)
            && (mended.Field.Length == field.Length || mended.Field[field.Length] is '.' or '['));

    /// <summary>Whether the field took its fresh value because the last good copy could not give it.</summary>
    public bool TookFresh(string field) => fresh.Contains(field);

    /// <summary>A mend that the log words in its own way.</summary>
    public void Line(string line) => lines.Add(line);

    /// <summary>A number out of range takes the last good copy's, when that is in range, and is brought within it otherwise.</summary>
    public int Clamp(int value, int lowest, int highest, string field)
    {
        if (value >= lowest && value <= highest)
            return value;

        if (LastGoodAt(field) is JsonValue good && good.TryGetValue(out int kept) && kept >= lowest && kept <= highest)
        {
            Further(field, $"and {FromLastGoodCopy}, {kept}", $"was {value} and {FromLastGoodCopy}, {kept}");
            return kept;
        }

        int fitted = Math.Clamp(value, lowest, highest);
        Further(field, $"which is brought to {fitted}", $"was {value} and is brought to {fitted}");
        return fitted;
    }

    public int AtLeast(int value, int lowest, string field) => Clamp(value, lowest, int.MaxValue, field);

    /// <summary>A date that does not read as one takes the last good copy's, or its fresh value; no date at all is left so.</summary>
    public string? Date(string? text, string? fresh, string field)
    {
        if (string.IsNullOrEmpty(text) || Helper.IsDate(text, out _))
            return text;

        if (LastGoodAt(field) is JsonValue good && good.TryGetValue(out string? kept) && Helper.IsDate(kept, out _))
        {
            Note(field, $"\"{Shorten(text)}\" is no date and {FromLastGoodCopy}");
            return kept;
        }

        Further(field, "which is no date and takes its fresh value", $"\"{Shorten(text)}\" is no date and takes its fresh value");
        this.fresh.Add(field);
        return fresh;
    }

    /// <summary>
    /// A further mend of a field that has its line already, such as a value from the last good copy that is out of range
    /// there too: the line goes on, so that it names where the value ends up. Otherwise a line of its own.
    /// </summary>
    public void Further(string field, string further, string alone)
    {
        int at = fields.FindLastIndex(mended => mended.Field == field);
        if (at < 0)
        {
            fields.Add((field, lines.Count));
            lines.Add($"The {record}'s {field} {alone}.");
        }
        else
        {
            lines[fields[at].Line] = $"{lines[fields[at].Line].TrimEnd('.')}, {further}.";
        }
    }

    /// <summary>
    /// The field as the last good copy holds it, when it reads whole as the shape and <paramref name="usable"/> takes it; a
    /// copy that would need mending itself gives nothing.
    /// </summary>
    public bool FromLastGood<T>(string field, JsonTypeInfo<T> shape, Func<T, bool> usable, out T value)
    {
        value = default!;
        if (!HasLastGood(field, out var node) || !LenientJson.ReadsWhole(node, shape, out var read) || !usable(read))
            return false;

        value = read;
        return true;
    }

    /// <summary>An entry that cannot be used: taken from the last good copy when it is usable there, and dropped otherwise.</summary>
    private bool MendEntry<T>(string field, string problem, JsonTypeInfo<T> shape, Func<T, bool> usable, out T value)
    {
        bool kept = FromLastGood(field, shape, usable, out value);
        Note(field, kept ? $"{problem}, and {FromLastGoodCopy}, {Shorten(LastGoodAt(field)?.ToJsonString() ?? "null")}" : $"{problem}, and is dropped");
        return kept;
    }

    /// <summary>
    /// The entries of a stored list that the game can use, in order. One that it cannot is taken from the last good copy at
    /// its place when that one can be used there, and dropped otherwise, each with a line; the rest of the list stands.
    /// </summary>
    /// <param name="problem">What is wrong with an entry beside those kept before it, or null when it can be used.</param>
    public List<T> Entries<T>(IEnumerable<T> stored, string field, JsonTypeInfo<T> shape, Func<T, List<T>, string?> problem)
    {
        List<T> kept = [];
        foreach (var (i, entry) in stored.Index())
        {
            if (problem(entry, kept) is not { } wrong)
                kept.Add(entry);
            else if (MendEntry($"{field}[{i}]", wrong, shape, copy => problem(copy, kept) is null, out var good))
                kept.Add(good);
        }

        return kept;
    }

    public void WriteToLog()
    {
        foreach (string line in lines)
            Log.Warning(line);
    }

    internal bool HasLastGood(string field, out JsonNode? value)
    {
        value = null;
        if (lastGood is null)
            return false;

        var node = lastGood;
        foreach (string step in Steps(field))
        {
            switch (node)
            {
                case JsonArray list when int.TryParse(step, out int i) && i >= 0 && i < list.Count:
                    node = list[i];
                    break;
                case JsonObject document when document.TryGetPropertyValue(step, out var member):
                    node = member;
                    break;
                default:
                    return false;
            }
        }

        value = node;
        return true;
    }

    internal JsonNode? LastGoodAt(string field) => HasLastGood(field, out var value) ? value : null;

    internal static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";

    // "boosters[0].amount" and "[3].userName" step through names and indexes alike.
    private static IEnumerable<string> Steps(string field) =>
        field.Split('.', '[', ']').Where(static step => step.Length > 0);
}
