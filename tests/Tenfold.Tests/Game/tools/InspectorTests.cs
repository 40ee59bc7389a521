/*
 * Runs the SDK inspector in a game session whose settings point it at a small local server, and
 * reads the rows and spinner it puts on screen. Open starts the session with the given host, and
 * Show opens the inspector and steps frames until the download is over. The cases contrast a good
 * list, which is fetched once and reused, with replies that fail or cannot be read, which are
 * asked for again. Row colours tell whether the named .NET types were found.
 */
using System.Text;
using Tenfold.Game.Screens.Kit;
using Tenfold.Game.Tools.Inspector;
using Tenfold.Playtest;
using Tenfold.Tests.Platform;

namespace Tenfold.Tests.Game.Tools;

/// <summary>The inspector, fetching its list from a server on this machine and finding .NET types through the platform bridge.</summary>
public sealed class InspectorTests
{
    private const string There = "System.String";
    private const string Absent = "No.Such.Library";

    /// <summary>
    /// Covers nesting and both name lists. A is not found, yet its children are still listed and
    /// judged by themselves. A2 and B fail because their second list names a type that exists,
    /// while A3 passes because its second list names none.
    /// </summary>
    private const string Libraries = $$"""
        [
          {"name": "A", "classesName": ["{{Absent}}"], "deps": [
            {"name": "A1", "classesName": ["{{There}}"], "deps": [{"name": "A1a", "classesName": ["{{There}}"]}]},
            {"name": "A2", "classesName": [], "classesNameXOR": ["{{There}}"]},
            {"name": "A3", "classesName": ["{{There}}"], "classesNameXOR": ["{{Absent}}"]}]},
          {"name": "B", "classesName": ["{{There}}"], "classesNameXOR": ["System.Int32"]}
        ]
        """;

    [Fact]
    public void The_libraries_are_shown_in_rows_by_depth_and_the_list_is_fetched_once()
    {
        using var server = new LoopbackServer(Encoding.UTF8.GetBytes(Libraries));
        using var session = Open(server.Address);

        var rows = Show(session);

        // The flag is true for a row greener than it is red, which marks a library as found. Each
        // depth indents by 20 and each row stands 80 lower, so B, the sixth row at depth one, is
        // at -100 - 5 * 80 = -500.
        Assert.Equal(
            [("A", false, 20f, -100f), ("A1", true, 40, -180), ("A1a", true, 60, -260), ("A2", false, 40, -340), ("A3", true, 40, -420), ("B", false, 20, -500)],
            rows.Select(row => (row.Text, row.Color.G > row.Color.R, row.AnchoredPosition.X, row.AnchoredPosition.Y)));
        Assert.Equal(660, rows[0].Parent is RectNode content ? content.Size.Y : 0);
        Assert.Empty(session.Run.Scenes.FindAll<InspectorSpinner>());

        session.Tap(session.Run.Scenes.FindAll<CloseButton>().Last());
        Assert.Equal(6, Show(session).Count);
        // Opening the inspector again shows the same six rows without asking the server a second
        // time.
        Assert.Equal(1, server.Requests);
    }

    // Each of these once threw in the middle of the check and left the spinner turning over every later screen.
    [Theory]
    [InlineData("[null]", 200)]
    [InlineData("""[{"name": "A", "deps": [null]}]""", 200)]
    [InlineData("""[{"name": "A", "deps": [{"name": "A1", "classesName": [null]}]}]""", 200)]
    [InlineData("""[{"name": "A", "classesName": null}]""", 200)]
    [InlineData("""[{"name": "A", "classesName": "System.String"}]""", 200)]
    [InlineData("""[{"name": 7}]""", 200)]
    [InlineData("""{"name": "A"}""", 200)]
    [InlineData("null", 200)]
    [InlineData("""[{"name": "A", "classesName": ["System.St""", 200)]
    [InlineData("not json", 200)]
    [InlineData("", 200)]
    [InlineData($"[{{\"name\": \"A\", \"classesName\": [\"{There}\"]}}]", 500)]
    [InlineData(null, 0)]
    public void A_list_that_cannot_be_had_or_read_stops_the_spinner_shows_no_rows_and_is_asked_for_again(string? body, int status)
    {
        using var server = new LoopbackServer(body is null ? null : Encoding.UTF8.GetBytes(body), status);
        var logs = new List<string>();
        using var session = Open(body is null ? "http://127.0.0.1:9" : server.Address, logs);

        Assert.Empty(Show(session));
        Assert.Empty(session.Run.Scenes.FindAll<InspectorSpinner>());
        session.Expect("No libraries to show: the list is empty, or it could not be downloaded or read.");
        // A failure is reported by exactly one error line; Open has already cleared what was
        // logged during start-up.
        Assert.Single(logs, line => line.StartsWith("Error: ", StringComparison.Ordinal));

        session.Tap(session.Run.Scenes.FindAll<CloseButton>().Last());
        Assert.Empty(Show(session));
        // A failed list is not kept, so both openings reach the server. Without a body the session
        // uses an address that is not this server's, which therefore counts none.
        Assert.Equal(body is null ? 0 : 2, server.Requests);
    }

    private static Session Open(string host, List<string>? logs = null)
    {
        var files = new MemoryFileSystem();
        // The two-second time-out ends a stuck request well before the ten-second limit in Show.
        files.Write("data/settings.json", Encoding.UTF8.GetBytes($$"""{"inspectorHost": "{{host}}", "webTimeoutSeconds": 2}"""));
        var session = new Session(new SessionOptions { Files = files, Log = (_, line) => logs?.Add(line) });
        session.Start();
        session.Settle();
        logs?.Clear();
        return session;
    }

    private static List<Label> Show(Session session)
    {
        ZelvoSdkInspector.GetInstance().ShowInfo();
        // The request takes real time, which frames that are not drawn hardly take.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The limit is in real time, so a spinner that never stops fails the assertion below
        // instead of hanging the test.
        while (session.Run.Scenes.FindAll<InspectorSpinner>().Count > 0 && waited.Elapsed.TotalSeconds < 10)
            session.Step();
        Assert.Empty(session.Run.Scenes.FindAll<InspectorSpinner>());
        session.Step();
        // Rows are recognised by the node name prefix, which leaves out other labels such as the
        // message for an empty list.
        return [.. session.Run.Scenes.FindAll<Label>().Where(label => label.Name.StartsWith("Item ", StringComparison.Ordinal))];
    }
}
