/*
 * Starts the game as a second process on a temporary data folder that this process already holds,
 * and checks its exit code and what it writes to standard error. Two tests open the folder here,
 * disturb its files and then call StartSecondCopy, which must be refused. The third checks the
 * other side: once the holder is disposed, the folder opens again. Each test has a folder of its
 * own, deleted by Dispose.
 */
using System.Diagnostics;

namespace Tenfold.Tests.Desktop;

/// <summary>The game started again, as another process, on a data folder that a running copy holds.</summary>
public sealed class SecondCopyTests : IDisposable
{
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tenfold-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Is_refused_after_every_file_of_the_folder_was_deleted()
    {
        using var held = DataFolder.Open(folder.FullName);
        held.Prefs.SetInt("level", 3);
        held.Flush();
        Assert.NotEmpty(folder.GetFiles());
        foreach (var file in folder.GetFiles())
        {
            try
            {
                file.Delete();
            }
            catch (IOException) when (OperatingSystem.IsWindows())
            {
                // Windows will not delete what the running copy holds open, which keeps the folder held there.
            }
        }

        var (exitCode, said) = StartSecondCopy();

        Assert.Equal((1, $"The data folder '{folder.FullName}' is in use by another running copy of the game."), (exitCode, said.Trim()));
        // At most the lock file may be there, which shows that the refused copy wrote no
        // preferences before it quit.
        Assert.DoesNotContain(folder.GetFiles(), file => file.Name != ".lock");
    }

    [Fact]
    public void Is_refused_once_the_running_copy_has_saved_into_its_folder_deleted_and_made_again()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows deletes no folder that the game holds.");
        using var held = DataFolder.Open(folder.FullName);
        held.Prefs.SetInt("level", 19);
        held.Flush();
        folder.Delete(recursive: true);
        folder.Create();
        // The files held so far went with the deleted folder, so the new one starts out empty and
        // unheld. This change and the flush after it are what must claim it again.
        held.Prefs.SetInt("level", 20);
        held.Flush();

        var (exitCode, said) = StartSecondCopy();

        Assert.Equal((1, $"The data folder '{folder.FullName}' is in use by another running copy of the game."), (exitCode, said.Trim()));
        Assert.Contains("\"level\": 20", File.ReadAllText(held.PathOf(DataFolder.PreferencesFile)));
    }

    [Fact]
    public void A_program_that_the_game_started_does_not_keep_the_folder_held()
    {
        Process? child;
        // The child starts while the folder is held and sleeps on after the hold has ended. A lock
        // handle that it inherited would still be open when the folder is opened again below.
        using (DataFolder.Open(folder.FullName))
            child = Process.Start(new ProcessStartInfo(OperatingSystem.IsWindows() ? "timeout" : "sleep", "30"));

        try
        {
            using var again = DataFolder.Open(folder.FullName);
        }
        finally
        {
            child?.Kill();
            child?.Dispose();
        }
    }

    private (int ExitCode, string Said) StartSecondCopy()
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { Path.Combine(AppContext.BaseDirectory, "Tenfold.dll"), "--data", folder.FullName },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        // A copy that is let in then stops at once for want of a display, rather than playing on.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        // Reading begins before the wait, so that a copy with much to say cannot block on a full
        // error pipe until the time runs out.
        var said = game.StandardError.ReadToEndAsync(TestContext.Current.CancellationToken);
        if (!game.WaitForExit(LongestStart))
        {
            game.Kill();
            Assert.Fail("The second copy neither quit nor was refused.");
        }

        return (game.ExitCode, said.Result);
    }
}
