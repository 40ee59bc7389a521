/*
 * Builds the command that has a bot play a range of levels, one level after another. LevelTrial
 * does the playing, spreading one level's runs over threads, and each result is printed as a JSON
 * object on its own line as soon as that level is done.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace Tenfold.Playtest.Bots;

/// <summary>The command line that measures levels with a bot.</summary>
internal static class LevelsVerb
{
    public static Command Create()
    {
        var from = new Option<int>("--from") { Description = "The first level.", DefaultValueFactory = _ => 1 };
        var to = new Option<int>("--to") { Description = "The last level.", DefaultValueFactory = _ => GameDefine.MAX_LEVEL };
        var runs = new Option<int>("--runs") { Description = "How often each level is played.", DefaultValueFactory = _ => 10 };
        // Without a default of its own this falls to the enum's first value, Greedy.
        var bot = new Option<BotKind>("--bot") { Description = "Who plays." };

        var verb = new Command("levels", "Lets a bot play levels, and prints a line for each.") { from, to, runs, bot };
        verb.SetAction(arguments =>
        {
            // Both ends are included; a first level above the last prints nothing.
            for (int level = arguments.GetValue(from); level <= arguments.GetValue(to); level++)
            {
                var trial = LevelTrial.Play(level, arguments.GetValue(runs), arguments.GetValue(bot));
                Console.WriteLine(new JsonObject
                {
                    ["level"] = trial.Level,
                    ["runs"] = trial.Runs,
                    ["wins"] = trial.Wins,
                    ["medianSeconds"] = trial.MedianSeconds,
                }.ToJsonString());
            }
        });
        return verb;
    }
}
