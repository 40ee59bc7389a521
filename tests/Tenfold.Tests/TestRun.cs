using Tenfold.Playtest;

namespace Tenfold.Tests;

/// <summary>A run with an empty scene, on files in memory. Any exception in one of its callbacks fails the test.</summary>
public sealed class TestRun : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;

    public TestRun(MemoryFileSystem? files = null, int seed = 1, IAudioOutput? audio = null, IDisplayMetrics? display = null, params SceneDefinition[] scenes)
    {
        Files = files ?? new MemoryFileSystem();
        Run = new Run(new RunOptions
        {
            Content = ContentFolder.Shipped,
            Data = DataFolder.Open(Files),
            Scenes = scenes,
            Seed = seed,
            Audio = audio,
            Display = display ?? new PhoneDisplayMetrics(),
            DeviceClock = Clock,
        });
        Run.Logged += (_, text) => Logs.Add(text);
    }

    public Run Run { get; }
    public MemoryFileSystem Files { get; }
    public SteppedClock Clock { get; } = new(SteppedClock.DefaultStart);
    public List<string> Logs { get; } = [];

    /// <summary>Puts a node into the scene, or a component on a new node there.</summary>
    public T Add<T>(T component) where T : Component
    {
        Run.Scenes.Current.AddChild(component as Node ?? new Node { Components = [component] });
        return component;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameSeconds);
            Run.Step(FrameSeconds);
            if (Run.Faults.Count > 0)
                throw new AggregateException(Run.Faults);
        }
    }

    public void Wait(double seconds) => Step((int)Math.Round(seconds / FrameSeconds));

    public void Send(params InputEvent[] events)
    {
        foreach (var happening in events)
            Run.Send(happening);
        Step();
    }

    public void Click(Vector2 point) => Send(new InputEvent.Press(point), new InputEvent.Release(point));

    public void Dispose() => Run.Dispose();
}

/// <summary>Tests that each play in a fresh run of their own.</summary>
public abstract class InARun : IDisposable
{
    protected TestRun t { get; } = new();

    public void Dispose()
    {
        t.Dispose();
        GC.SuppressFinalize(this);
    }
}
