namespace Tenfold.Game.Core.Dealing;

/// <summary>What a dealt stack is made of.</summary>
public static class StackRecipe
{
    /// <summary>The best ranked colours that are in play; without any, the first of those in play.</summary>
    public static List<EHexColor> Eligible(List<ColorProbability> ranking, List<EHexColor> inPlay, int count)
    {
        List<EHexColor> colors = [.. ranking.Select(entry => entry.eHexColor).Where(inPlay.Contains).Take(count)];
        if (colors.Count > 0 || count <= 0)
            return colors;

        colors.AddRange(inPlay.Distinct().Take(count));
        Log.Info($"ListColorExtent: {colors.Count}");
        colors.ForEach(color => Log.Info(color.ToString()));
        return colors;
    }

    /// <summary>How many colours a stack mixes, for a roll from 0 to 99.</summary>
    public static int ColorCount(SerializedVector3 rates, int roll) => roll < rates.x ? 1 : roll < rates.x + rates.y ? 2 : 3;

    /// <summary>A stack, bottom first, of one run for each colour that it mixes. Three colours bring a height of their own.</summary>
    public static List<EHexColor> Mix(List<EHexColor> eligible, int colorCount, int height)
    {
        int[] runs = Math.Min(colorCount, Math.Min(height, eligible.Count)) switch
        {
            3 => [2, 2, Rng.Range(1, 3)],
            2 => Split(height, Rng.Range(1, height)),
            1 => [height],
            _ => [],
        };
        var picks = Helper.GetRandomListNumber(0, eligible.Count - 1, runs.Length);
        return [.. runs.SelectMany((length, run) => Enumerable.Repeat(eligible[picks[run]], length))];
    }

    private static int[] Split(int height, int lower) => [lower, height - lower];
}
