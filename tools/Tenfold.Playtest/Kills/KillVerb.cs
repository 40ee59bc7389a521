/*
 * Holds both sides of the kill test. Run, behind the visible command, prepares one folder and has
 * KillTrial start, kill and check a game on it again and again, then prints a summary. KillTrial
 * starts that game as a separate process through the hidden command, in which a monkey plays and
 * prints its progress as JSON lines on standard output. Those lines are what the killer compares
 * with the state found after the kill, so each must be out before the saves of its frame may reach
 * the disk.
 */
using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Playtest.Monkey;

namespace Tenfold.Playtest.Kills;

/// <summary>The command lines that kill the game at random moments, and that play the game that is killed.</summary>
internal static class KillVerb
{
    /// <summary>
    /// Shared with KillTrial, which passes it as the first argument to the process it starts.
    /// </summary>
    public const string KillableName = "killable";

    /// <summary>
    /// Bounds of the wait between a game's first report and its kill.
    /// </summary>
    private static readonly TimeSpan Shortest = TimeSpan.FromSeconds(0.3), Longest = TimeSpan.FromSeconds(4);

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often the game is killed.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Chooses the first save and the moments.", DefaultValueFactory = _ => 1 };
        var verb = new Command("kills", "Kills a game played at real time on disk with SIGKILL at random moments, and checks what each start finds.") { kills, seed };
        verb.SetAction(arguments => Run(arguments.GetValue(kills), arguments.GetValue(seed)));
        return verb;
    }

    /// <summary>
    /// A monkey that plays on the folder "data" in the working folder at sixty frames a second of the wall clock until it is
    /// killed, reporting its progress and the moment at which it came.
    /// </summary>
    public static Command CreateKillable()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var now = new Option<DateTime>("--now") { DefaultValueFactory = _ => SteppedClock.DefaultStart };
        var withhold = new Option<double>("--withhold") { Description = "Seconds by which every save trails its frame, as in a game that loses them." };
        var verb = new Command(KillableName, "Plays until it is killed.") { seed, now, withhold };
        verb.Hidden = true;
        verb.SetAction(arguments =>
        {
            int frame = 0;
            Progress? last = null;
            IFileSystem files = new DiskFileSystem();
            // Zero, the default, leaves the disk unwrapped.
            if (arguments.GetValue(withhold) is > 0 and var late)
                files = new Withheld(files, TimeSpan.FromSeconds(late));
            // Wraps the withheld disk, not the other way round, so a save waits for its frame's
            // report first and only then for the delay.
            var disk = new ReportedFirst(files);
            var pace = new RealTimePace();
            // Far longer than any wait for the kill. A game whose killer went first fails at its next report, which nobody reads.
            var result = MonkeyTrial.Play(arguments.GetValue(seed), minutes: 10, new MonkeyOptions
            {
                Files = disk,
                Now = arguments.GetValue(now),
                Restarts = false,
                Frame = session =>
                {
                    frame++;
                    // Records compare by value, so a frame that changed nothing prints nothing.
                    // The reader lets a report hold until the next one.
                    if (Progress.Of(session) is { } progress && progress != last)
                    {
                        last = progress;
                        var report = new KillTrial.Report(frame, DateTime.UtcNow, progress);
                        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
                    }

                    // Must follow the report, since it releases the writes waiting for it. It runs
                    // on unchanged frames too; otherwise their writes would wait until the time
                    // limit.
                    disk.Reported();
                    pace.AwaitNextFrame();
                },
            });
            // Standard error keeps this apart from the reports, which the killer parses line by
            // line. Without a failure the line is empty, and the killer skips it.
            Console.Error.WriteLine(result.Failure);
            return result.Failure is null ? 0 : 1;
        });
        return verb;
    }

    private static int Run(int count, int seed)
    {
        string folder = Directory.CreateTempSubdirectory("tenfold-kills-").FullName;
        var trial = new KillTrial(folder, typeof(KillVerb).Assembly.Location);
        var chance = new Random(seed);
        // Done once, before the loop: each later game carries on from what the kill before it, and
        // the check that followed, left in the folder.
        trial.Prepare(seed);
        var lost = new List<double>();
        int failures = 0, ended = 0;
        for (int kill = 1; kill <= count; kill++)
        {
            // Evenly spread between the bounds: a draw of 0.5 gives 0.3 + 3.7 * 0.5 = 2.15 s.
            var after = Shortest + (Longest - Shortest) * chance.NextDouble();
            // The kill's number also seeds the monkey, and the game's clock starts an hour later
            // each time.
            var result = trial.Kill(kill, SteppedClock.DefaultStart.AddHours(kill), after);
            lost.Add(result.SecondsLost);
            failures += result.Failure is null ? 0 : 1;
            // A game that ended by itself is counted and printed, but does not by itself make the
            // command fail.
            ended += result.Ended is null ? 0 : 1;
            if (result.Failure is not null || result.Ended is not null)
            {
                Console.WriteLine(new JsonObject
                {
                    ["kill"] = kill,
                    ["afterSeconds"] = Math.Round(after.TotalSeconds, 2),
                    ["secondsPlayed"] = Math.Round(result.SecondsPlayed, 2),
                    ["failure"] = result.Failure,
                    ["ended"] = result.Ended,
                }.ToJsonString());
            }
        }

        // After a failure the folder stays for inspection, and the summary names it.
        if (failures == 0)
            Directory.Delete(folder, recursive: true);

        // DefaultIfEmpty lets a run of zero kills report 0, where Max would throw on an empty
        // list. Kills that failed before a loss could be measured count as 0 s here, so read these
        // figures together with the failures.
        Console.WriteLine(new JsonObject
        {
            ["kills"] = count,
            ["failures"] = failures,
            ["mostSecondsLost"] = Math.Round(lost.DefaultIfEmpty().Max(), 3),
            ["secondsLostOverAll"] = Math.Round(lost.Sum(), 3),
            ["endedBeforeTheKill"] = ended,
            ["folder"] = failures == 0 ? null : folder,
        }.ToJsonString());
        return failures == 0 ? 0 : 1;
    }
}
