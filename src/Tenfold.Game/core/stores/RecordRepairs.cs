namespace Tenfold.Game.Core.Stores;

/// <summary>
/// What reading one stored record mended, a line per field: fields that took their fresh value and numbers brought into
/// the range that play can make.
/// </summary>
public sealed class RecordRepairs(string record)
{
    private readonly List<string> lines = [];
    private readonly List<string> fields = [];

    /// <summary>The record's name as the log gives it, such as "player record".</summary>
    public string Record => record;

    public IReadOnlyList<string> Lines => lines;

    public bool Any => lines.Count > 0;

    public void Note(string field, string what)
    {
        fields.Add(field);
        lines.Add($"The {record}'s {field} {what}.");
    }

    /// <summary>Whether the field, or anything inside it, has been mended.</summary>
    public bool Mended(string field) =>
        fields.Exists(mended => mended.StartsWith(field, StringComparison.Ordinal)
            && (mended.Length == field.Length || mended[field.Length] is '.' or '['));

    /// <summary>A mend that the log words in its own way.</summary>
    public void Line(string line) => lines.Add(line);

    public int Clamp(int value, int lowest, int highest, string field)
    {
        int fitted = Math.Clamp(value, lowest, highest);
        if (fitted != value)
            Note(field, $"was {value} and is brought to {fitted}");
        return fitted;
    }

    public int AtLeast(int value, int lowest, string field) => Clamp(value, lowest, int.MaxValue, field);

    /// <summary>A date that does not read as one takes its fresh value; no date at all is left so.</summary>
    public string? Date(string? text, string? fresh, string field)
    {
        if (string.IsNullOrEmpty(text) || Helper.IsDate(text, out _))
            return text;

        Note(field, $"\"{Shorten(text)}\" is no date and takes its fresh value");
        return fresh;
    }

    public void WriteToLog()
    {
        foreach (string line in lines)
            Log.Warning(line);
    }

    internal static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "…";
}
