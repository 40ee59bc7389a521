/*
 * Defines the "script" verb: its options, and an action that builds a display, a session and a
 * runner from them and plays the file. The game's files are either those on disk or, with
 * --scratch, copies in memory. A failing script leaves the action as an exception, after the
 * session and the display have been disposed.
 */
using System.CommandLine;

namespace Tenfold.Playtest.Scripts;

/// <summary>The command line of a scripted playtest.</summary>
internal static class ScriptVerb
{
    public static Command Create()
    {
        var file = new Argument<FileInfo>("FILE") { Description = "The script." }.AcceptExistingOnly();
        var seed = new Option<int>("--seed") { Description = "The seed of the game's chance.", DefaultValueFactory = _ => 1 };
        var now = new Option<DateTime>("--now") { Description = "The device clock's start.", DefaultValueFactory = _ => SteppedClock.DefaultStart };
        var window = new Option<bool>("--window") { Description = "Shows the game while it is played." };
        var scratch = new Option<bool>("--scratch")
        {
            Description = "Looks for data folders beside the script and plays on copies of them in memory.",
        };
        var verbose = new Option<bool>("--verbose") { Description = "Prints the game's whole log, not only its errors." };
        var size = WindowSize.Create();

        var verb = new Command("script", "Plays the game by a script.") { file, seed, now, window, scratch, verbose, size };
        verb.SetAction(arguments =>
        {
            string path = arguments.GetRequiredValue(file).FullName;
            // Null means no copies: the session then gets the disk's file system and the folder
            // names go through unchanged.
            var copies = arguments.GetValue(scratch) ? new ScratchFolders(path) : null;
            var quietest = arguments.GetValue(verbose) ? LogLevel.Info : LogLevel.Error;
            // Declared before the session so that it is disposed after it; the session still quits
            // its run while the display exists.
            using var display = new ScriptDisplay(arguments.GetValue(window));
            using var session = new Session(new SessionOptions
            {
                Seed = arguments.GetValue(seed),
                Now = arguments.GetValue(now),
                Files = (IFileSystem?)copies?.Files ?? new DiskFileSystem(),
                Display = display,
                Window = arguments.GetValue(size),
                Log = (level, text) =>
                {
                    // Compares by severity, so the default lets through errors and whatever ranks
                    // above them.
                    if (level >= quietest)
                        Console.Error.WriteLine($"{level}: {text}");
                },
            });
            // Prepare fills the session's own file system before "start" opens the folder, and
            // returns the same name, so scripts read alike with and without --scratch.
            new ScriptRunner(session, Console.Out) { PrepareFolder = folder => copies?.Prepare(folder) ?? folder }.Play(path);
        });
        return verb;
    }
}
