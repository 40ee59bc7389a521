/*
 * Runs the command line with a callback in place of the real launch, to check which options reach
 * it, which exit code comes back and what is printed.
 */
using Tenfold.Desktop;

namespace Tenfold.Tests.Desktop;

public sealed class CommandLineTests
{
    /// <summary>
    /// In the second case --authoring is followed by another option, which must not be taken for
    /// its folder.
    /// </summary>
    [Theory]
    [InlineData("--data here", false, null)]
    [InlineData("--authoring --data here", true, null)]
    [InlineData("--data here --authoring mine", true, "mine")]
    public void Options_reach_the_launch(string line, bool authoring, string? folder)
    {
        LaunchOptions? launched = null;

        int exitCode = CommandLine.Run(line.Split(' '), options =>
        {
            launched = options;
            // An exit code unlike the 0 and 2 below shows that the launch's own result is passed
            // on.
            return 7;
        });

        Assert.Equal(7, exitCode);
        Assert.Equal(new LaunchOptions("here", authoring, folder), launched);
    }

    /// <summary>
    /// The version is only expected to contain a dot, so a new number passes.
    /// </summary>
    [Theory]
    [InlineData("--help", 0, "--data <DIR>")]
    [InlineData("--version", 0, ".")]
    [InlineData("--nonsense", 2, "Usage:")]
    [InlineData("--data", 2, "Usage:")]
    [InlineData("--authoring --nonsense", 2, "Usage:")]
    [InlineData("stray", 2, "Usage:")]
    public void Questions_and_mistakes_are_answered_without_a_launch(string line, int exitCode, string answer)
    {
        var output = new StringWriter();

        Assert.Equal(exitCode, CommandLine.Run(line.Split(' '), _ => throw new InvalidOperationException("Launched."), output));
        Assert.Contains(answer, output.ToString());
    }
}
