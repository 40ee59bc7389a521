namespace Tenfold.Game.Core.Foundations;

public static partial class Helper
{
    public static Vector3 Random(Vector3 from, Vector3 to) =>
        new(Rng.Range(from.X, to.X), Rng.Range(from.Y, to.Y), Rng.Range(from.Z, to.Z));

    public static float GetRandom(Vector2 random) => Rng.Range(random.X, random.Y);

    public static double NextDouble() => Rng.Fork().NextDouble();

    public static float GetRandomFloat() => (float)NextDouble();

    /// <summary>An index drawn by weight; -1 when nothing has any.</summary>
    public static int GetRandomIndexInList(IReadOnlyList<float> chances)
    {
        float total = 0;
        foreach (float chance in chances)
            total += chance;

        // Rounding must not lift the threshold to the total, which no running sum exceeds.
        float threshold = MathF.Min((float)(total * NextDouble()), MathF.BitDecrement(total));
        return total > 0 ? IndexPassing(chances, threshold) : -1;
    }

    /// <summary>Up to <paramref name="count"/> elements, each at most once, in the order drawn.</summary>
    public static List<T> GetRandomElementsInList<T>(IReadOnlyList<T> list, int count) =>
        GetRandomListNumber(0, list.Count - 1, count).ConvertAll(position => list[position]);

    /// <summary>Swaps two random places, twice as often as the list is long.</summary>
    public static void ShuffleList<T>(IList<T> listT)
    {
        for (int i = 0; i < 2 * listT.Count; i++)
        {
            int a = Rng.Range(0, listT.Count);
            int b = Rng.Range(0, listT.Count);
            (listT[a], listT[b]) = (listT[b], listT[a]);
        }
    }

    public static List<int> CreateRandomList(int listLength)
    {
        List<int> list = [.. Enumerable.Range(0, listLength)];
        ShuffleList(list);
        return list;
    }

    /// <summary>Distinct numbers from x to y, both included, in the order drawn: all of them when more are asked for.</summary>
    public static List<int> GetRandomListNumber(int x, int y, int cnt)
    {
        var generator = Rng.Fork();
        List<int> drawn = [];
        while (drawn.Count < Math.Min(cnt, y - x + 1))
        {
            int number = generator.Next(x, y + 1);
            if (!drawn.Contains(number))
                drawn.Add(number);
        }

        return drawn;
    }

    /// <summary>Distinct positions in the list, not its elements.</summary>
    public static List<int> GetRandomListNumber(IReadOnlyList<int> list, int cnt) => GetRandomListNumber(0, list.Count - 1, cnt);

    /// <summary>The weights are probabilities: what they leave of 1 is the chance of no reward.</summary>
    public static Reward? GetRandomReward(IEnumerable<KeyValuePair<Reward, float>> listRewards)
    {
        float draw = GetRandomFloat();
        float sum = 0;
        foreach (var (reward, weight) in listRewards)
        {
            sum += weight;
            if (sum >= draw)
                return reward;
        }

        return null;
    }

    /// <summary>The first index at which the running sum exceeds the threshold, or -1.</summary>
    internal static int IndexPassing<T>(IReadOnlyList<T> weights, float threshold) where T : INumber<T>
    {
        float sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += float.CreateChecked(weights[i]);
            if (sum > threshold)
                return i;
        }

        return -1;
    }
}
