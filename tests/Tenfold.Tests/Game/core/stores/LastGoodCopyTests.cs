/*
 * Plants damaged records in a file system held in memory and checks what the game reads back, what
 * it logs and which files it leaves. Records says how to build the good text of a record, how to
 * read it and where each damage strikes; Cases lists the expected outcomes, and the one test joins
 * the two by record name and Damage. A case takes two runs in order: the first makes the good
 * text, the second reads the planted files. The files are checked after the second run has ended,
 * so that its saves are in.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.Stores;
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Leaderboard;
using Tenfold.Game.Meta.Profile;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Meta.Skins;
using Tool.RaceLogic;
using static Tenfold.Tests.Game.Core.Stores.FieldDamage;

namespace Tenfold.Tests.Game.Core.Stores;

/// <summary>
/// Every stored record, damaged one field or entry at a time, with its last good copy beside it or none: a damaged field
/// comes from the copy where that holds it, and takes its fresh value, its last one or its range only where it does not;
/// the damaged text is kept, a line names the field, and the copy is still the last good one after the mended save.
/// </summary>
public sealed class LastGoodCopyTests
{
    /// <summary>
    /// Missing and Twice change which fields the text has, while the other four put another value
    /// in a field's place. A new member needs an entry in each fixture and a pair of rows in Cases.
    /// </summary>
    public enum Damage
    {
        /// <summary>
        /// The field is taken out, so the fixture's value is left empty and goes unused. Without a
        /// copy the result can differ from a mistyped field's: missing coins read as 0, mistyped
        /// ones as the fresh 75.
        /// </summary>
        Missing,
        /// <summary>
        /// Both values are readable and the last one counts when there is no copy: coins 389
        /// followed by coins 5 reads as 5.
        /// </summary>
        Twice,
        /// <summary>
        /// Valid JSON of the wrong kind. A number in quotes is not converted: coins given as the
        /// text 305 come back as 75, not 305.
        /// </summary>
        Mistyped,
        /// <summary>
        /// The right kind of value but one the game does not accept. What replaces it without a
        /// copy depends on the field: piggyCoin 99999 comes down to 700, while a race target of -5
        /// becomes 26, as a mistyped one does.
        /// </summary>
        OutOfRange,
        /// <summary>
        /// The value given must be the constant of the same name from FieldDamage, since Spoil has
        /// to parse it first and the undecodable text is put in its place afterwards.
        /// </summary>
        BadEscape,
        /// <summary>
        /// One item of a list is unusable as a whole, so the log names the item and not the field
        /// inside it. Without a copy the item is dropped, as when the rivals 1 2 become 2; the
        /// rival model instead gets its first factor back as 8.
        /// </summary>
        BadEntry,
    }

    /// <summary>
    /// Used in the race fixture and in its expected texts, so the two stay in step.
    /// </summary>
    private const string Start = "2027-03-10T12:00:00";
    /// <summary>
    /// Expected where the copy's text after the run is exactly the text that was planted.
    /// </summary>
    private const string Kept = "kept";
    /// <summary>
    /// Has two uses: what a fixture's Read gives when there is no record, and the expected outcome
    /// where no copy exists after the run.
    /// </summary>
    private const string None = "none";

    /// <summary>
    /// One entry per number in the builder's stages. The good record has 40 in the first, which is
    /// 10 + 30, and a gift due for area 0; the cases that bring that stage down to 0 or 5 expect
    /// the gift to be gone too.
    /// </summary>
    private static readonly ArrayInt[] Areas = [new([10, 30]), new([60]), new([])];

    /// <summary>Where a record is kept, what it holds as last saved, how the game reads it, and where each damage strikes.</summary>
    private sealed record Fixture(
        string Key,
        Func<string> Good,
        Func<string> Read,
        Dictionary<Damage, (string Field, string Value, string Logged)> Damages)
    {
        /// <summary>
        /// A key with this ending is a file of its own in the data folder; the others are entries
        /// in the shared preferences file.
        /// </summary>
        public bool IsFile => Key.EndsWith(".json", StringComparison.Ordinal);
    }

    /// <summary>
    /// The names are more than labels: Cases looks records up by them, and the test searches the
    /// log for the name followed by 's and the field. Good and Read are functions because they call
    /// game code that is to run inside the test's own runs, not while this table is built. In a
    /// damage, Field is a dotted path for FieldDamage, Value is raw JSON, so a text carries its own
    /// quotes, and Logged is the path as the log writes it, with list items in brackets.
    /// </summary>
    private static readonly Dictionary<string, Fixture> Records = new()
    {
        ["player record"] = new(
            PlayerPrefsConfig.SavePlayerData,
            static () => """
                {"preLevel":18,"currentLevel":19,"nextLevel":19,"realLevel":19,"coins":389,"boosters":[{"type":"hammer","amount":4,"unlimitedTimeEnd":""}],
                "lives":{"amount":3},"piggyCoin":200,"installVersion":"1.0.0"}
                """,
            static () => new PlayerData().SavePlayerDataStatic is { } record
                ? $"level {record.currentLevel}, coins {record.coins}, hammers {record.boosters.Find(static booster => booster.type == "hammer")?.amount ?? 0}, piggy {record.piggyCoin}, version {record.installVersion}"
                : None,
            new()
            {
                [Damage.Missing] = ("coins", "", "coins"),
                [Damage.Twice] = ("coins", "5", "coins"),
                [Damage.Mistyped] = ("coins", "\"305\"", "coins"),
                [Damage.OutOfRange] = ("piggyCoin", "99999", "piggyCoin"),
                [Damage.BadEscape] = ("installVersion", BadEscape, "installVersion"),
                [Damage.BadEntry] = ("boosters.0.type", "\"hamer\"", "boosters[0]"),
            }),
        ["race"] = new(
            RaceEvent.RaceKey,
            static () => new RaceData
            {
                isAvailable = true,
                hasJoined = true,
                winLevelTarget = 40,
                nextLevelForce = 7,
                timeStart = Start,
                raceMembers = [RaceMember.CreateRandomOther("Ann", 1, 30), RaceMember.CreateRandomOther("Bob", 2, 31)],
                ranks = [0],
            }.ToJson(),
            static () => RaceEvent.RaceData is var race
                ? $"joined {race.hasJoined}, target {race.winLevelTarget}, start {race.timeStart}, rivals {string.Join(' ', race.raceMembers.Select(static rival => rival.ID))}"
                : None,
            new()
            {
                [Damage.Missing] = ("hasJoined", "", "hasJoined"),
                [Damage.Twice] = ("winLevelTarget", "99", "winLevelTarget"),
                [Damage.Mistyped] = ("winLevelTarget", "\"x\"", "winLevelTarget"),
                [Damage.OutOfRange] = ("winLevelTarget", "-5", "winLevelTarget"),
                [Damage.BadEscape] = ("timeStart", BadEscape, "timeStart"),
                [Damage.BadEntry] = ("raceMembers.0.ID", "-1", "raceMembers[0]"),
            }),
        ["rival model"] = new(
            RaceLogicUpLevelData.SaveKey,
            static () =>
            {
                // The values set here differ from the fresh stage 1, rank 0 and first factor 8, so
                // the text that Read returns shows which of them came from the record.
                var model = RaceLogicUpLevel.Load().raceLogicUpLevelData;
                (model.timeJoinRace, model.rankPlayerBefore) = (3, 2);
                model.listChangeFactor[0].rateChangeLevelFactor[0].changeFactor[0] = 0.25f;
                return model.ToJson();
            },
            static () =>
            {
                var model = RaceLogicUpLevel.Load().raceLogicUpLevelData;
                // Comes before the values are read, since the ones expected are those of the
                // stored record.
                model.LoadData();
                return $"stage {model.timeJoinRace}, rank {model.rankPlayerBefore}, first factor {model.listChangeFactor[0].rateChangeLevelFactor[0].changeFactor[0]}";
            },
            new()
            {
                [Damage.Missing] = ("timeJoinRace", "", "timeJoinRace"),
                [Damage.Twice] = ("timeJoinRace", "9", "timeJoinRace"),
                [Damage.Mistyped] = ("timeJoinRace", "\"x\"", "timeJoinRace"),
                [Damage.OutOfRange] = ("timeJoinRace", "-2", "timeJoinRace"),
                [Damage.BadEscape] = ("rankPlayerBefore", BadEscape, "rankPlayerBefore"),
                [Damage.BadEntry] = ("listChangeFactor.0.rateChangeLevelFactor", "[]", "listChangeFactor[0]"),
            }),
        ["skins record"] = new(
            ShopSkinController.KeyData,
            static () =>
            {
                // Goes through JSON so that the changes below are made to a parsed record and not
                // to the data that Load returned.
                var skins = SkinData.Parse(SkinData.Load().ToJson(), SkinData.Load())!;
                // The item at index 2 is the skin with id 1, the one Read looks for and the one
                // the damages strike; moving it in the list would break both.
                skins.listSkinItems[2].isUnlock = true;
                // The choice is stored as a second copy of the item, so damage to the list leaves
                // it alone: with the item dropped, 17 are left and the chosen skin is still 1.
                skins.curSkinChoose = skins.listSkinItems[2].Clone();
                return skins.ToJson();
            },
            static () => StoredRecord.Read(ShopSkinController.KeyData, SkinData.Name, static (text, repairs) => SkinData.Parse(text, SkinData.Load(), repairs), static record => record.ToJson()) is { } skins
                ? $"items {skins.SkinItemAmount}, skin 1 unlocked {skins.listSkinItems.Exists(static item => item is { type: ItemType.Skin, id: 1, isUnlock: true })}, chosen {skins.curSkinChoose.id}"
                : None,
            new()
            {
                [Damage.Missing] = ("listSkinItems.2.isUnlock", "", "listSkinItems[2].isUnlock"),
                [Damage.Twice] = ("listSkinItems.2.isUnlock", "false", "listSkinItems[2].isUnlock"),
                [Damage.Mistyped] = ("listSkinItems.2.isUnlock", "\"yes\"", "listSkinItems[2].isUnlock"),
                [Damage.OutOfRange] = ("curSkinChoose.id", "999", "curSkinChoose"),
                [Damage.BadEscape] = ("listSkinItems.2.isUnlock", BadEscape, "listSkinItems[2].isUnlock"),
                [Damage.BadEntry] = ("listSkinItems.2.id", "-9", "listSkinItems[2]"),
            }),
        ["leaderboard"] = new(
            UserRanksDataProcess.UserRankData,
            static () => """
                [{"userName":"Ann","currentLevel":40,"rank":0,"idAvatar":2,"isPlayer":false},
                {"userName":"You","currentLevel":19,"rank":1,"idAvatar":0,"isPlayer":true},
                {"userName":"Cid","currentLevel":5,"rank":2,"idAvatar":3,"isPlayer":false}]
                """,
            static () => UserRanksDataProcess.ReadStored(AvatarSO.Load().avatars.Count) is { } board
                ? string.Join(", ", board.Select(static row => $"{row.userName} {row.currentLevel} a{row.idAvatar}"))
                : None,
            new()
            {
                [Damage.Missing] = ("0.currentLevel", "", "[0].currentLevel"),
                [Damage.Twice] = ("0.currentLevel", "99", "[0].currentLevel"),
                [Damage.Mistyped] = ("0.currentLevel", "\"x\"", "[0].currentLevel"),
                [Damage.OutOfRange] = ("0.idAvatar", "999", "[0].idAvatar"),
                [Damage.BadEscape] = ("0.userName", BadEscape, "[0].userName"),
                [Damage.BadEntry] = ("1", "7", "[1]"),
            }),
        ["builder's record"] = new(
            "BuilderPlayerData.json",
            static () => """{"stages":[40,12,0],"stocks":{"keys":[0],"items":[57]},"giftsDue":[0]}""",
            static () => BuilderPlayerData.Load(new BuilderPlayerData(Areas), Areas) is var islands
                ? $"stages {string.Join(' ', islands.stages)}, stock {islands.stocks[0]}, gifts {string.Join(' ', islands.giftsDue)}"
                : None,
            new()
            {
                [Damage.Missing] = ("stages", "", "stages"),
                [Damage.Twice] = ("stages", "[5]", "stages"),
                [Damage.Mistyped] = ("stocks", "null", "stocks"),
                [Damage.OutOfRange] = ("stages.0", "-5", "stages[0]"),
                [Damage.BadEscape] = ("stages.1", BadEscape, "stages[1]"),
                [Damage.BadEntry] = ("giftsDue.0", "7", "giftsDue[0]"),
            }),
    };

    /// <summary>Record, damage, whether the last good copy is there; what came back; what the last good copy holds after the mended save.</summary>
    public static TheoryData<string, Damage, bool, string, string> Cases => new()
    {
        { "player record", Damage.Missing, true, "level 19, coins 389, hammers 4, piggy 200, version 1.0.0", Kept },
        { "player record", Damage.Missing, false, "level 19, coins 0, hammers 4, piggy 200, version 1.0.0", None },
        { "player record", Damage.Twice, true, "level 19, coins 389, hammers 4, piggy 200, version 1.0.0", Kept },
        { "player record", Damage.Twice, false, "level 19, coins 5, hammers 4, piggy 200, version 1.0.0", None },
        { "player record", Damage.Mistyped, true, "level 19, coins 389, hammers 4, piggy 200, version 1.0.0", Kept },
        { "player record", Damage.Mistyped, false, "level 19, coins 75, hammers 4, piggy 200, version 1.0.0", None },
        { "player record", Damage.OutOfRange, true, "level 19, coins 389, hammers 4, piggy 200, version 1.0.0", Kept },
        { "player record", Damage.OutOfRange, false, "level 19, coins 389, hammers 4, piggy 700, version 1.0.0", None },
        { "player record", Damage.BadEscape, true, "level 19, coins 389, hammers 4, piggy 200, version 1.0.0", Kept },
        { "player record", Damage.BadEscape, false, "level 19, coins 389, hammers 4, piggy 200, version ", None },
        { "player record", Damage.BadEntry, true, "level 19, coins 389, hammers 4, piggy 200, version 1.0.0", Kept },
        { "player record", Damage.BadEntry, false, "level 19, coins 389, hammers 0, piggy 200, version 1.0.0", None },

        { "race", Damage.Missing, true, $"joined True, target 40, start {Start}, rivals 1 2", Kept },
        { "race", Damage.Missing, false, $"joined False, target 40, start {Start}, rivals 1 2", None },
        { "race", Damage.Twice, true, $"joined True, target 40, start {Start}, rivals 1 2", Kept },
        { "race", Damage.Twice, false, $"joined True, target 99, start {Start}, rivals 1 2", None },
        { "race", Damage.Mistyped, true, $"joined True, target 40, start {Start}, rivals 1 2", Kept },
        { "race", Damage.Mistyped, false, $"joined True, target 26, start {Start}, rivals 1 2", None },
        { "race", Damage.OutOfRange, true, $"joined True, target 40, start {Start}, rivals 1 2", Kept },
        { "race", Damage.OutOfRange, false, $"joined True, target 26, start {Start}, rivals 1 2", None },
        { "race", Damage.BadEscape, true, $"joined True, target 40, start {Start}, rivals 1 2", Kept },
        { "race", Damage.BadEscape, false, "joined True, target 40, start , rivals 1 2", None },
        { "race", Damage.BadEntry, true, $"joined True, target 40, start {Start}, rivals 1 2", Kept },
        { "race", Damage.BadEntry, false, $"joined True, target 40, start {Start}, rivals 2", None },

        { "rival model", Damage.Missing, true, "stage 3, rank 2, first factor 0.25", Kept },
        { "rival model", Damage.Missing, false, "stage 1, rank 2, first factor 0.25", None },
        { "rival model", Damage.Twice, true, "stage 3, rank 2, first factor 0.25", Kept },
        { "rival model", Damage.Twice, false, "stage 9, rank 2, first factor 0.25", None },
        { "rival model", Damage.Mistyped, true, "stage 3, rank 2, first factor 0.25", Kept },
        { "rival model", Damage.Mistyped, false, "stage 1, rank 2, first factor 0.25", None },
        { "rival model", Damage.OutOfRange, true, "stage 3, rank 2, first factor 0.25", Kept },
        { "rival model", Damage.OutOfRange, false, "stage 1, rank 2, first factor 0.25", None },
        { "rival model", Damage.BadEscape, true, "stage 3, rank 2, first factor 0.25", Kept },
        { "rival model", Damage.BadEscape, false, "stage 3, rank 0, first factor 0.25", None },
        { "rival model", Damage.BadEntry, true, "stage 3, rank 2, first factor 0.25", Kept },
        { "rival model", Damage.BadEntry, false, "stage 3, rank 2, first factor 8", None },

        { "skins record", Damage.Missing, true, "items 18, skin 1 unlocked True, chosen 1", Kept },
        { "skins record", Damage.Missing, false, "items 18, skin 1 unlocked False, chosen 1", None },
        { "skins record", Damage.Twice, true, "items 18, skin 1 unlocked True, chosen 1", Kept },
        { "skins record", Damage.Twice, false, "items 18, skin 1 unlocked False, chosen 1", None },
        { "skins record", Damage.Mistyped, true, "items 18, skin 1 unlocked True, chosen 1", Kept },
        { "skins record", Damage.Mistyped, false, "items 18, skin 1 unlocked False, chosen 1", None },
        { "skins record", Damage.OutOfRange, true, "items 18, skin 1 unlocked True, chosen 1", Kept },
        { "skins record", Damage.OutOfRange, false, "items 18, skin 1 unlocked True, chosen 0", None },
        { "skins record", Damage.BadEscape, true, "items 18, skin 1 unlocked True, chosen 1", Kept },
        { "skins record", Damage.BadEscape, false, "items 18, skin 1 unlocked False, chosen 1", None },
        { "skins record", Damage.BadEntry, true, "items 18, skin 1 unlocked True, chosen 1", Kept },
        { "skins record", Damage.BadEntry, false, "items 17, skin 1 unlocked False, chosen 1", None },

        { "leaderboard", Damage.Missing, true, "Ann 40 a2, You 19 a0, Cid 5 a3", Kept },
        { "leaderboard", Damage.Missing, false, "Ann 0 a2, You 19 a0, Cid 5 a3", None },
        { "leaderboard", Damage.Twice, true, "Ann 40 a2, You 19 a0, Cid 5 a3", Kept },
        { "leaderboard", Damage.Twice, false, "Ann 99 a2, You 19 a0, Cid 5 a3", None },
        { "leaderboard", Damage.Mistyped, true, "Ann 40 a2, You 19 a0, Cid 5 a3", Kept },
        { "leaderboard", Damage.Mistyped, false, "Ann 0 a2, You 19 a0, Cid 5 a3", None },
        { "leaderboard", Damage.OutOfRange, true, "Ann 40 a2, You 19 a0, Cid 5 a3", Kept },
        { "leaderboard", Damage.OutOfRange, false, "Ann 40 a13, You 19 a0, Cid 5 a3", None },
        { "leaderboard", Damage.BadEscape, true, "Ann 40 a2, You 19 a0, Cid 5 a3", Kept },
        { "leaderboard", Damage.BadEscape, false, " 40 a2, You 19 a0, Cid 5 a3", None },
        { "leaderboard", Damage.BadEntry, true, "Ann 40 a2, You 19 a0, Cid 5 a3", Kept },
        { "leaderboard", Damage.BadEntry, false, "Ann 40 a2, Cid 5 a3", None },

        { "builder's record", Damage.Missing, true, "stages 40 12 0, stock 57, gifts 0", Kept },
        { "builder's record", Damage.Missing, false, "stages 0 0 0, stock 57, gifts ", None },
        { "builder's record", Damage.Twice, true, "stages 40 12 0, stock 57, gifts 0", Kept },
        { "builder's record", Damage.Twice, false, "stages 5 0 0, stock 57, gifts ", None },
        { "builder's record", Damage.Mistyped, true, "stages 40 12 0, stock 57, gifts 0", Kept },
        { "builder's record", Damage.Mistyped, false, "stages 40 12 0, stock 0, gifts 0", None },
        { "builder's record", Damage.OutOfRange, true, "stages 40 12 0, stock 57, gifts 0", Kept },
        { "builder's record", Damage.OutOfRange, false, "stages 0 12 0, stock 57, gifts ", None },
        { "builder's record", Damage.BadEscape, true, "stages 40 12 0, stock 57, gifts 0", Kept },
        { "builder's record", Damage.BadEscape, false, "stages 40 0 0, stock 57, gifts 0", None },
        { "builder's record", Damage.BadEntry, true, "stages 40 12 0, stock 57, gifts 0", Kept },
        { "builder's record", Damage.BadEntry, false, "stages 40 12 0, stock 57, gifts ", None },
    };

    /// <summary>
    /// For example, the player record with coins named twice holds 389 and then 5. With a copy, 389
    /// comes back and the copy is unchanged afterwards; without one, 5 comes back and there is
    /// still no copy. Either way one log line names coins and the damaged text is kept.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_field_comes_from_the_last_good_copy_which_the_mended_save_spares(string record, Damage damage, bool withCopy, string cameBack, string lastGoodAfter)
    {
        var fixture = Records[record];
        var (field, value, logged) = fixture.Damages[damage];
        // Declared out here because both are needed after the run that makes them has ended.
        string good, damaged;
        var files = new MemoryFileSystem();
        // This run is not given the files, so whatever building the good text may store does not
        // reach the second run.
        using (new TestRun())
        {
            good = fixture.Good();
            // Made from the good text, so the two differ in the one field or entry.
            damaged = damage switch
            {
                Damage.Missing => Remove(good, field),
                Damage.Twice => Twice(good, field, value),
                _ => Spoil(good, field, value),
            };
        }

        string path = Path.Combine("data", fixture.IsFile ? fixture.Key : DataFolder.PreferencesFile);
        // In the preferences the record is a text inside a JSON object, so its quotes and
        // backslashes are escaped once more. The file around it therefore stays readable even for
        // the bad escape, and the damage is confined to the record.
        files[path] = fixture.IsFile ? damaged : new JsonObject { [fixture.Key] = damaged }.ToJsonString();
        // Has the same shape as the main file, so that the record is found in it under the same
        // key.
        string? copy = withCopy ? (fixture.IsFile ? good : new JsonObject { [fixture.Key] = good }.ToJsonString()) : null;
        // Null means no copy, and reads back as null in the last check.
        files[path + ".bak"] = copy;

        // Without a copy, a missing field cannot be told from one that an older record never had.
        bool mended = withCopy || damage != Damage.Missing;
        using (var t = new TestRun(files))
        {
            // Reading comes first, because it is what finds the damage and mends it.
            Assert.Equal(cameBack, fixture.Read());
            t.Step();
            // The space after the field keeps a line about stages[0] from passing for one about
            // stages. Exactly one line is expected, so a repair logged twice fails as well.
            Assert.Equal(mended ? 1 : 0, t.Logs.Count(line => line.Contains($"{record}'s {logged} ", StringComparison.Ordinal)));
        }

        // The kept file holds the record's own text, not the preferences file around it. The
        // unmended case is left unchecked here.
        if (mended)
            Assert.Contains(files.Paths, kept => kept.Contains(".damaged-") && files[kept] == damaged);
        // A copy whose text has changed gives that text as the result, so a failure shows what was
        // written. If the save moved the file it replaces into the copy's place, the damaged text
        // would turn up here instead of Kept, or instead of None where no copy was planted.
        Assert.Equal(lastGoodAfter, files[path + ".bak"] is { } after ? after == copy ? Kept : after : None);
    }
}
