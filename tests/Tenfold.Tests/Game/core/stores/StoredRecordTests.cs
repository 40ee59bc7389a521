/*
 * Damages one field of a stored record at a time and checks what the reader makes of the rest.
 * Record builds a healthy record and returns its JSON, its reader and a one-line summary. The
 * first theory spoils one field of that JSON, reads it with a RecordRepairs and compares the
 * summary and the repair lines. The second works one level lower: it puts a single preference and
 * its ".bak" copy into an in-memory file system and reads the value through StoredRecord.ReadText.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Core.Stores;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Meta.Skins;
using Tenfold.Playtest;
using Tool.RaceLogic;
using static Tenfold.Tests.Game.Core.Stores.FieldDamage;

namespace Tenfold.Tests.Game.Core.Stores;

/// <summary>
/// The game's other stored records damaged one field at a time, by the player record's rules: the field takes its fresh
/// value or is brought within play, one line names it, and a record that the rest cannot make usable reads as none.
/// </summary>
public sealed class StoredRecordTests
{
    /// <summary>
    /// Takes the place of the summary when a reader returns null, so a row can expect that outcome
    /// through the same string comparison.
    /// </summary>
    private const string None = "none";
    private const string Start = "2027-03-10T12:00:00";

    private static readonly string PrefsPath = Path.Combine(Session.DefaultFolder, DataFolder.PreferencesFile);

    /// <summary>
    /// Each row gives the record, the dotted path of the field, the JSON text put there and the
    /// expected summary. An empty path means no damage, so those rows are the baselines that the
    /// others are read against: a rival model with a timeJoinRace of "x" differs from its baseline
    /// only in stage 3 becoming stage 1. The value is raw JSON, so a string brings its own quotes.
    /// </summary>
    public static TheoryData<string, string, string, string> Fields => new()
    {
        { "race", "", "", "target 40, force 7, joined True, start 2027-03-10T12:00:00, members 1" },
        { "race", "winLevelTarget", "\"x\"", "target 26, force 7, joined True, start 2027-03-10T12:00:00, members 1" },
        { "race", "winLevelTarget", "-5", "target 26, force 7, joined True, start 2027-03-10T12:00:00, members 1" },
        { "race", "hasJoined", "null", "target 40, force 7, joined False, start 2027-03-10T12:00:00, members 1" },
        { "race", "timeStart", "\"soon\"", "target 40, force 7, joined True, start , members 1" },
        { "race", "raceMembers.0.ID", "99", "target 40, force 7, joined True, start 2027-03-10T12:00:00, members 0" },
        { "rival model", "", "", "stage 3, rank 2, sets 4" },
        { "rival model", "timeJoinRace", "\"x\"", "stage 1, rank 2, sets 4" },
        { "rival model", "timeJoinRace", "-2", "stage 1, rank 2, sets 4" },
        { "rival model", "listDefaultDynamicRate", "{}", "stage 3, rank 2, sets 4" },
        { "rival model", "listChangeFactor.0.rateChangeLevelFactor", "[]", "stage 3, rank 2, sets 4" },
        { "skins record", "", "", "items 18, unlocked 2, skin 0" },
        { "skins record", "listSkinItems.0", "\"x\"", "items 17, unlocked 1, skin 0" },
        { "skins record", "listSkinItems.0.isUnlock", "\"yes\"", "items 18, unlocked 1, skin 0" },
        { "skins record", "curSkinChoose", "7", "items 18, unlocked 2, skin 0" },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_damaged_field_costs_that_field_alone(string record, string field, string value, string kept)
    {
        using var t = new TestRun();
        var (document, read, summary) = Record(record);
        var repairs = new RecordRepairs(record);

        var result = read(field.Length == 0 ? document : Spoil(document, field, value), repairs);

        Assert.Equal(kept, result is null ? None : summary(result));
        // Repair lines name the top-level field, so only the first part of the path is looked for:
        // damage at raceMembers.0.ID must give one line with "race's raceMembers". For a baseline
        // row the text is just "race's " and must not occur.
        if (kept != None)
            Assert.Equal(field.Length == 0 ? 0 : 1, repairs.Lines.Count(line => line.Contains($"{record}'s {field.Split('.')[0]}", StringComparison.Ordinal)));
        if (field.Length == 0)
            Assert.False(repairs.Any);
    }

    /// <summary>
    /// The arguments are the text in the main file, the text in its copy (null for no copy) and the
    /// text the read must return. The last two rows have no readable value on either side and so
    /// expect null.
    /// </summary>
    [Theory]
    [InlineData("2027-01-05T00:00:00", "2027-01-02T00:00:00", "2027-01-05T00:00:00")]
    [InlineData("garbage", "2027-01-02T00:00:00", "2027-01-02T00:00:00")]
    [InlineData("garbage", "also garbage", null)]
    [InlineData("garbage", null, null)]
    public void A_value_that_cannot_be_read_comes_from_the_last_good_copy(string stored, string? lastCopy, string? read)
    {
        const string Key = "GAME_START_PLAY";
        var files = new MemoryFileSystem { [PrefsPath] = new JsonObject { [Key] = stored }.ToJsonString() };
        if (lastCopy is not null)
            files[PrefsPath + ".bak"] = new JsonObject { [Key] = lastCopy }.ToJsonString();

        using (var t = new TestRun(files))
        {
            // The predicate decides what counts as readable. Text that is not a date is refused
            // although it is a valid JSON string.
            Assert.Equal(read, StoredRecord.ReadText(Key, "first day", static text => Helper.IsDate(text, out _)));
            // When neither source is readable, the key itself must be gone and not merely read as
            // null.
            Assert.Equal(read is not null, Prefs.HasKey(Key));
        }

        // The file system outlives the run, so this sees what is on disk after the run is
        // disposed. The refused text must be kept in a ".damaged-" file, and the first row, where
        // the stored text is accepted, must leave none.
        Assert.Equal(stored != read, files.Paths.Any(path => path.Contains(".damaged-") && files[path] == stored));
        // The copy must keep its own value, even where that value was unreadable too.
        if (lastCopy is not null)
            Assert.Equal(lastCopy, JsonNode.Parse(files[PrefsPath + ".bak"]!)![Key]!.GetValue<string>());
    }

    /// <summary>
    /// The reader and the summary work on object, so one theory can serve three unrelated record
    /// types. A result of another type summarises as an empty string and fails the comparison
    /// instead of throwing.
    /// </summary>
    private static (string Document, Func<string, RecordRepairs, object?> Read, Func<object, string> Summary) Record(string record)
    {
        switch (record)
        {
            case "race":
                var race = new RaceData
                {
                    isAvailable = true,
                    hasJoined = true,
                    winLevelTarget = 40,
                    nextLevelForce = 7,
                    timeStart = Start,
                    raceMembers = [RaceMember.CreateRandomOther("Ann", 1, 30)],
                    ranks = [0, 1],
                };
                return (race.ToJson(), (text, repairs) => RaceData.Parse(text, repairs), static read => read is RaceData data
                    ? $"target {data.winLevelTarget}, force {data.nextLevelForce}, joined {data.hasJoined}, start {data.timeStart}, members {data.raceMembers.Count}"
                    : "");
            case "rival model":
                // Stage 3 and rank 2 are set here so that the damaged rows can show the stage
                // falling to 1 while the rank stays.
                var model = RaceLogicUpLevel.Load().raceLogicUpLevelData;
                (model.timeJoinRace, model.rankPlayerBefore) = (3, 2);
                return (model.ToJson(), (text, repairs) => RaceLogicUpLevelData.Parse(text, repairs), static read => read is RaceLogicUpLevelData data
                    ? $"stage {data.timeJoinRace}, rank {data.rankPlayerBefore}, sets {data.listDefaultDynamicRate.Count}"
                    : "");
            default:
                var authored = SkinData.Load();
                var skins = SkinData.Parse(authored.ToJson(), authored)!;
                // Unlocking item 0 makes two unlocked items. The damage rows aim at this item:
                // losing it leaves 17 items and 1 unlocked, while spoiling its flag leaves 18
                // items and 1 unlocked.
                skins.listSkinItems[0].isUnlock = true;
                return (skins.ToJson(), (text, repairs) => SkinData.Parse(text, SkinData.Load(), repairs), static read => read is SkinData data
                    ? $"items {data.SkinItemAmount}, unlocked {data.listSkinItems.Count(item => item.isUnlock)}, skin {data.curSkinChoose.id}"
                    : "");
        }
    }
}
