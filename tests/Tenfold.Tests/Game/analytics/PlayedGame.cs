using System.Text.Json.Nodes;
using Tenfold.Playtest;

namespace Tenfold.Tests.Game.Analytics;

/// <summary>The whole game at a level, with the analytics file that it writes.</summary>
internal sealed class PlayedGame : IDisposable
{
    private MemoryFileSystem files = new();

    public PlayedGame(int level, string? remote = null, string? settings = null) => Session = Play.AtLevel(level, plant: planted =>
    {
        (planted["data/remote-config.json"], planted["data/settings.json"]) = (remote, settings);
        files = planted;
    });

    public Session Session { get; }

    /// <summary>Each line of analytics.jsonl, as far as it has been written.</summary>
    public List<JsonNode> Events => [.. (files["data/analytics.jsonl"] ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonNode.Parse(line)!)];

    public void Dispose() => Session.Dispose();
}
