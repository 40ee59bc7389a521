namespace Tenfold.Playtest;

/// <summary>The game did not do, or did not allow, what the playtest asked of it.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
