namespace Tenfold.Playtest.Monkey;

/// <summary>Where and how a monkey plays. By default: a save chosen by its seed, in memory, with restarts of its own.</summary>
public sealed record MonkeyOptions
{
    /// <summary>Holds the folder "data" to play on; null for a save chosen by the seed, in memory.</summary>
    public IFileSystem? Files { get; init; }

    /// <summary>The device clock's start; null for a day chosen by the seed.</summary>
    public DateTime? Now { get; init; }

    /// <summary>Whether the monkey quits, kills and restarts the game itself, and breaks its services on the way.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>Called after every frame, once the frame's checks have held.</summary>
    public Action<Session>? Frame { get; init; }
}
