/*
 * Checks that the game survives damaged saves by playing once to make a good folder, spoiling one
 * file or one stored record in a copy, and starting the game on it. PlayedFolder makes the good
 * folder, Spoil and SpoilValue do the damage, and Start runs a session and returns an Outcome to
 * compare with that of a clean start. Starting a session writes to the folder it is given, so each
 * start needs its own Copy. Seeds are fixed throughout, which leaves the damage as the difference
 * between two outcomes.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Player;
using Tenfold.Playtest;
using Tenfold.Playtest.Bots;
using Tenfold.Playtest.Monkey;

namespace Tenfold.Tests.Game;

/// <summary>
/// Each saved file, and each record in the preference store, damaged in turn: the game starts, keeps the damaged copy, and
/// loses only what was damaged. What the game keeps is compared with a start on the same folder undamaged.
/// </summary>
public sealed class DamagedSaveTests
{
    private const string Folder = Session.DefaultFolder;
    private const string PrefsFile = DataFolder.PreferencesFile;
    private const string BuilderFile = "BuilderPlayerData.json";

    /// <summary>The store keeps its numbers within a float's range.</summary>
    private const string LargestStoredNumber = "3.4028234663852886E+38";

    /// <summary>
    /// The first two spoil the text itself, so that a document no longer parses. The other two
    /// leave valid JSON under the same keys, and so reach the code that reads the single values.
    /// </summary>
    public enum Damage
    {
        CutShort,
        Garbage,
        WrongTypes,
        /// <summary>
        /// Numbers become 1e300, which a double holds but a float, ending near 3.4e38, does not.
        /// </summary>
        HugeNumbers,
    }

    /// <summary>
    /// Pairs each of the four files with each of the four kinds of damage, sixteen cases in all.
    /// </summary>
    public static TheoryData<string, Damage> Files => new()
    {
        { PrefsFile, Damage.CutShort }, { PrefsFile, Damage.Garbage }, { PrefsFile, Damage.WrongTypes }, { PrefsFile, Damage.HugeNumbers },
        { BuilderFile, Damage.CutShort }, { BuilderFile, Damage.Garbage }, { BuilderFile, Damage.WrongTypes }, { BuilderFile, Damage.HugeNumbers },
        { Tenfold.Platform.Settings.FileName, Damage.CutShort }, { Tenfold.Platform.Settings.FileName, Damage.Garbage },
        { Tenfold.Platform.Settings.FileName, Damage.WrongTypes }, { Tenfold.Platform.Settings.FileName, Damage.HugeNumbers },
        { "remote-config.json", Damage.CutShort }, { "remote-config.json", Damage.Garbage },
        { "remote-config.json", Damage.WrongTypes }, { "remote-config.json", Damage.HugeNumbers },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_is_kept_and_costs_only_itself(string file, Damage damage)
    {
        var played = PlayedFolder();
        // The clean start runs on a copy, because played is still needed undamaged below.
        var expected = Start(Copy(played));
        string path = Path.Combine(Folder, file);
        string damaged = Spoil(played[path]!, damage);
        var files = Copy(played);
        files[path] = damaged;

        // The session changes files in place, so the checks below look in it for the copies that
        // the game set aside.
        var after = Start(files);

        Assert.Null(after.OutOfRange);
        if (file == PrefsFile && damage == Damage.WrongTypes)
        {
            // Such a store still reads as a store, but none of its records does: each is kept aside as it is replaced.
            Assert.Contains(files.Paths, kept => kept.Contains(PlayerPrefsConfig.SavePlayerData) && kept.Contains(".damaged-"));
            // No player record is left to compare with the clean start, so the check ends with the
            // kept copy.
            return;
        }

        if (file == PrefsFile && damage == Damage.HugeNumbers)
        {
            // Only the records that are numbers are damaged; the player's record is a text.
            Assert.Equal(expected.Held, after.Held);
            return;
        }

        // The kept copy must match the damaged text exactly, under whatever path the game chose
        // for it.
        Assert.Contains(files.Paths, kept => files[kept] == damaged);
        if (file == PrefsFile)
        {
            // The last good copy stands in for the store.
            Assert.Equal(expected.Held.Level, after.Held.Level);
        }
        else
        {
            // Bricks are what the builder file holds, so when that file is damaged both brick
            // counts are taken from the outcome itself and thereby excused. The rest of the
            // holdings must still match, and so must the player's stored record.
            Assert.Equal(file == BuilderFile ? expected.Held with { Bricks = after.Held.Bricks, BricksPlaced = after.Held.BricksPlaced } : expected.Held, after.Held);
            Assert.Equal(expected.Prefs[PlayerPrefsConfig.SavePlayerData], after.Prefs[PlayerPrefsConfig.SavePlayerData]);
        }
    }

    [Theory]
    [InlineData(Damage.CutShort)]
    [InlineData(Damage.Garbage)]
    [InlineData(Damage.WrongTypes)]
    [InlineData(Damage.HugeNumbers)]
    public void A_damaged_record_in_the_store_is_kept_and_costs_only_itself(Damage damage)
    {
        var played = PlayedFolder();
        var expected = Start(Copy(played));
        var store = JsonNode.Parse(played[Path.Combine(Folder, PrefsFile)]!)!.AsObject();
        // Faults are gathered instead of asserted at once, so one run names all the records that
        // fail.
        List<string> faults = [];
        // The cached remote values are copies, written afresh from the remote configuration at every start.
        foreach (var (key, value) in store.Where(entry => !entry.Key.StartsWith("remote_value_", StringComparison.Ordinal)))
        {
            // A fresh folder and a fresh clone of the store for each record keep the damage to one
            // key per start.
            var files = Copy(played);
            var spoilt = store.DeepClone().AsObject();
            spoilt[key] = SpoilValue(value!, damage);
            files[Path.Combine(Folder, PrefsFile)] = spoilt.ToJsonString();

            var after = Start(files);
            if (after.OutOfRange is { } range)
                faults.Add($"{key}: {range}");
            // With this record damaged the holdings cannot be expected to match, so only the kept
            // copy is checked.
            if (key == PlayerPrefsConfig.SavePlayerData)
            {
                if (!files.Paths.Any(path => path.Contains(key) && path.Contains(".damaged-")))
                    faults.Add($"{key}: the damaged record was not kept");
                continue;
            }

            if (after.Held != expected.Held)
                faults.Add($"{key}: the player had {after.Held}, not {expected.Held}");

            // A value of the wrong kind, or a number beyond any count, stays or is kept aside; a bad text is each reader's to judge.
            bool changedKind = spoilt[key]!.GetValueKind() != value!.GetValueKind() || damage == Damage.HugeNumbers && value.GetValueKind() == JsonValueKind.Number;
            // What may stand in the store afterwards without a copy: the damaged value as planted,
            // or the largest float, which is what 1e300 becomes when it is held within range.
            string[] stands = [spoilt[key]!.ToJsonString(), LargestStoredNumber];
            // A number 3 turned into "garbage" has changed kind and is checked here; a text cut
            // short is still a text and is not. A record missing afterwards reads as null, which
            // matches neither allowed value, so it needs a copy too.
            if (changedKind && !stands.Contains(after.Prefs.GetValueOrDefault(key)) && !files.Paths.Any(path => path.Contains(key) && path.Contains(".damaged-")))
                faults.Add($"{key}: its damaged value {Shorten(spoilt[key]!.ToJsonString())} was replaced by {Shorten(after.Prefs.GetValueOrDefault(key))} without a copy");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Compare the members, not whole outcomes: record equality compares the Prefs dictionaries by
    /// reference, so two separate starts would never be equal. Prefs holds each value as JSON text,
    /// in which the string "12" and the number 12 stay distinct.
    /// </summary>
    private sealed record Outcome(Holdings Held, string? OutOfRange, Dictionary<string, string> Prefs);

    /// <summary>A player at level 6 with bricks, settings and a remote configuration, who has played three moves.</summary>
    private static MemoryFileSystem PlayedFolder()
    {
        // Starts from a generated save; the three files written next are set before the session
        // opens, so that the game reads them as it starts.
        var files = MonkeySaves.For(new Random(3));
        files[Path.Combine(Folder, BuilderFile)] = """{"stages":[4],"stocks":{"keys":[0],"items":[0]}}""";
        files[Path.Combine(Folder, Tenfold.Platform.Settings.FileName)] = """{"NoFill": true, "WebTimeoutSeconds": 5, "ApplicationId": "tenfold"}""";
        files[Path.Combine(Folder, "remote-config.json")] = """{"inter_level_start": 3, "offer_rule": "{\"every\": 2}", "banner": true}""";
        using var session = new Session(new SessionOptions { Files = files, Seed = 3 });
        session.Start();
        session.EnterLevel();
        var bot = new Bot(BotKind.Greedy, 3);
        // CanMove ends the loop early if the level allows no further move.
        for (int move = 0; move < 3 && session.CanMove; move++)
        {
            session.Play(bot);
            session.Wait(Session.MoveSeconds);
        }

        return files;
    }

    private static Outcome Start(MemoryFileSystem files)
    {
        // The seed is the same for clean and damaged folders, so chance cannot make their outcomes
        // differ.
        using var session = new Session(new SessionOptions { Files = files, Seed = 3 });
        session.Start();
        Assert.True(session.WaitUntil(() => session.IsInGameScene, 30), "The game does not get past its loading screen.");
        session.Settle();
        // Holdings are read from the running game, so they must be taken before Quit. The store is
        // read from its file after Quit, and so shows what the game left on disk.
        var outcome = new Outcome(Holdings.Of(session)!, Holdings.OutOfRange(), []);
        session.Quit();
        foreach (var (key, value) in JsonNode.Parse(files[Path.Combine(Folder, PrefsFile)]!)!.AsObject())
            outcome.Prefs[key] = value!.ToJsonString();
        return outcome;
    }

    private static MemoryFileSystem Copy(MemoryFileSystem files)
    {
        var copy = new MemoryFileSystem();
        // Lock files stay behind, so the session started on the copy does not find one from the
        // session that wrote the folder.
        foreach (string path in files.Paths.Where(path => !path.EndsWith(".lock", StringComparison.Ordinal)))
            copy.Write(path, files.Read(path));
        return copy;
    }

    /// <summary>
    /// Cutting keeps the first half of the text, and garbage puts junk before its first third. The
    /// other two kinds parse the text, which throws if it is not JSON, so callers must pass JSON
    /// for them; a bare null comes back unchanged.
    /// </summary>
    private static string Spoil(string text, Damage damage) => damage switch
    {
        Damage.CutShort => text[..(text.Length / 2)],
        Damage.Garbage => "\u0000\u00ff{{ not a save ]]" + text[..(text.Length / 3)],
        _ => JsonNode.Parse(text) is { } json ? Transform(json, damage).ToJsonString() : text,
    };

    /// <summary>A record's stored value damaged: a document inside a string is damaged as a document.</summary>
    private static JsonNode SpoilValue(JsonNode value, Damage damage)
    {
        // A number or boolean has no text to cut. It becomes 1e300 for HugeNumbers, an empty
        // string for CutShort and "garbage" for the other two, so a number changes its kind in all
        // cases but HugeNumbers.
        if (value.GetValueKind() != JsonValueKind.String)
            return damage == Damage.HugeNumbers ? JsonValue.Create(1e300) : JsonValue.Create(damage == Damage.CutShort ? "" : "garbage");

        string text = value.GetValue<string>();
        // The guard covers both kinds in its arm. A document such as {"a":1} becomes {"a":"seven"}
        // or {"a":1e300} and goes back as a string, so the record keeps its kind and only its
        // inside is wrong. Plain text falls through to 12345 or "1e300".
        return damage switch
        {
            Damage.WrongTypes or Damage.HugeNumbers when IsDocument(text) => JsonValue.Create(Spoil(text, damage)),
            Damage.WrongTypes => JsonValue.Create(12345),
            Damage.HugeNumbers => JsonValue.Create("1e300"),
            _ => JsonValue.Create(Spoil(text, damage)),
        };
    }

    /// <summary>Swaps every value for one of another type, or makes every number enormous.</summary>
    private static JsonNode Transform(JsonNode node, Damage damage) => node switch
    {
        JsonObject document => new JsonObject(document.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)Transform(entry.Value ?? JsonValue.Create(0), damage)))),
        JsonArray list => damage == Damage.WrongTypes ? JsonValue.Create("list") : new JsonArray([.. list.Select(item => Transform(item ?? JsonValue.Create(0), damage))]),
        _ => (node.GetValueKind(), damage) switch
        {
            (JsonValueKind.Number, Damage.HugeNumbers) => JsonValue.Create(1e300),
            (JsonValueKind.Number, _) => JsonValue.Create("seven"),
            (JsonValueKind.String, Damage.WrongTypes) => JsonValue.Create(7),
            (JsonValueKind.True or JsonValueKind.False, Damage.WrongTypes) => JsonValue.Create("yes"),
            _ => node.DeepClone(),
        },
    };

    /// <summary>
    /// Plain text such as 12 parses as JSON too, but counts as a document only if it is an object
    /// or a list. Text that does not parse is an ordinary answer here, not an error.
    /// </summary>
    private static bool IsDocument(string text)
    {
        try
        {
            return JsonNode.Parse(text) is JsonObject or JsonArray;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static string Shorten(string? text) => text is null ? "nothing" : text.Length <= 60 ? text : text[..60] + "…";
}
