using System.Text.Json.Serialization;

namespace Tenfold.Game.Core.Foundations;

/// <summary>Whole-number weights to draw an index by.</summary>
[method: JsonConstructor]
public sealed class ArrayInt(int[] values)
{
    public int[] values = values;

    public ArrayInt(int first, int second, int third, int fourth) : this([first, second, third, fourth])
    {
    }

    public int Sum() => values.Sum();

    public ArrayInt Clone() => new([.. values]);

    public string toString() => string.Join('-', values);

    /// <summary>A single weight is index 0 without a draw; weights that are all 0 give -1.</summary>
    public int GetRandom() => values.Length == 1 ? 0 : Helper.IndexPassing(values, Rng.Range(0f, Sum()));
}
