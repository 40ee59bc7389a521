using System.Text.Json.Nodes;
using Tenfold.Game.Services.Platforms;
using Tenfold.Game.Services.Startup;

namespace Tenfold.Tests.Game.Services;

/// <summary>Starts the kernel in a test run, and reads what the stand-ins wrote.</summary>
internal static class ServiceRun
{
    /// <summary>Long enough for registration, the dependency check and the first fetch.</summary>
    public const double UntilFetched = 1.2;

    public static MemoryFileSystem Files(string? settings = null, string? remote = null) =>
        new() { ["data/settings.json"] = settings, ["data/remote-config.json"] = remote };

    /// <summary>The kernel with the analytics platform and only the given other services.</summary>
    public static Kernel StartKernel(this TestRun t, Action<Kernel>? prepare = null, params Component[] services)
    {
        var fireBase = FireBaseController.Create();
        var root = new Node { Children = [fireBase.Node, new Node { Components = services }] };
        var kernel = root.Attach(new Kernel { fireBase = fireBase });
        prepare?.Invoke(kernel);
        t.Add(root);
        return kernel;
    }

    public static List<JsonNode> Events(this TestRun t, string file = "analytics.jsonl") =>
        [.. t.Files[$"data/{file}"]?.TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!) ?? []];

    public static List<string> EventNames(this TestRun t, string file = "analytics.jsonl") =>
        [.. t.Events(file).Select(line => (string)line["name"]!)];

    /// <summary>One parameter of every event of that name.</summary>
    public static List<string> Sent(this TestRun t, string eventName, string parameter) =>
        [.. t.Events().Where(line => (string?)line["name"] == eventName).Select(line => $"{line["params"]![parameter]}")];

    /// <summary>Steps until other threads have brought something about.</summary>
    public static void StepUntil(this TestRun t, Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            t.Step();
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
