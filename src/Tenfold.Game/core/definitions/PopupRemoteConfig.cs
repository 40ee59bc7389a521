using System.Text.Json.Serialization;

namespace Tenfold.Game.Core.Definitions;

/// <summary>When a popup may open by itself, as remote configuration delivers it. A rule that lacks a member is no rule.</summary>
public sealed class PopupRemoteConfig
{
    [JsonRequired]
    public int levelStart;

    /// <summary>Whether it opens by itself at all.</summary>
    [JsonRequired]
    public bool appOpen;

    /// <summary>Among popups that are due together, the lowest goes first.</summary>
    [JsonRequired]
    public int order;

    /// <summary>Every so many levels; 0 is once a run, and below 0 is at any level.</summary>
    [JsonRequired]
    public int interval;

    /// <summary>The most openings in a day; below 0 there is no limit.</summary>
    [JsonRequired]
    public int daily;
}
