using Tenfold.Playtest;

namespace Tenfold.Tests;

/// <summary>The whole game on files in memory, ready for a test to play.</summary>
public static class Play
{
    /// <summary>A player who has reached a level starts the game: it settles in level 1, and otherwise at Home.</summary>
    /// <param name="level">The player's current level.</param>
    /// <param name="seed">The seed of the game's chance.</param>
    /// <param name="plant">Puts further files into the folder "data" before the start.</param>
    public static Session AtLevel(int level, int seed = 1, Action<MemoryFileSystem>? plant = null)
    {
        var files = Saves.AtLevel(level);
        plant?.Invoke(files);
        var session = new Session(new SessionOptions { Files = files, Seed = seed });
        session.Start();
        session.Settle();
        return session;
    }

    /// <summary>As <see cref="AtLevel"/>, and then on by real taps until the first stack can be dragged.</summary>
    public static Session InLevel(int level, int seed = 1, Action<MemoryFileSystem>? plant = null)
    {
        var session = AtLevel(level, seed, plant);
        session.EnterLevel();
        return session;
    }
}
