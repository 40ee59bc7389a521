namespace Tenfold.Playtest;

/// <summary>The device that a <see cref="Session"/> plays on.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    public DateTime Now { get; init; } = SteppedClock.DefaultStart;

    public IFileSystem Files { get; init; } = new MemoryFileSystem();

    public ContentFolder Content { get; init; } = ContentFolder.Shipped;

    /// <summary>Without one, nothing is drawn and no picture is taken.</summary>
    public IDisplay? Display { get; init; }

    public Action<LogLevel, string>? Log { get; init; }

    /// <summary>The shape of the window that the game is shown in, which pictures take too; without one, the screen's own.</summary>
    public Vector2 Window { get; init; }
}
