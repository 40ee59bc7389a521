using System.Diagnostics;
using System.Text.Json;
using Tenfold.Playtest.Monkey;

namespace Tenfold.Playtest.Kills;

/// <summary>How one kill went: the frames of play that it lost, or what went wrong.</summary>
/// <param name="Ended">Why the game ended before it could be killed, if it did: the monkey that played it found a fault.</param>
public sealed record KillResult(int Kill, int FramesPlayed, int FramesLost, string? Failure, string? Ended = null);

/// <summary>
/// Kills a game that a monkey plays on a folder on disk at a random moment, and starts the game again on that folder in
/// this process, as a player would: it must start, set nothing aside, and have lost at most the last second of play.
/// </summary>
public sealed class KillTrial(string folder, string tool)
{
    /// <summary>One second of play: the most that a kill may lose.</summary>
    public const int MostFramesLost = 60;

    public const string DataFolderName = Session.DefaultFolder;

    /// <summary>A line that the game that is to be killed prints after a frame that changed its progress.</summary>
    public sealed record Report(int Frame, Progress Progress);

    private string Data => Path.Combine(folder, DataFolderName);

    /// <summary>Starts on a save at a level chosen by the seed.</summary>
    public void Prepare(int seed)
    {
        var save = MonkeySaves.For(new Random(seed));
        Directory.CreateDirectory(Data);
        foreach (string path in save.Paths)
            File.WriteAllBytes(Path.Combine(folder, path), save.Read(path));
    }

    public KillResult Kill(int kill, DateTime now, TimeSpan after)
    {
        var reports = new List<Report>();
        string? complaint = null, ended = null;
        using (var game = Process.Start(new ProcessStartInfo("dotnet")
        {
            ArgumentList = { tool, KillVerb.KillableName, "--seed", kill.ToString(), "--now", now.ToString("s") },
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!)
        {
            game.ErrorDataReceived += (_, line) => complaint = line.Data is { Length: > 0 } text && !text.StartsWith("I just", StringComparison.Ordinal) ? text : complaint;
            game.BeginErrorReadLine();
            var reading = Task.Run(() =>
            {
                for (string? line; (line = game.StandardOutput.ReadLine()) is not null;)
                {
                    if (JsonSerializer.Deserialize<Report>(line, JsonSerializerOptions.Web) is { } report)
                        reports.Add(report);
                }
            });
            if (!game.WaitForExit(after))
                game.Kill();
            else
                ended = $"The game ended by itself with code {game.ExitCode} before it was killed: {complaint}";

            game.WaitForExit();
            reading.Wait();
        }

        return Check(kill, now, reports) with { Ended = ended };
    }

    private KillResult Check(int kill, DateTime now, List<Report> reports)
    {
        int played = reports.LastOrDefault()?.Frame ?? 0;
        using var session = new Session(new SessionOptions { Files = new DiskFileSystem(), Seed = kill, Now = now });
        session.Start(Data);
        if (!session.WaitUntil(() => session.IsInGameScene, MonkeyTrial.ActSeconds))
            return new KillResult(kill, played, 0, "After the kill the game did not get past its loading screen.");

        string[] setAside = Directory.GetFiles(Data, "*.damaged-*");
        var back = Progress.Of(session)!;
        session.Quit();
        if (setAside.Length > 0)
            return new KillResult(kill, played, 0, $"After the kill the game set aside {string.Join(", ", setAside.Select(Path.GetFileName))}.");
        if (reports.Count == 0)
            return new KillResult(kill, played, 0, null);

        // A report holds from its frame until the next one; the newest that came back tells how much was lost.
        int kept = reports.FindLastIndex(report => back.Keeps(report.Progress));
        if (kept < 0)
            return new KillResult(kill, played, 0, $"After the kill the game had {back}, which it never had before: last {reports[^1].Progress}");

        int lost = kept == reports.Count - 1 ? 0 : played - reports[kept + 1].Frame + 1;
        return new KillResult(kill, played, lost, lost > MostFramesLost ? $"The kill lost {lost} frames of play: it came back as {back}" : null);
    }
}
