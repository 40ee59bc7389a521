namespace Tenfold.LevelMaker;

/// <summary>
/// The measures of one generated level, from where it stands on the curve: harder the further on, with a harder level
/// every fifth and an easier one after it.
/// </summary>
/// <param name="Wins">The share of its runs that the greedy bot should win.</param>
/// <param name="Colors">How many colours the level deals, give or take one to suit the outline.</param>
public sealed record LevelPlan(int Level, double Wins, int Colors, int Target, int Locks, int Filled)
{
    /// <summary>A score lock takes about this share of a slot's worth of room: it opens early.</summary>
    public const double LockedRoom = 0.3;

    public const int FewestColors = 6;
    public const int MostColors = 8;

    // Measured with the greedy bot: each slot of room adds this much to the log-odds of a win ...
    public const double RoomWorth = 0.55;

    public static LevelPlan For(int level)
    {
        double along = Math.Clamp((level - LevelReview.FirstGenerated) / (double)(GameDefine.MAX_LEVEL - LevelReview.FirstGenerated), 0, 1);
        int tooth = Tooth(level);
        double scale = tooth switch { 1 => 1.1, -1 => 0.88, _ => 1 };
        return new LevelPlan(
            level,
            Wins: Math.Min(0.94, 0.95 - 0.33 * along + tooth switch { 1 => -0.17, -1 => 0.06, _ => 0 }),
            Colors: level < 110 ? 6 : level < 210 ? 7 : 8,
            Target: RoundToFive((170 + 380 * along) * scale),
            Locks: (int)Math.Round(0.6 + 2.2 * along + tooth),
            Filled: (int)Math.Round(1 + 4 * along));
    }

    /// <summary>The slots that the player should have without a video, once every lock has opened, for some colours.</summary>
    public int Room(int colors) => (int)Math.Round(RoomForEvenOdds(colors) + Math.Log(Wins / (1 - Wins)) / RoomWorth);

    /// <summary>+1 on the harder levels, −1 on the easier ones that follow them, 0 between.</summary>
    public static int Tooth(int level) => (level % 5) switch { 0 => 1, 1 => -1, _ => 0 };

    public static int RoundToFive(double score) => (int)Math.Round(score / 5) * 5;

    // ... and with this much room for its colours it wins half of its runs.
    private static double RoomForEvenOdds(int colors) => colors switch { <= 5 => 14, 6 => 17, 7 => 21, _ => 23 };
}
