namespace Tenfold.Game.Core.Dealing;

/// <summary>Draws the height of a dealt stack: about four, with extra weight on two and on six.</summary>
public static class CalculateRandomHexa
{
    private const double MeanHeight = 4;

    private static readonly RunLocal<Random> Generator = new(Rng.Fork);

    public static int CalculateRandomValue()
    {
        var random = Generator.Value;
        var (low, high, middle) = (random.NextDouble(), random.NextDouble(), random.NextDouble());
        if (CalculateNormalInverse(low, MeanHeight, 1) < 3)
            return 2;
        if (CalculateNormalInverse(high, MeanHeight, 1) > 5)
            return 6;
        return (int)MathF.Round((float)CalculateNormalInverse(middle, MeanHeight, 2 / 3.0));
    }

    /// <summary>The normal distribution's quantile, by approximation 26.2.22 of Abramowitz and Stegun.</summary>
    public static double CalculateNormalInverse(double p, double mean, double stddev)
    {
        double tail = p < 0.5 ? p : 1 - p;
        if (tail <= 0)
            return 0;

        double t = MathF.Sqrt(-2 * MathF.Log((float)tail));
        double x = t - (2.30753 + 0.27061 * t) / (1 + 0.99229 * t + 0.04481 * t * t);
        return (p < 0.5 ? -x : x) * stddev + mean;
    }
}
