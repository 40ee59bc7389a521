/*
 * Offers each kind of playtest as a subcommand, runs the one the arguments name and turns the
 * outcome into the exit code: the verb's own, or 1 when the game or the display failed.
 */
using System.CommandLine;
using Tenfold.Desktop.Windowing;
using Tenfold.Playtest;
using Tenfold.Playtest.Bench;
using Tenfold.Playtest.Bots;
using Tenfold.Playtest.Kills;
using Tenfold.Playtest.Monkey;
using Tenfold.Playtest.Scripts;
using Tenfold.Playtest.Sheets;

var tool = new RootCommand("Plays the real game by script, by bot and at random, and measures it.")
{
    ScriptVerb.Create(),
    LevelsVerb.Create(),
    BenchVerb.Create(),
    MonkeyVerb.Create(),
    KillVerb.Create(),
    KillVerb.CreateKillable(),
    KitVerb.Create(),
};

try
{
    var arguments = tool.Parse(args);
    // With the default handler off, a verb's exceptions reach the catch below, which prints just
    // the message.
    int exitCode = arguments.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    // Arguments that did not parse give 2, whatever Invoke returned.
    return arguments.Errors.Count > 0 ? 2 : exitCode;
}
catch (Exception failure) when (failure is PlaytestException or DisplayException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
