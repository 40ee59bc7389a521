using System.Text.Json.Nodes;

namespace Tenfold.Tests.Game.Core.Stores;

/// <summary>Damages one field of a stored record.</summary>
public static class FieldDamage
{
    /// <summary>As a value of <see cref="Spoil"/>: a text whose escape is half of a surrogate pair, which no reader can decode.</summary>
    public const string BadEscape = "\"\\u0001bad\"";

    private const string Undecodable = "\"User \\ud800\"";
    private const string Again = "~again~";

    /// <summary>The record with the value at a dotted path, where a number picks an item of a list, replaced by raw JSON.</summary>
    public static string Spoil(string record, string field, string value) =>
        Change(record, field, (parent, name) => Set(parent, name, JsonNode.Parse(value)));

    /// <summary>The record without the field.</summary>
    public static string Remove(string record, string field) =>
        Change(record, field, static (parent, name) => parent.AsObject().Remove(name));

    /// <summary>The record with the field named a second time, after the first, with another value.</summary>
    public static string Twice(string record, string field, string value) =>
        Change(record, field, (parent, name) => parent[name + Again] = JsonNode.Parse(value))
            .Replace(Again + "\"", "\"", StringComparison.Ordinal);

    private static string Change(string record, string field, Action<JsonNode, string> change)
    {
        var document = JsonNode.Parse(record)!;
        string[] steps = field.Split('.');
        var parent = steps[..^1].Aggregate(document, (node, step) => int.TryParse(step, out int i) ? node[i]! : node[step]!);
        change(parent, steps[^1]);
        return document.ToJsonString().Replace(JsonNode.Parse(BadEscape)!.ToJsonString(), Undecodable, StringComparison.Ordinal);
    }

    private static void Set(JsonNode parent, string step, JsonNode? value)
    {
        if (int.TryParse(step, out int index))
            parent.AsArray()[index] = value;
        else
            parent[step] = value;
    }
}
