/*
 * Plays one trial for each seed of a range on several threads and reports in JSON lines. The
 * threads claim seeds from a shared counter and add their results to shared totals under a lock. A
 * failed seed prints its line as soon as it ends, so lines come in order of finishing, not of
 * seed. The summary follows once every thread has ended.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Tenfold.Playtest.Monkey;

/// <summary>The command line that lets monkeys loose on the game, one a seed, side by side.</summary>
internal static partial class MonkeyVerb
{
    public static Command Create()
    {
        var seeds = new Option<string>("--seeds") { Description = "The seeds, as A..B.", Required = true };
        var minutes = new Option<double>("--minutes") { Description = "The game minutes that each seed plays.", DefaultValueFactory = _ => 10 };
        var verbose = new Option<bool>("--verbose") { Description = "Prints a line for every seed, not only for those that fail." };

        var verb = new Command("monkey", "Plays the game at random from many saves, and checks it after every step.") { seeds, minutes, verbose };
        verb.SetAction(arguments =>
        {
            var (first, last) = Range(arguments.GetRequiredValue(seeds));
            double length = arguments.GetValue(minutes);
            bool everyLine = arguments.GetValue(verbose);
            var gate = new Lock();
            double seconds = 0;
            int failures = 0;
            int next = first;

            // The game hands work to the thread pool as it loads, so the monkeys keep off it.
            void PlaySeeds()
            {
                // Increment returns the new value, so taking 1 off gives the seed just claimed,
                // and no two threads get the same one. For 1..3 the claims are 1, 2 and 3; a
                // thread that draws 4 stops.
                for (int seed; (seed = Interlocked.Increment(ref next) - 1) <= last;)
                {
                    var result = MonkeyTrial.Play(seed, length);
                    // One lock covers the totals and the printing, so no addition is lost.
                    lock (gate)
                    {
                        seconds += result.GameSeconds;
                        failures += result.Failure is null ? 0 : 1;
                        if (result.Failure is not null || everyLine)
                            Console.WriteLine(Line(result).ToJsonString());
                    }
                }
            }

            // Starts no more threads than there are seeds: 1..3 on eight processors makes three.
            Thread[] monkeys = [.. Enumerable.Range(0, Math.Min(Environment.ProcessorCount, last - first + 1)).Select(_ => new Thread(PlaySeeds))];
            Array.ForEach(monkeys, monkey => monkey.Start());
            // The totals are read below without the lock, which holds only because every thread
            // has ended here.
            Array.ForEach(monkeys, monkey => monkey.Join());

            Console.WriteLine(new JsonObject
            {
                ["seeds"] = last - first + 1,
                ["gameHours"] = Math.Round(seconds / 3600, 2),
                ["failures"] = failures,
            }.ToJsonString());
            // The exit code tells a calling script whether any seed failed.
            return failures == 0 ? 0 : 1;
        });
        return verb;
    }

    private static JsonObject Line(MonkeyResult result) => new()
    {
        ["seed"] = result.Seed,
        ["gameSeconds"] = Math.Round(result.GameSeconds, 1),
        ["steps"] = result.Steps,
        ["failure"] = result.Failure,
        ["lastSteps"] = new JsonArray([.. result.LastSteps.Select(step => (JsonNode)step)]),
    };

    /// <summary>
    /// A lone number is a range of one: "7" gives (7, 7) and "1..20" gives (1, 20), while "5..2"
    /// throws. The var patterns only name the parsed values; last &gt;= first is the test.
    /// </summary>
    private static (int First, int Last) Range(string text) =>
        SeedRange().Match(text) is { Success: true } match && int.Parse(match.Groups[1].Value) is var first
            && (match.Groups[2].Success ? int.Parse(match.Groups[2].Value) : first) is var last && last >= first
            ? (first, last)
            : throw new PlaytestException($"\"{text}\" is not a range of seeds such as 1..1000.");

    /// <summary>
    /// Nine digits at most keep the parsed number within an int.
    /// </summary>
    [GeneratedRegex(@"^(\d{1,9})(?:\.\.(\d{1,9}))?$")]
    private static partial Regex SeedRange();
}
