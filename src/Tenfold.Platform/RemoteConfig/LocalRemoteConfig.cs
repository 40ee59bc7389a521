/*
 * Moves values through three stages: the server file, the fetched text, and the active values that
 * GetValue reads. Fetch posts a Download, which only stores text that parses; Activate then makes
 * it active and saves it for the next run. Keys with no active value fall back to the defaults.
 */
using System.Globalization;
using System.Text.Json;

namespace Tenfold.Platform.RemoteConfig;

/// <summary>
/// A remote configuration whose server is <see cref="FileName"/> in the data folder. Activated values outlive the run,
/// so a start whose fetch fails still has those of the last one that did not.
/// </summary>
public sealed class LocalRemoteConfig(Run run, Settings settings) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    private const string ActiveFile = "remote-config.active.json";
    private const string NoValues = "{}";

    private Dictionary<string, string> defaults = [];
    private Dictionary<string, string> active = run.Data.Load(ActiveFile, Parse) ?? [];
    /// <summary>
    /// Raw text of the last successful download. A later failure leaves it in place, so Activate
    /// can still apply it.
    /// </summary>
    private string? fetched;

    public FetchInfo Info { get; private set; } = new(LastFetchStatus.Pending);

    /// <summary>
    /// Replaces all earlier defaults. Booleans are spelled out because Convert would give "True",
    /// while the JSON files give "true".
    /// </summary>
    public void SetDefaults(IReadOnlyDictionary<string, object> defaults) => this.defaults = defaults.ToDictionary(
        pair => pair.Key,
        pair => pair.Value is bool flag ? (flag ? "true" : "false") : Convert.ToString(pair.Value, CultureInfo.InvariantCulture)!);

    public void Fetch(Action<Task> done) => run.Post(() =>
    {
        var failure = Download();
        // Set before done, so the callback reads the new outcome. A failure keeps the FetchTime of
        // the last success.
        Info = failure is null
            ? new FetchInfo(LastFetchStatus.Success, FetchTime: DeviceClock.Now)
            : Info with { Status = LastFetchStatus.Failure, FailureReason = FetchFailureReason.Error };
        done(failure is null ? Task.CompletedTask : Task.FromException(failure));
    });

    public void Activate()
    {
        // Equal values are not saved again. The comparison follows member order, so a mere
        // reordering counts as a change and is saved.
        if (fetched is not null && Parse(fetched) is { } values && !values.SequenceEqual(active))
        {
            active = values;
            // The text is saved as fetched, since the next run reads it back with the same Parse.
            run.Data.Save(ActiveFile, fetched);
        }
    }

    public RemoteValue GetValue(string key) => new(active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    // Any JSON value stands for its own text, so a rule can be written as an object instead of an escaped string.
    private static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                // Nulls are left out so that the key falls back to its default:
                // {"a":1,"b":"x","c":null} gives a as "1", b as "x" and no c.
                if (member.Value.ValueKind != JsonValueKind.Null)
                {
                    values[member.Name] =
                        member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetRawText();
                }
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private PlatformException? Download()
    {
        if (settings.Offline)
        {
            return PlatformException.Offline();
        }

        if (settings.FetchFailure)
        {
            return new PlatformException(2, "The server refused the request.");
        }

        // A missing file counts as a server with no values: the fetch succeeds, and activating it
        // empties the active set.
        string text = run.Data.ReadOptional(FileName) ?? NoValues;
        if (Parse(text) is null)
        {
            Log.Warning($"{FileName} is not one JSON object of keys and values: the fetch fails, and earlier values stay.");
            return new PlatformException(3, "The server's answer is malformed.");
        }

        foreach (string key in NullMembers(text))
        {
            Log.Warning($"{FileName} gives {key} as null: its default value is used.");
        }

        fetched = text;
        return null;
    }

    /// <summary>
    /// Call only with text that Parse has accepted, because nothing here catches malformed JSON.
    /// </summary>
    private static List<string> NullMembers(string json)
    {
        using var document = JsonDocument.Parse(json);
        return [.. document.RootElement.EnumerateObject().Where(member => member.Value.ValueKind == JsonValueKind.Null).Select(member => member.Name)];
    }
}
