/*
 * Starts the game on spoilt player records and checks what is repaired, what is logged and what
 * ends up on disk. Planted puts a record in the preferences file, adding PlayerData to a TestRun
 * loads it, and Kept condenses the result for comparison. Some tests plant a ".bak" file beside
 * it, the last good copy, which refills damaged or missing fields ahead of fresh values. The
 * damaged text is set aside in a ".damaged-" file. Where a test starts several runs on the same
 * files, each is disposed before the next begins.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Player;
using Tenfold.Playtest;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;
using static Tenfold.Tests.Game.Core.Stores.FieldDamage;

namespace Tenfold.Tests.Game.Core.Player;

/// <summary>
/// A player record damaged one field at a time: that field takes its fresh value or is brought within play, with one log
/// line naming it, and everything else is kept. A record that cannot be read at all comes from the store's last good copy.
/// </summary>
public sealed class DamagedRecordTests
{
    /// <summary>
    /// Each value that Kept compares differs from the fresh one, such as 305 coins against 75 or 3
    /// lives against 5, so a kept field cannot be mistaken for a reset one. Some tests replace
    /// parts of this text by exact match, so its spelling matters too.
    /// </summary>
    private const string Good = """
        {"currentLevel":12,"nextLevel":12,"realLevel":12,"coins":305,"boosters":[{"type":"hammer","amount":4}],
        "lives":{"amount":3,"nextLiveTime":"2027-03-10T12:30:00"},"settings":{"isSoundOn":false},"piggyCoin":200,
        "installVersion":"1.0.0","dailyReward":{"rewardCollected":3},"spinData":{"curDaySpin":10,"curSpinCount":1}}
        """;

    private static readonly string PrefsPath = Path.Combine(Session.DefaultFolder, DataFolder.PreferencesFile);

    /// <summary>What of the record the game holds: level, coins, lives, hammers, sound, piggy coins, daily rewards, spins.</summary>
    public sealed record Kept(int Level, int Coins, int Lives, int Hammers, bool Sound, int Piggy, int Daily = 3, int Spins = 1)
    {
        public static readonly Kept All = new(12, 305, 3, 4, false, 200);

        /// <summary>
        /// A missing hammer entry counts as 0, which tells a dropped entry from a fresh list, where
        /// the amount is 1.
        /// </summary>
        public static Kept Of(PlayerDataStatic record) => new(
            record.currentLevel, record.coins, record.lives.amount,
            record.boosters.Find(booster => booster.type == "hammer")?.amount ?? 0, record.settings.isSoundOn, record.piggyCoin,
            record.dailyReward.rewardCollected, record.spinData.curSpinCount);
    }

    /// <summary>
    /// The third column is what must remain. Damage to currentLevel costs nothing, because
    /// nextLevel and realLevel still hold 12. An unreadable booster list is replaced by the fresh
    /// one with 1 hammer, while a single unreadable entry is dropped, leaving 0. The number
    /// 4611686018427387904 does not fit an int and counts as unreadable, unlike -500, which reads
    /// and is raised to 0. Kept has no avatarId, so those rows check the other fields and the log
    /// line.
    /// </summary>
    public static TheoryData<string, string, Kept> Fields => new()
    {
        // Of the wrong type, or null: the fresh record's value.
        { "coins", "\"305\"", Kept.All with { Coins = 75 } },
        { "currentLevel", "\"12\"", Kept.All },
        { "currentLevel", "11.5", Kept.All },
        { "lives", "null", Kept.All with { Lives = 5 } },
        { "lives.amount", "null", Kept.All with { Lives = 5 } },
        { "settings", "\"on\"", Kept.All with { Sound = true } },
        { "boosters", "\"x\"", Kept.All with { Hammers = 1 } },
        { "boosters.0", "7", Kept.All with { Hammers = 0 } },
        { "boosters.0.type", "\"hamer\"", Kept.All with { Hammers = 0 } },
        { "lives.nextLiveTime", "\"soon\"", Kept.All },
        { "dailyReward", "\"x\"", Kept.All with { Daily = 1 } },
        { "spinData.curSpinCount", "true", Kept.All with { Spins = 0 } },
        { "coins", "4611686018427387904", Kept.All with { Coins = 75 } },
        // Beyond what play makes: brought within it.
        { "coins", "-500", Kept.All with { Coins = 0 } },
        { "currentLevel", "-5", Kept.All },
        { "currentLevel", "2147483647", Kept.All },
        { "lives.amount", "1000000", Kept.All with { Lives = 5 } },
        { "boosters.0.amount", "-3", Kept.All with { Hammers = 0 } },
        { "piggyCoin", "99999", Kept.All with { Piggy = 700 } },
        { "dailyReward.rewardCollected", "99", Kept.All with { Daily = 5 } },
        { "spinData.curSpinCount", "-1", Kept.All with { Spins = 0 } },
        { "avatarId", "-99", Kept.All },
        { "avatarId", "1000000", Kept.All },
    };

    [Theory]
    [MemberData(nameof(Fields))]
    public void A_damaged_field_costs_that_field_alone(string field, string value, Kept kept)
    {
        string damaged = Spoil(Good, field, value);
        var files = Planted(damaged);
        using (var t = new TestRun(files))
        {
            t.Add(new PlayerData());
            Assert.Equal(kept, Kept.Of(Progress));
            // A path such as boosters.0.amount is logged with an index; for booster entries the
            // check asks for no more than "boosters[0]".
            string name = field.Replace(".0", "[0]", StringComparison.Ordinal);
            Assert.Single(t.Logs, line => line.Contains($"player record's {(name.StartsWith("boosters[0]", StringComparison.Ordinal) ? "boosters[0]" : name)}", StringComparison.Ordinal));
        }

        // What is set aside is the record's own text as it was found, not the preferences file
        // around it.
        Assert.Equal(damaged, files[Assert.Single(files.Paths, path => path.Contains(".damaged-"))]);
        Assert.Equal(kept, Kept.Of(RecordIn(files[PrefsPath]!)));
    }

    [Theory]
    [InlineData("\"19\"", "")]
    [InlineData("11.5", "")]
    [InlineData("null", "")]
    [InlineData("-5", "")]
    [InlineData("4611686018427387904", "")]
    [InlineData("\"19\"", "realLevel")]
    public void A_damaged_level_comes_from_the_last_good_copy_or_else_from_the_record_that_repeats_it(string value, string alsoDamaged)
    {
        // preLevel holds 18, so a repair that took it for the current level would be noticed.
        // Without a copy, realLevel is used, or nextLevel when realLevel is damaged as well.
        const string Record = """{"preLevel":18,"currentLevel":19,"nextLevel":19,"realLevel":19,"coins":389}""";
        string damaged = Spoil(Record, "currentLevel", value);
        if (alsoDamaged.Length > 0)
            damaged = Spoil(damaged, alsoDamaged, "\"x\"");
        // A copy, where there is one, wins over the repeated level.
        foreach (bool withCopy in new[] { true, false })
        {
            var files = Planted(damaged);
            if (withCopy)
                files[PrefsPath + ".bak"] = Planted(Record)[PrefsPath];
            using var t = new TestRun(files);
            t.Add(new PlayerData());

            string from = withCopy ? "comes from the last good copy" : $"takes the level that {(alsoDamaged.Length > 0 ? "nextLevel" : "realLevel")} holds, 19";
            Assert.Equal(19, Progress.currentLevel);
            Assert.Single(t.Logs, line => line.Contains("player record's currentLevel ", StringComparison.Ordinal) && line.Contains(value, StringComparison.Ordinal) && line.Contains(from, StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("coins")]
    [InlineData("boosters")]
    [InlineData("piggyCoin")]
    [InlineData("lives")]
    [InlineData("lives.amount")]
    [InlineData("dailyReward.rewardCollected")]
    public void A_missing_field_comes_from_the_last_good_copy_and_is_kept_there(string field)
    {
        string damaged = Remove(Good, field);
        var files = Planted(damaged);
        string lastCopy = Planted(Good)[PrefsPath]!;
        files[PrefsPath + ".bak"] = lastCopy;
        using (var t = new TestRun(files))
        {
            // Adding 0 coins goes through a change of the record without altering its values; the
            // copy must still be the planted one afterwards.
            t.Add(new PlayerData()).ChangeCoins(0, isTracking: false);
            Assert.Equal(Kept.All, Kept.Of(Progress));
            Assert.Single(t.Logs, line => line.Contains($"player record's {field} is missing and comes from the last good copy", StringComparison.Ordinal));
        }

        Assert.Equal(lastCopy, files[PrefsPath + ".bak"]);
        Assert.Equal(Kept.All, Kept.Of(RecordIn(files[PrefsPath]!)));
    }

    [Theory]
    [InlineData("coins", "-50", "", 0)]
    [InlineData("coins", "-50", "\"305\"", 0)]
    [InlineData("piggyCoin", "99999", "", 700)]
    [InlineData("currentLevel", "-5", "", 12)]
    public void A_value_from_a_last_good_copy_that_is_out_of_range_there_too_is_brought_within_it_with_one_line(string field, string inCopy, string damage, int kept)
    {
        // An empty damage string means that the field is removed instead of spoilt. The copy's
        // value is out of range too: -50 coins become 0 and 99999 piggy coins 700, while a level
        // of -5 gives way to the 12 that the repeating fields hold.
        var files = Planted(damage.Length == 0 ? Remove(Good, field) : Spoil(Good, field, damage));
        files[PrefsPath + ".bak"] = Planted(Spoil(Good, field, inCopy))[PrefsPath];
        using var t = new TestRun(files);
        t.Add(new PlayerData());

        Assert.Equal(kept, field switch { "coins" => Progress.coins, "piggyCoin" => Progress.piggyCoin, _ => Progress.currentLevel });
        string line = Assert.Single(t.Logs, line => line.Contains($"player record's {field} ", StringComparison.Ordinal));
        Assert.Contains(inCopy, line, StringComparison.Ordinal);
        Assert.Contains(kept.ToString(System.Globalization.CultureInfo.InvariantCulture), line[line.IndexOf(inCopy, StringComparison.Ordinal)..], StringComparison.Ordinal);
    }

    [Fact]
    public void A_value_nested_deeper_than_any_record_costs_that_value_alone()
    {
        // A hundred nested arrays exceed the 64 levels that System.Text.Json reads by default, so
        // a plain parse would refuse the whole record and not just this entry.
        string deep = new string('[', 100) + new string(']', 100);
        using var t = new TestRun(Planted(Good.Replace("""{"type":"hammer","amount":4}""", $$"""{"type":"hammer","amount":4},{{deep}}""", StringComparison.Ordinal)));
        t.Add(new PlayerData());

        Assert.Equal(Kept.All, Kept.Of(Progress));
        Assert.Single(t.Logs, static line => line.StartsWith("The player record's boosters[1] held", StringComparison.Ordinal) && line.EndsWith("is dropped.", StringComparison.Ordinal));
    }

    [Fact]
    public void A_comma_left_before_a_closing_bracket_costs_nothing()
    {
        // Commas now stand before a closing bracket and before closing braces, which strict JSON
        // refuses. The record must still load unchanged and without a log line.
        using var t = new TestRun(Planted(Good.Replace("\"amount\":4}]", "\"amount\":4,},]", StringComparison.Ordinal).Replace("}}", "},}", StringComparison.Ordinal)));
        t.Add(new PlayerData());

        Assert.Equal(Kept.All, Kept.Of(Progress));
        Assert.DoesNotContain(t.Logs, static line => line.Contains("player record", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(true, "2027-03-10T12:30:00")]
    [InlineData(false, null)]
    public void A_date_that_does_not_read_comes_from_the_last_good_copy(bool withCopy, string? read)
    {
        // Without a copy, the unreadable date ends as null.
        var files = Planted(Spoil(Good, "lives.nextLiveTime", "\"soon\""));
        if (withCopy)
            files[PrefsPath + ".bak"] = Planted(Good)[PrefsPath];
        using var t = new TestRun(files);
        t.Add(new PlayerData());

        Assert.Equal(read, Progress.lives.nextLiveTime);
    }

    [Fact]
    public void A_level_at_the_top_stays_there_after_a_win()
    {
        // All three level fields are spoilt, or the level would be taken from one that still holds
        // 12. Loading brings 2147483647 down to 1,000,000, and UpLevel must not go beyond that.
        string atTheTop = new[] { "currentLevel", "nextLevel", "realLevel" }.Aggregate(Good, static (record, field) => Spoil(record, field, "2147483647"));
        using var game = Start(atTheTop);
        PlayerData.Instance.UpLevel();

        Assert.Equal(1_000_000, Progress.currentLevel);
    }

    [Fact]
    public void A_name_given_twice_keeps_its_last_value_when_no_copy_holds_another()
    {
        var files = Planted("""{"coins":5,"currentLevel":3,"coins":7}""");
        using (var t = new TestRun(files))
        {
            t.Add(new PlayerData());
            Assert.Equal((3, 7), (Progress.currentLevel, Progress.coins));
        }

        Assert.Contains(files.Paths, path => path.Contains(".damaged-"));
    }

    [Fact]
    public void A_name_given_twice_whose_last_value_does_not_read_is_one_line()
    {
        using var t = new TestRun(Planted("""{"coins":5,"currentLevel":3,"coins":"x"}"""));
        t.Add(new PlayerData());

        // The fresh 75, not the earlier 5: a readable first value does not stand in for the last
        // one.
        Assert.Equal(75, Progress.coins);
        Assert.Contains("then it held \"x\"", Assert.Single(t.Logs, static line => line.Contains("player record's coins ", StringComparison.Ordinal)), StringComparison.Ordinal);
    }

    /// <summary>
    /// The state of the ".bak" file: absent, holding Good, or holding a record that does not parse.
    /// </summary>
    public enum LastCopy
    {
        None,
        Good,
        Unreadable,
    }

    [Theory]
    [InlineData("not a record", LastCopy.Good)]
    [InlineData("", LastCopy.Good)]
    [InlineData("[1,2]", LastCopy.Good)]
    [InlineData("42", LastCopy.Unreadable)]
    [InlineData("{\"currentLevel\":12,", LastCopy.None)]
    public void A_record_that_cannot_be_read_comes_from_the_last_good_copy_and_no_start_overwrites_it(string damaged, LastCopy copy)
    {
        var files = Planted(damaged);
        // Even for Unreadable the preferences file is valid JSON; only the record inside it, "{{",
        // does not parse.
        if (copy != LastCopy.None)
            files[PrefsPath + ".bak"] = Planted(copy == LastCopy.Good ? Good : "{{")[PrefsPath];

        string? lastCopy = copy == LastCopy.None ? null : files[PrefsPath + ".bak"];
        // The first start makes no change of its own, the second adds a coin and the third shows
        // what lasted: 305 + 1 from a good copy, or 75 + 1 on a fresh record.
        using (var first = new TestRun(files))
            first.Add(new PlayerData());
        if (copy == LastCopy.Good)
            Assert.Equal(lastCopy, files[PrefsPath + ".bak"]);
        using (var second = new TestRun(files))
            second.Add(new PlayerData()).ChangeCoins(1, isTracking: false);

        var expected = copy == LastCopy.Good ? Kept.All with { Coins = 306 } : new Kept(1, 76, 5, 1, true, 0, 1, 0);
        using var again = new TestRun(files);
        again.Add(new PlayerData());
        Assert.Equal(expected, Kept.Of(Progress));
        // Only the level is compared here, since the copy may have taken on the new coins by now.
        if (copy == LastCopy.Good)
            Assert.Equal(Kept.All.Level, Kept.Of(RecordIn(files[PrefsPath + ".bak"]!)).Level);
        if (damaged.Length > 0)
            Assert.Contains(files.Paths, path => path.Contains(".damaged-") && files[path] == damaged);
    }

    [Fact]
    public void A_copy_of_the_game_killed_at_any_frame_of_a_start_on_a_damaged_record_leaves_the_progress_on_disk()
    {
        var files = Planted("not a record");
        files[PrefsPath + ".bak"] = Planted(Good)[PrefsPath];
        using var game = new Session(new SessionOptions { Files = files });
        var found = new List<int>();
        // Each step notes the better of the two files, as if the game had been killed there. One
        // of them must still hold level 12; a fresh record would give 1 and an unreadable one 0.
        game.Stepped += () => found.Add(new[] { PrefsPath, PrefsPath + ".bak" }.Max(path => LevelIn(files[path])));

        game.Start();
        game.WaitUntil(() => game.IsInGameScene, 30);
        game.Wait(2);

        Assert.All(found, level => Assert.Equal(Kept.All.Level, level));
    }

    private static int LevelIn(string? store)
    {
        // A store without the record ends in NullReferenceException and unreadable text in
        // JsonException. Both count as level 0, while other exceptions still fail the test.
        try
        {
            return RecordIn(store!).currentLevel;
        }
        catch (Exception e) when (e is NullReferenceException or System.Text.Json.JsonException)
        {
            return 0;
        }
    }

    /// <summary>
    /// It takes two readings, because the record is JSON kept as a string inside the preferences'
    /// JSON.
    /// </summary>
    private static PlayerDataStatic RecordIn(string store) =>
        System.Text.Json.JsonSerializer.Deserialize(
            JsonNode.Parse(store)![PlayerPrefsConfig.SavePlayerData]!.GetValue<string>(), RecordJson.Default.PlayerDataStatic)!;
}
