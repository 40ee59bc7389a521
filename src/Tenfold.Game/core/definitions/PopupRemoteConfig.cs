namespace Tenfold.Game.Core.Definitions;

/// <summary>When a popup may open by itself, as remote configuration delivers it.</summary>
public sealed class PopupRemoteConfig
{
    public int levelStart;

    /// <summary>Whether it opens by itself at all.</summary>
    public bool appOpen;

    /// <summary>Among popups that are due together, the lowest goes first.</summary>
    public int order;

    /// <summary>Every so many levels; 0 is once a run, and below 0 is at any level.</summary>
    public int interval;

    /// <summary>The most openings in a day; below 0 there is no limit.</summary>
    public int daily;
}
