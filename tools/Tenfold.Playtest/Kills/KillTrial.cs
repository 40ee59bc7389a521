using System.Diagnostics;
using System.Text.Json;
using Tenfold.Playtest.Monkey;

namespace Tenfold.Playtest.Kills;

/// <summary>How one kill went: the real seconds of play that it lost, or what went wrong.</summary>
/// <param name="SecondsPlayed">Real seconds from the game's first report to its end.</param>
/// <param name="Ended">Why the game ended before it could be killed, if it did: the monkey that played it found a fault.</param>
public sealed record KillResult(int Kill, double SecondsPlayed, double SecondsLost, string? Failure, string? Ended = null);

/// <summary>
/// Kills a game that a monkey plays at real time on a folder on disk, at a random moment after it reached a level, and
/// starts the game again on that folder in this process, as a player would: it must start, set nothing aside, and have lost
/// at most the last second of play.
/// </summary>
public sealed class KillTrial(string folder, string tool)
{
    /// <summary>The most real play that a kill may lose.</summary>
    public const double MostSecondsLost = MonkeyTrial.KillMayLoseSeconds;

    public const string DataFolderName = Session.DefaultFolder;

    /// <summary>Generous, for a machine so busy that the game takes long to start.</summary>
    private static readonly TimeSpan LongestStart = TimeSpan.FromMinutes(2);

    /// <summary>A line that the game that is to be killed prints after a frame that changed its progress.</summary>
    /// <param name="At">The wall clock's time at the end of that frame, which the killer's clock shares.</param>
    public sealed record Report(int Frame, DateTime At, Progress Progress);

    /// <summary>Seconds by which the killed game holds back each save: above a second, a game that the trial must fail.</summary>
    public double WithheldSeconds { get; init; }

    private string Data => Path.Combine(folder, DataFolderName);

    /// <summary>Starts on a save at a level chosen by the seed.</summary>
    public void Prepare(int seed)
    {
        var save = MonkeySaves.For(new Random(seed));
        Directory.CreateDirectory(Data);
        foreach (string path in save.Paths)
            File.WriteAllBytes(Path.Combine(folder, path), save.Read(path));
    }

    /// <summary>Kills the game <paramref name="after"/> its first report of progress, whatever it was doing by then.</summary>
    public KillResult Kill(int kill, DateTime now, TimeSpan after)
    {
        var reports = new List<Report>();
        using var playing = new ManualResetEventSlim();
        string? complaint = null, ended = null;
        DateTime end;
        using (var game = Process.Start(new ProcessStartInfo("dotnet")
        {
            ArgumentList = { tool, KillVerb.KillableName, "--seed", kill.ToString(), "--now", now.ToString("s"), "--withhold", WithheldSeconds.ToString() },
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
                    {
                        reports.Add(report);
                        playing.Set();
                    }
                }
            });

            var starting = Stopwatch.StartNew();
            while (!playing.Wait(TimeSpan.FromSeconds(0.1)) && !game.HasExited && starting.Elapsed < LongestStart)
                continue;

            bool exited = game.WaitForExit(playing.IsSet ? after : TimeSpan.Zero);
            end = DateTime.UtcNow;
            if (exited)
                ended = $"The game ended by itself with code {game.ExitCode} before it was killed: {complaint}";
            else
                game.Kill();

            game.WaitForExit();
            reading.Wait();
            if (!playing.IsSet && ended is null)
                return new KillResult(kill, 0, 0, $"The game reached no level within {LongestStart.TotalSeconds} s.");
        }

        return Check(kill, now, reports, end) with { Ended = ended };
    }

    private KillResult Check(int kill, DateTime now, List<Report> reports, DateTime end)
    {
        double played = reports.Count == 0 ? 0 : (end - reports[0].At).TotalSeconds;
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

        // A report holds until the next one. The play from the first report that did not come back to the kill is what the
        // kill took from the player, however long ago the game last changed.
        int kept = reports.FindLastIndex(report => back.Keeps(report.Progress));
        if (kept < 0)
            return new KillResult(kill, played, 0, $"After the kill the game had {back}, which it never had before: last {reports[^1].Progress}");

        double lost = kept == reports.Count - 1 ? 0 : Math.Max(0, (end - reports[kept + 1].At).TotalSeconds);
        return new KillResult(kill, played, lost, lost > MostSecondsLost ? $"The kill lost {lost:0.###} s of play: it came back as {back}" : null);
    }
}
