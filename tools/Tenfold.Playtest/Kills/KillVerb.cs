using System.CommandLine;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Playtest.Monkey;

namespace Tenfold.Playtest.Kills;

/// <summary>The command lines that kill the game at random moments, and that play the game that is killed.</summary>
internal static class KillVerb
{
    public const string KillableName = "killable";

    private static readonly TimeSpan Shortest = TimeSpan.FromSeconds(0.3), Longest = TimeSpan.FromSeconds(4);

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How often the game is killed.", DefaultValueFactory = _ => 200 };
        var seed = new Option<int>("--seed") { Description = "Chooses the first save and the moments.", DefaultValueFactory = _ => 1 };
        var verb = new Command("kills", "Kills a game played on disk with SIGKILL at random moments, and checks what each start finds.") { kills, seed };
        verb.SetAction(arguments => Run(arguments.GetValue(kills), arguments.GetValue(seed)));
        return verb;
    }

    /// <summary>A monkey that plays on the folder "data" in the working folder until it is killed, reporting its progress.</summary>
    public static Command CreateKillable()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var now = new Option<DateTime>("--now") { DefaultValueFactory = _ => SteppedClock.DefaultStart };
        var verb = new Command(KillableName, "Plays until it is killed.") { seed, now };
        verb.Hidden = true;
        verb.SetAction(arguments =>
        {
            int frame = 0;
            Progress? last = null;
            var disk = new ReportedFirst(new DiskFileSystem());
            // Far longer than any wait for the kill, yet short enough that a game whose killer has gone ends by itself soon.
            var result = MonkeyTrial.Play(arguments.GetValue(seed), minutes: 120, new MonkeyOptions
            {
                Files = disk,
                Now = arguments.GetValue(now),
                Restarts = false,
                Frame = session =>
                {
                    frame++;
                    if (Progress.Of(session) is { } progress && progress != last)
                    {
                        last = progress;
                        Console.WriteLine(JsonSerializer.Serialize(new KillTrial.Report(frame, progress), JsonSerializerOptions.Web));
                    }

                    disk.Reported();
                },
            });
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
        trial.Prepare(seed);
        var lost = new List<int>();
        int failures = 0, ended = 0;
        for (int kill = 1; kill <= count; kill++)
        {
            var after = Shortest + (Longest - Shortest) * chance.NextDouble();
            var result = trial.Kill(kill, SteppedClock.DefaultStart.AddHours(kill), after);
            lost.Add(result.FramesLost);
            failures += result.Failure is null ? 0 : 1;
            ended += result.Ended is null ? 0 : 1;
            if (result.Failure is not null || result.Ended is not null)
            {
                Console.WriteLine(new JsonObject
                {
                    ["kill"] = kill,
                    ["afterSeconds"] = Math.Round(after.TotalSeconds, 2),
                    ["framesPlayed"] = result.FramesPlayed,
                    ["failure"] = result.Failure,
                    ["ended"] = result.Ended,
                }.ToJsonString());
            }
        }

        if (failures == 0)
            Directory.Delete(folder, recursive: true);

        Console.WriteLine(new JsonObject
        {
            ["kills"] = count,
            ["failures"] = failures,
            ["mostFramesLost"] = lost.DefaultIfEmpty().Max(),
            ["framesLostOverAll"] = lost.Sum(),
            ["endedBeforeTheKill"] = ended,
            ["folder"] = failures == 0 ? null : folder,
        }.ToJsonString());
        return failures == 0 ? 0 : 1;
    }
}
