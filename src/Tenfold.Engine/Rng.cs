namespace Tenfold.Engine;

/// <summary>The current run's chance.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => Run.Current.Random.NextSingle();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From <paramref name="min"/> up to but without <paramref name="max"/>; <paramref name="min"/> for an empty range.</summary>
    public static int Range(int min, int max) => max <= min ? min : Run.Current.Random.Next(min, max);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A generator of one's own, seeded from the run's.</summary>
    public static Random Fork() => new(Run.Current.Random.Next());
}
