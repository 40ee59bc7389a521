/*
 * Turns measured results into a chart of difficulty by level. `Read` keeps the JSON lines of a
 * results file, works out each level's share of wins and minutes, and sorts by level; `Draw` takes
 * one such list for each bot and returns the SVG text. Two scales share the plot's height, win
 * share labelled on the left and minutes on the right. Elements are appended from back to front,
 * because SVG paints later ones over earlier ones.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Tenfold.LevelMaker;

/// <summary>The measured curve as an SVG picture: the bots' share of wins and the greedy bot's minutes to a win, by level.</summary>
public static class CurvePlot
{
    /// <summary>
    /// The margins leave a plot of 1360 by 590 for the curves and hold the labels and the key.
    /// </summary>
    private const int Width = 1500, Height = 700, Left = 70, Right = 70, Top = 50, Bottom = 60;
    /// <summary>
    /// Minutes at the top of the right-hand scale; a longer median is drawn above the plot, not cut
    /// off.
    /// </summary>
    private const double MostMinutes = 6;

    /// <summary>One level's measured figures.</summary>
    public sealed record Point(int Level, double Wins, double Minutes);

    /// <summary>The lines of the playtest tool's <c>levels</c> verb.</summary>
    public static List<Point> Read(string path) =>
    [
        .. File.ReadLines(path).Where(line => line.StartsWith('{')).Select(line => JsonNode.Parse(line)!)
            .Select(line => new Point((int)line["level"]!, (double)line["wins"]! / (int)line["runs"]!, (double)line["medianSeconds"]! / 60))
            .OrderBy(point => point.Level),
    ];

    /// <summary>
    /// `greedy` needs points, with a highest level above 1, because that level sets the horizontal
    /// scale for both bots. `random` may be empty and then draws an empty path.
    /// </summary>
    public static string Draw(List<Point> greedy, List<Point> random)
    {
        int last = greedy.Max(point => point.Level);
        // Level 1 falls on the left edge and the last level on the right one: with 101 levels,
        // level 51 is at 70 + 50 × 13.6 = 750.
        double X(int level) => Left + (level - 1) * (Width - Left - Right) / (double)(last - 1);
        // SVG counts y downwards, hence the share taken from 1: a half lies at 50 + 0.5 × 590 =
        // 345, and so do three of the six minutes below.
        double Share(double share) => Top + (1 - share) * (Height - Top - Bottom);
        double Minutes(double minutes) => Top + (1 - minutes / MostMinutes) * (Height - Top - Bottom);
        // Moves to the first point and draws lines to the rest, so a level missing from the list
        // is bridged by a straight line.
        string Path(IEnumerable<(double X, double Y)> points) => string.Join(' ', points.Select((p, i) => $"{(i == 0 ? 'M' : 'L')}{F(p.X)},{F(p.Y)}"));

        var svg = new StringBuilder()
            .AppendLine($"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{Width}\" height=\"{Height}\" font-family=\"sans-serif\" font-size=\"14\">")
            .AppendLine($"<rect width=\"{Width}\" height=\"{Height}\" fill=\"#fffdf6\"/>");
        foreach (double share in (double[])[0, 0.25, 0.45, 0.5, 0.75, 0.95, 1])
        {
            string dash = share is 0.45 or 0.75 or 0.95 ? ";stroke-dasharray:6 4" : "";
            svg.AppendLine($"<line x1=\"{Left}\" x2=\"{Width - Right}\" y1=\"{F(Share(share))}\" y2=\"{F(Share(share))}\" style=\"stroke:#bdb39a{dash}\"/>")
               .AppendLine($"<text x=\"{Left - 8}\" y=\"{F(Share(share) + 5)}\" text-anchor=\"end\">{share * 100:0}%</text>");
        }

        for (int minutes = 0; minutes <= MostMinutes; minutes++)
            svg.AppendLine($"<text x=\"{Width - Right + 8}\" y=\"{F(Minutes(minutes) + 5)}\" fill=\"#7a5a20\">{minutes} min</text>");
        // Steps by 9 once and by 10 after that, for labels at 1, 10, 20, 30.
        for (int level = 1; level <= last; level += level == 1 ? 9 : 10)
            svg.AppendLine($"<text x=\"{F(X(level))}\" y=\"{Height - Bottom + 22}\" text-anchor=\"middle\">{level}</text>");

        string Line(IEnumerable<(double X, double Y)> points, string colour, double width) =>
            $"<path d=\"{Path(points)}\" style=\"fill:none;stroke:{colour};stroke-width:{F(width)}\"/>";
        // A level without a single win has no time to a win, so the minutes curve leaves it out.
        var won = greedy.Where(point => point.Wins > 0).ToList();
        // The smoothed curve goes last and widest, to lie on top of the raw one it is made from.
        svg.AppendLine(Line(won.Select(p => (X(p.Level), Minutes(p.Minutes))), "#c98a1b", 1.5))
           .AppendLine(Line(random.Select(p => (X(p.Level), Share(p.Wins))), "#d61a22", 1.2))
           .AppendLine(Line(greedy.Select(p => (X(p.Level), Share(p.Wins))), "#7fb3e6", 1.5))
           .AppendLine(Line(Smoothed(greedy).Select(p => (X(p.Level), Share(p.Wins))), "#0b2a86", 2.5));
        (string Colour, string Text)[] key =
        [
            ("#7fb3e6", "greedy bot: share of runs won"), ("#0b2a86", "the same, over ten levels"),
            ("#d61a22", "random bot: share won"), ("#c98a1b", "greedy bot: median minutes to a win (right)"),
        ];
        // Key entries stand 340 apart, starting at 70, 410, 750 and 1090.
        for (int i = 0; i < key.Length; i++)
        {
            svg.AppendLine($"<rect x=\"{Left + i * 340}\" y=\"18\" width=\"14\" height=\"14\" style=\"fill:{key[i].Colour}\"/>")
               .AppendLine($"<text x=\"{Left + i * 340 + 20}\" y=\"30\" font-size=\"16\">{key[i].Text}</text>");
        }

        svg.AppendLine($"<text x=\"{Width / 2}\" y=\"{Height - 12}\" text-anchor=\"middle\">level</text>").AppendLine("</svg>");
        return svg.ToString();
    }

    /// <summary>
    /// Averages up to ten neighbours by place in the list, so the points must be in level order.
    /// Place 20 takes places 15 to 24; the first few all take places 0 to 9, and at the end the
    /// window shrinks to six.
    /// </summary>
    private static IEnumerable<Point> Smoothed(List<Point> points) => points.Select((point, i) =>
        point with { Wins = points.Skip(Math.Max(0, i - 5)).Take(10).Average(p => p.Wins) });

    /// <summary>
    /// One decimal at most, with a point whatever the machine's culture: a decimal comma would run
    /// into the commas that part x from y in a path.
    /// </summary>
    private static string F(double value) => value.ToString("0.#", CultureInfo.InvariantCulture);
}
