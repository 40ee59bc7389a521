using Tenfold.Playtest;
using Tenfold.Playtest.Scripts;

namespace Tenfold.Tests.Scripts;

/// <summary>Plays every script in this folder. They start from the data folders in saves/, and take no pictures here.</summary>
public sealed class ScriptTests
{
    internal static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "Scripts");

    /// <summary>Every script but the career, which is weighed as it plays.</summary>
    public static TheoryData<string> Names =>
        [.. Directory.EnumerateFiles(Folder, "*.playtest").Select(path => Path.GetFileName(path)).Where(name => name != CareerTests.Script)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_script_plays_to_its_end(string name) => Play(Path.Combine(Folder, name));

    [Theory]
    [InlineData("expect No such words")]
    [InlineData("tap PopupWin.nextBtn")]
    [InlineData("dance")]
    public void A_failure_names_its_line(string command)
    {
        string path = Path.GetTempFileName();
        File.WriteAllLines(path, ["start fresh # and a comment", "", command]);

        var failure = Assert.Throws<PlaytestException>(() => Play(path));

        File.Delete(path);
        Assert.Contains($"line 3: {command}", failure.Message);
    }

    private static void Play(string path)
    {
        var folders = new ScratchFolders(path);
        using var session = new Session(new SessionOptions { Files = folders.Files });
        new ScriptRunner(session, TextWriter.Null) { PrepareFolder = folders.Prepare }.Play(path);
    }
}
