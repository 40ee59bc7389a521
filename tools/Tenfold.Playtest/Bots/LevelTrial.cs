namespace Tenfold.Playtest.Bots;

/// <summary>How a bot fared on one level. The median is of the runs that it won; 0 when it won none.</summary>
public sealed record LevelTrial(int Level, int Runs, int Wins, double MedianSeconds)
{
    public static LevelTrial Play(int level, int runs, BotKind bot)
    {
        double[] won = [.. Enumerable.Range(1, runs).AsParallel().Select(run => SecondsToWin(level, run, bot)).OfType<double>().AsSequential().Order()];
        double median = won.Length == 0 ? 0 : (won[(won.Length - 1) / 2] + won[won.Length / 2]) / 2;
        return new LevelTrial(level, runs, won.Length, Math.Round(median, 1));
    }

    private static double? SecondsToWin(int level, int run, BotKind bot)
    {
        using var session = new Session(new SessionOptions { Files = Saves.AtLevel(level), Seed = level * 1000 + run });
        session.Start();
        session.EnterLevel();
        double start = session.Elapsed;
        return session.Autoplay(bot) ? session.Elapsed - start : null;
    }
}
