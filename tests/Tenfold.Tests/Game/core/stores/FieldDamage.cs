using System.Text.Json.Nodes;

namespace Tenfold.Tests.Game.Core.Stores;

/// <summary>Damages one field of a stored record.</summary>
public static class FieldDamage
{
    /// <summary>The record with the value at a dotted path, where a number picks an item of a list, replaced by raw JSON.</summary>
    public static string Spoil(string record, string field, string value)
    {
        var document = JsonNode.Parse(record)!;
        string[] steps = field.Split('.');
        var parent = steps[..^1].Aggregate(document, (node, step) => int.TryParse(step, out int i) ? node[i]! : node[step]!);
        var replacement = JsonNode.Parse(value);
        if (int.TryParse(steps[^1], out int index))
            parent.AsArray()[index] = replacement;
        else
            parent[steps[^1]] = replacement;
        return document.ToJsonString();
    }
}
