using System.Diagnostics;
using Tenfold.Desktop;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Islands;

namespace Tenfold.Playtest.Bench;

/// <param name="EmptyFrameMs">A scene with nothing in it.</param>
/// <param name="HeavyFrameMs">The <see cref="HeavyLevel"/>.</param>
/// <param name="HomeFrameMs">Home, with an unbuilt island or the richest one finished, whichever is dearer.</param>
/// <param name="IdleBytesPerFrame">What a frame allocates at Home or in a level while the player does nothing.</param>
/// <param name="IdleBytesInAll">What all those frames allocate together, so that the odd frame that does shows.</param>
/// <param name="HeadlessSpeedup">How many times faster than real time a bot plays without a window.</param>
/// <param name="BuildFrameMs">The Build screen, with the richest island half built.</param>
internal sealed record Figures(
    double EmptyFrameMs,
    double HeavyFrameMs,
    double HomeFrameMs,
    double IdleBytesPerFrame,
    long IdleBytesInAll,
    double HeadlessSpeedup,
    double BuildFrameMs);

/// <summary>Times the real scenes. A frame is one step of the game and its drawing, up to the last pixel.</summary>
/// <param name="window">The shape of the window that the frames fill; without one, the screen's.</param>
internal sealed class Benchmark(Display display, string? picturesFolder, Vector2 window)
{
    private const float Scale = 0.5f;
    private const int Level = 8;
    private const int Rounds = 8;
    private const int FramesInARound = 60;

    public Figures Measure()
    {
        using var empty = new Run(new RunOptions { Content = ContentFolder.Shipped, Data = DataFolder.Open(new MemoryFileSystem()) });
        empty.Scenes.Window = window;
        int richest = RichestIsland(empty);
        using var unbuilt = AtHome();
        using var built = AtHome(BuiltUpTo(richest, stock: 0));
        built.Run.MakeCurrent();
        BuilderRoot.Instance.SetTo(richest);
        using var building = AtHome(BuiltUpTo(richest - 1, stock: 100000, half: richest));
        using var level = AtHome();
        level.EnterLevel();
        var (home, inLevel) = (IdleBytes(built.Run), IdleBytes(level.Run));
        HeavyLevel.Stage(level.Run);

        // The scenes take turns, and each counts with its best round, so that a busy moment of the computer favours none.
        (string Name, Run Run)[] scenes =
        [
            ("empty", empty), ("heavy", level.Run), ("home-unbuilt", unbuilt.Run), ("home-built", built.Run), ("build", building.Run),
        ];
        double[] best = [.. scenes.Select(_ => double.MaxValue)];
        for (int round = 0; round < Rounds; round++)
        {
            foreach (var (i, scene) in scenes.Index())
                best[i] = Math.Min(best[i], MedianFrameMs(scene.Run));
        }

        foreach (var (i, (name, run)) in scenes.Index())
        {
            if (run.Faults is [var fault, ..])
                throw new PlaytestException($"The {name} scene threw {fault}", fault);

            Console.Error.WriteLine($"{name}: {best[i]:F2} ms, {best[i] / best[0]:F1} times an empty frame");
            if (picturesFolder is not null)
                display.SavePicture(run, Path.Combine(picturesFolder, name + ".png"), Scale);
        }

        return new Figures(
            best[0], best[1], Math.Max(best[2], best[3]), Math.Max(home.Median, inLevel.Median), home.InAll + inLevel.InAll,
            HeadlessSpeedup(), best[4]);
    }

    /// <summary>The island with the most faces, and so the dearest backdrop of Build and Home.</summary>
    private static int RichestIsland(Run run)
    {
        run.MakeCurrent();
        var names = BuilderDatabase.Load().island;
        return names.Index().MaxBy(island => IslandModel.Load(run.Content, island.Item).Faces).Index;
    }

    /// <summary>A builder record with the islands up to one finished, and perhaps one after them half built.</summary>
    private static string BuiltUpTo(int last, int stock, int? half = null)
    {
        var targets = BuilderDatabase.Load().stages;
        var stages = targets.Select((target, i) => i <= last ? target.Sum() : i == half ? target.Sum() / 2 : 0);
        return $$$"""{"stages":[{{{string.Join(",", stages)}}}],"stocks":{"keys":[0],"items":[{{{stock}}}]}}""";
    }

    private Session AtHome(string? builderRecord = null)
    {
        var files = Saves.AtLevel(Level);
        if (builderRecord is not null)
            files[Path.Combine(Session.DefaultFolder, "BuilderPlayerData.json")] = builderRecord;

        var session = new Session(new SessionOptions { Files = files, Window = window });
        session.Start();
        for (session.Settle(); session.Popups.Any(); session.Settle())
            session.Dismiss();
        return session;
    }

    /// <summary>From the start of the game to the end of a level, over and over.</summary>
    private double HeadlessSpeedup()
    {
        double played = 0;
        var watch = Stopwatch.StartNew();
        while (watch.Elapsed.TotalSeconds < 3)
        {
            using var session = AtHome();
            session.EnterLevel();
            session.Autoplay();
            played += session.Elapsed;
        }

        return Math.Round(played / watch.Elapsed.TotalSeconds);
    }

    private TimeSpan Frame(Run run)
    {
        long start = Stopwatch.GetTimestamp();
        run.Step(Session.FrameSeconds);
        return Stopwatch.GetElapsedTime(start) + display.TimeFrame(run, Scale);
    }

    private double MedianFrameMs(Run run)
    {
        display.Capture(run, Scale).Dispose();
        var times = Enumerable.Range(0, FramesInARound).Select(_ => Frame(run).TotalMilliseconds).Order();
        return Math.Round(times.ElementAt(FramesInARound / 2), 3);
    }

    /// <summary>The median, since in the odd frame something does happen: a countdown shows a new second; and the sum.</summary>
    private (double Median, long InAll) IdleBytes(Run run)
    {
        display.Capture(run, Scale).Dispose();
        long[] bytes = new long[5 * FramesInARound];
        foreach (ref long allocated in bytes.AsSpan())
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frame(run);
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Console.Error.WriteLine($"idle: {bytes.Count(count => count > 0)} of {bytes.Length} frames allocate, {bytes.Sum()} bytes in all");
        return (bytes.Order().ElementAt(bytes.Length / 2), bytes.Sum());
    }
}
