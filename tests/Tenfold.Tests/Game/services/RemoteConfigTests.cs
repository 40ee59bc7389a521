/*
 * Checks where a remote value comes from at each moment of a run: the server, the cache in the
 * preferences, the default entries or the caller's own default. Each test writes the server's
 * answer to data/remote-config.json, starts the kernel through ServiceRun, and reads before or
 * after ServiceRun.UntilFetched has passed. Tests that span several runs hand the same files to
 * each, so what one run fetched is what the next starts from. The wrappers, the collections by
 * level and the remote databases are checked on top of the same fetch.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Services.Platforms;
using Tenfold.Game.Services.Preferences;
using Tenfold.Game.Services.Remote;
using Tenfold.Game.Services.Startup;
using static Tenfold.Game.Services.Remote.RemoteConfigKey;

namespace Tenfold.Tests.Game.Services;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Passed as the run's settings, this makes every fetch of that run fail.
    /// </summary>
    private const string FetchFails = """{"fetchFailure": true}""";

    // The default entry is 5 and the caller's default is 9.
    [Theory]
    [InlineData(false, null, false, "7", 9)]
    [InlineData(true, null, false, "7", 5)]
    [InlineData(true, 6, false, "7", 6)]
    [InlineData(false, 6, false, "7", 9)]
    [InlineData(true, 6, true, "7", 7)]
    [InlineData(false, null, true, "\"7\"", 7)]
    [InlineData(true, 6, true, "null", 5)]
    [InlineData(true, 6, true, "\"\"", 6)]
    [InlineData(true, 6, true, "\"soon\"", 6)]
    [InlineData(true, null, true, "7.5", 5)]
    [InlineData(false, null, true, "{}", 9)]
    public void AReadTakesTheServerThenTheCacheThenTheEntryThenTheCode(
        bool entry, int? cache, bool fetched, string server, int read)
    {
        using var t = new TestRun(ServiceRun.Files(remote: $$"""{"difficulty": {{server}}}"""));
        // The cache is an ordinary preference under the key with "remote_value_" before it, and it
        // is filled before the kernel starts.
        if (cache is { } cached)
            Prefs.SetInt("remote_value_difficulty", cached);
        // A cached value counts only for a key that has an entry: with 6 in the cache and no
        // entry, a read before the fetch gives the caller's 9.
        t.StartKernel(kernel => kernel.fireBase.remoteConfigController.defaultConfigs = entry ? [new(difficulty, 5)] : []);
        // Half a second is too short for the fetch, so the server's value is not known yet.
        t.Wait(fetched ? ServiceRun.UntilFetched : 0.5);

        // An unusable server value falls to the next source: "soon" gives the cached 6, 7.5
        // without a cache gives the entry's 5, and {} with neither gives 9. A null differs, for it
        // withdraws the value: the cached 6 is passed over and the entry's 5 is read.
        Assert.Equal(read, RemoteConfigHelper.GetValueInt(difficulty, 9));
        Assert.Equal(read, RemoteConfigHelper.GetValueInt("difficulty", 9));
        bool wrongType = server is "\"soon\"" or "7.5" or "{}";
        // Both reads above meet the same bad value, yet it is complained of once. A null or an
        // empty text brings no complaint.
        Assert.Equal(wrongType ? 1 : 0, t.Logs.Count(line => line.Contains("difficulty is not a whole number")));
    }

    [Fact]
    public void FetchedValuesOfEveryTypeServeALaterRunBeforeAndAfterItsFetchFails()
    {
        var files = ServiceRun.Files(remote: """
            {"time_ad_break": 45, "turn_off_focus_ads": false, "mediation_platform": "iron_source", "share": 0.25}
            """);
        // The first run fetches and stores the values. The second has a failing fetch and must
        // live on what the first one left.
        foreach (string? settings in (string?[])[null, FetchFails])
        {
            files["data/settings.json"] = settings;
            using var t = new TestRun(files);
            // A cached value needs an entry to count, so "share" is given one, and its 1 cannot be
            // mistaken for the fetched 0.25.
            t.StartKernel(kernel => kernel.fireBase.remoteConfigController.defaultConfigs2.Add(new("share", 1f)));
            // Only the second run can know the values before its own fetch.
            if (settings is not null)
                AssertFetchedValues();
            t.Wait(ServiceRun.UntilFetched);
            AssertFetchedValues();
        }

        // All four values differ from their defaults, so a read that fell back to a default would
        // fail here.
        static void AssertFetchedValues()
        {
            Assert.Equal(45, RemoteConfigHelper.GetValueInt("time_ad_break", 0));
            Assert.False(RemoteConfigHelper.GetValueBoolean(turn_off_focus_ads));
            Assert.Equal("iron_source", RemoteConfigHelper.GetValueString(mediation_platform, true));
            Assert.Equal(0.25, RemoteConfigHelper.GetValueDouble("share"));
        }
    }

    [Fact]
    public void AfterAFailedFetchTextsByEnumerationAndListsPassOverThePlatform()
    {
        using var t = new TestRun(ServiceRun.Files(FetchFails));
        Prefs.SetString("remote_value_mediation_platform", "cached");
        t.StartKernel();
        t.Wait(ServiceRun.UntilFetched);

        // After a failed fetch the two calls part: this one, by enumeration, finds the cached
        // text, while the next, by text key, gives the default.
        Assert.Equal("cached", RemoteConfigHelper.GetValueString(mediation_platform, true));
        Assert.Equal("max", RemoteConfigHelper.GetValueString("mediation_platform"));
        // The list falls back to its own [1], though the integer wrapper below finds the entry's
        // 90 under the same key.
        Assert.Equal([1], new PlayerPrefRemoteArrayInt("time_ad_break", [1]).Value);
        Assert.Equal(90, new PlayerPrefRemoteInt("time_ad_break", 1).Value);
    }

    [Fact]
    public void RemoteBackedPreferencesStoreOnlyWhatDiffersAndFits()
    {
        using var t = new TestRun(ServiceRun.Files(remote: """
            {"near": 1.0005, "far": 1.002, "list": "2, 4", "flag": true, "word": "new", "count": "many"}
            """));
        t.StartKernel();
        // Made and read before the fetch, then read again after it, so the same wrapper must pick
        // up the new value.
        var far = new PlayerPrefRemoteFloat("far", 1);
        Assert.Equal(1, far.Value);
        t.Wait(ServiceRun.UntilFetched);

        // A float is taken over only when it differs enough: 1.0005 counts as the 1 already there,
        // while 1.002 is stored.
        Assert.Equal((1f, 1.002f), (new PlayerPrefRemoteFloat("near", 1).Value, far.Value));
        Assert.Equal([2, 4], new PlayerPrefRemoteArrayInt("list", []).Value);
        Assert.True(new PlayerPrefRemoteBool("flag", false).Value);
        Assert.Equal("new", new PlayerPrefRemoteString("word", "old").DefaultValueWhenEmpty());
        // "many" is no number, so the wrapper's own 3 stands and nothing is stored.
        Assert.Equal(3, new PlayerPrefRemoteInt("count", 3).Value);
        Assert.All(["far", "list", "flag", "word"], key => Assert.True(Prefs.HasKey(key)));
        Assert.False(Prefs.HasKey("near") || Prefs.HasKey("count"));
    }

    [Fact]
    public void LevelCollectionsAreWalkedAsStoredAndABrokenOneSparesTheRest()
    {
        using var t = new TestRun(ServiceRun.Files(remote: """
            {
              "by_level_condition_interstitial_time_gap":
                {"data": [{"key": 1, "value": 60}, {"key": 30, "value": 10}, {"key": 20, "value": 45}]},
              "by_level_condition_max_banner_id": "{broken",
              "by_level_condition_max_interstitial_id": {"data": [{"key": 1, "value": "early"}, null]},
              "by_level_condition_max_rewarded_id": {"data": [{"key": 1}]},
              "by_level_condition_max_open_id": {"data": [{"key": 5, "value": "late"}]}
            }
            """));
        var remote = t.StartKernel().fireBase.remoteConfigController;
        // The fallback -1 appears nowhere in the data, so it shows that no entry applied.
        int GapAt(int level) => remote.GetValueByLevel(by_level_condition_interstitial_time_gap, level, -1);
        Assert.Equal(-1, GapAt(1));
        t.Wait(ServiceRun.UntilFetched);
        // The calls below that pass no level use this one, so the entry with key 5 just applies.
        FireBaseController.UserPropertyLevel = 5;

        // Entries are walked in stored order, 1, 30, 20, up to the first key above the level, and
        // the last one passed holds. Level 25 stops at 30 and keeps 60, although 20 would fit.
        // Level 30 passes all three and ends with 45.
        Assert.Equal([-1, 60, 60, 45], ((int[])[0, 1, 25, 30]).Select(GapAt));
        Assert.Equal("none", remote.GetValueByLevel(by_level_condition_max_banner_id, "none"));
        // One null entry spoils its whole collection, so even the sound "early" is not used.
        Assert.Equal("none", remote.GetValueByLevel(by_level_condition_max_interstitial_id, "none"));
        Assert.Equal("none", remote.GetValueByLevel(by_level_condition_max_rewarded_id, "none"));
        Assert.Equal("late", remote.GetValueByLevel(by_level_condition_max_open_id, "none"));
        Assert.Contains("by_level_condition_max_banner_id:{broken", t.Logs);
        Assert.Contains("non_fatal_exception", t.EventNames());
    }

    [Fact]
    public void GoingToTheBackgroundFetchesOnceAPeriodButNotInTheFirst()
    {
        using var t = new TestRun();
        t.StartKernel();
        t.Wait(ServiceRun.UntilFetched);
        List<long> reads = [];
        foreach (int second in (int[])[299, 301, 450, 600])
        {
            // The server's value is the second at which it was written, so each read tells which
            // fetch came last.
            t.Files["data/remote-config.json"] = $$"""{"time_ad_break": {{second}}}""";
            t.Run.Step(second - Time.Real);
            t.Send(new InputEvent.Pause(true));
            t.Send(new InputEvent.Pause(false));
            reads.Add(RemoteConfigHelper.GetValueInt("time_ad_break", 0));
        }

        // At 450 the period that began at 300 has had its fetch, so 301 stays. At 600 a new period
        // begins and fetches, though only 299 seconds have passed since the last fetch: periods
        // are counted from fixed marks and not from that fetch.
        Assert.Equal([90, 301, 301, 600], reads);
    }

    [Fact]
    public void OfTwoEntriesWithOneKeyTheFirstHolds()
    {
        using var t = new TestRun();
        t.StartKernel(kernel =>
            kernel.fireBase.remoteConfigController.defaultConfigs = [new(interstitial_time_gap, 1), new(interstitial_time_gap, 2)]);
        t.Wait(ServiceRun.UntilFetched);

        Assert.Equal(1, RemoteConfigHelper.GetValueInt(interstitial_time_gap, 0));
        // The later entry is passed over, but it leaves one line in the log.
        Assert.Equal(["duplicate key interstitial_time_gap at 1"], t.Logs.Where(line => line.StartsWith("duplicate")));
    }

    [Fact]
    public void TheAuthoredDefaultsSuitADesktop()
    {
        using var t = new TestRun();
        var entries = t.StartKernel().fireBase.remoteConfigController.AllDefaultConfigs;

        // Of two entries with one key only the first is heard, so a repeated key would leave an
        // authored default without effect.
        Assert.Distinct(entries.Select(entry => entry.GetKey()));
        Assert.All(entries, entry => Assert.True(entry.dataType <= DataType.Json));
        Assert.True(RemoteConfigHelper.GetValueBoolean(turn_off_focus_ads));
        Assert.All(
            [start_level_show_banner, game_play_level_pass_to_rate, interstitial_time_gap],
            key => Assert.True(RemoteConfigHelper.GetValueInt(key, 0) > 5));

        // An ad break is an interstitial, so the interstitial gate must not hold back the levels that the break starts at.
        Assert.InRange(
            RemoteConfigHelper.GetValueInt(start_level_show_interstitial, 0), 3, RemoteConfigHelper.GetValueInt("start_level_show_ad_break", 0));
        Assert.All(
            [level_show_pop_up_no_ads, level_show_pop_up_starter_pack],
            key => Assert.True((int)JsonNode.Parse(RemoteConfigHelper.GetValueString(key))!["levelStart"]! > 5));
    }

    [Fact]
    public void ARemoteDatabaseOverlaysACopyUntilItsValueIsWithdrawn()
    {
        var files = ServiceRun.Files();
        // One object serves all four runs. If an overlay wrote into it, a fetched 70 or 80 would
        // show where 50 is expected.
        var authored = new Prices();
        (string Remote, int AtStart, int AfterFetch)[] runs =
        [
            ("""{"shop_database": {"hammer": 70}}""", 50, 70),
            ("""{"shop_database": {"hammer": "dear"}}""", 70, 50),
            ("""{"shop_database": {"hammer": 80}}""", 50, 80),
            ("{}", 80, 50),
        ];
        foreach (var (remote, atStart, afterFetch) in runs)
        {
            files["data/remote-config.json"] = remote;
            using var t = new TestRun(files);
            t.StartKernel(kernel =>
            {
                kernel.databases = [authored];
                kernel.remoteDatabases = [new RemotePrices { remoteKey = RemoteConfigDatabaseKey.shop_database }];
            });
            Assert.Equal(atStart, Kernel.GetDatabase<Prices>()!.hammer);
            t.Wait(ServiceRun.UntilFetched);
            // The server never names swap, so its authored 30 must come through every overlay.
            Assert.Equal((afterFetch, 30), (Kernel.GetDatabase<Prices>()!.hammer, Kernel.GetDatabase<Prices>()!.swap));
        }
    }

    public sealed class Prices
    {
        public int hammer = 50;
        public int swap = 30;
    }

    private sealed class RemotePrices : BaseRemoteDatabase<Prices>;
}
