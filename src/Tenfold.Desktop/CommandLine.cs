using System.CommandLine;

namespace Tenfold.Desktop;

/// <summary>How the program was asked to start.</summary>
/// <param name="DataFolder">Where the player's game is kept.</param>
/// <param name="Authoring">Whether to open the level editor instead of the game.</param>
/// <param name="AuthoredFolder">The folder whose Resources the editor works on, when not the game's own content.</param>
public sealed record LaunchOptions(string DataFolder, bool Authoring, string? AuthoredFolder);

/// <summary>The program's options.</summary>
public static class CommandLine
{
    public const int UsageError = 2;

    /// <summary>Answers the exit code: the launch's, unless the arguments only ask for help or make no sense.</summary>
    public static int Run(string[] args, Func<LaunchOptions, int> launch, TextWriter? output = null)
    {
        var data = new Option<string>("--data")
        {
            HelpName = "DIR",
            Description = "The folder that keeps the saved game, the settings and the log.",
            DefaultValueFactory = _ => Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
                "Tenfold"),
        };
        var authoring = new Option<string?>("--authoring")
        {
            HelpName = "DIR",
            Description = "Opens the level editor. Levels are kept below DIR/Resources; by default, in the game's own content.",
            Arity = ArgumentArity.ZeroOrOne,
        };

        // An unknown option would otherwise pass for the folder's name.
        foreach (var folder in new Option[] { data, authoring })
        {
            folder.Validators.Add(given =>
            {
                if (given.Tokens is [{ Value: "" or ['-', ..] } token])
                    given.AddError($"'{token.Value}' is neither an option nor a folder.");
            });
        }

        var program = new RootCommand("Tenfold: stack, pour and clear hexagons.") { data, authoring };
        program.SetAction(given =>
            launch(new LaunchOptions(given.GetRequiredValue(data), given.GetResult(authoring) is not null, given.GetValue(authoring))));

        var arguments = program.Parse(args);
        int exitCode = arguments.Invoke(new InvocationConfiguration
        {
            EnableDefaultExceptionHandler = false,
            ProcessTerminationTimeout = null,
            Output = output ?? Console.Out,
            Error = output ?? Console.Error,
        });
        return arguments.Errors.Count > 0 ? UsageError : exitCode;
    }
}
