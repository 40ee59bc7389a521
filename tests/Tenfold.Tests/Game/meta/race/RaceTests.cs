/*
 * Checks the race event through its whole life: opening, joining, rivals gaining levels,
 * finishing, claiming the prize and offering another race. Tests start a home session, usually
 * with a race stored in the preferences, then set Level and call RaceEvent directly, as winning a
 * level would. The shared state is RaceEvent.raceData, which is also saved under RaceKey. Rivals
 * fixes the random gains so that levels and places can be worked out beforehand. The last tests
 * feed in damaged races and claim a prize through the real popups.
 */
using System.Text.Json.Nodes;
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using Tenfold.Game.Core.Stores;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Meta.Streak;
using Tenfold.Game.Screens.Popups;
using Tenfold.Playtest;
using Tenfold.Tests.Game.Core.Gameplay;
using Tenfold.Tests.Game.Screens.Home;

namespace Tenfold.Tests.Game.Meta.Race;

public sealed class RaceTests
{
    /// <summary>
    /// Stored times are measured from this moment. Comparisons allow 10 s because the clock moves
    /// on while the session launches.
    /// </summary>
    private static readonly DateTime Now = SteppedClock.DefaultStart;

    /// <summary>
    /// Reads and writes the running player's record, so a session must be open. It has to be set
    /// before OnWinLevel is called, because that call does not raise the level itself.
    /// </summary>
    private static int Level
    {
        get => PlayerData.Instance.savePlayerData.currentLevel;
        set => PlayerData.Instance.savePlayerData.currentLevel = value;
    }

    // The game starts on a Wednesday at noon; an event opens again on the fourth calendar day after it opened.
    [Theory]
    [InlineData("2027-03-06T01:00:00", true)]
    [InlineData("2027-03-06T23:59:00", true)]
    [InlineData("2027-03-07T01:00:00", false)]
    public void A_new_event_opens_at_the_first_start_up_on_its_day(string opened, bool opens)
    {
        // Opened on 6 March, the next event falls on 10 March, the day of the session. Both 01:00
        // and 23:59 open it at noon, so the day counts and not the hour. Opened on 7 March, it has
        // to wait until the 11th.
        var stored = new RaceData { timeStart = opened, nextTimeEvent = Helper.DateToString(DateTime.Parse(opened).AddDays(4)) };

        using var game = StartWith(stored, level: 20);

        Assert.Equal(opens, RaceEvent.raceData.isAvailable);
        // An event that opens takes the present as its start, while one that does not keeps its
        // stored start.
        Assert.InRange((Helper.StringToDate(RaceEvent.raceData.timeStart) - (opens ? Now : DateTime.Parse(opened))).TotalSeconds, 0, 10);
    }

    [Fact]
    public void Reaching_level_11_opens_the_first_event_and_the_home_widget_offers_to_join()
    {
        using var game = HomeSide.Start(record => record.currentLevel = 10);
        Level = 11;

        RaceEvent.OnWinLevel();

        var race = RaceEvent.raceData;
        // The event is available and its invitation is pending, but nobody has joined, so there
        // are no rivals yet.
        Assert.Equal((true, false, true), (race.isAvailable, race.hasJoined, race.isForceShowStart));
        Assert.InRange((Helper.StringToDate(race.nextTimeEvent) - Now.AddDays(4)).TotalSeconds, 0, 10);
        Assert.Empty(race.raceMembers);
        Assert.True(RaceEvent.CheckCanStartRacing());
    }

    [Fact]
    public void A_joined_race_runs_to_the_player_crossing_the_line_before_the_rivals_of_the_same_win()
    {
        using var game = StartWith(new RaceData(), level: 30);
        RaceEvent.StartEvent();
        RaceEvent.RelaunchEvent();

        var race = RaceEvent.raceData;
        // The finish lies 15 levels above the level at which the player joins.
        Assert.Equal(45, race.winLevelTarget);
        Assert.Equal(4, race.raceMembers.Select(member => member.ID).Distinct().Count());
        // Rivals start level with the player, and each one's avatar is its ID.
        Assert.All(race.raceMembers, member => Assert.Equal((30, member.ID), (member.Level, member.AvatarId)));
        Assert.All(race.raceMembers, member => Assert.InRange(member.ID, 1, 8));

        // Rivals that always gain one would tie with the player; two of them start a level behind.
        Rivals(gain: 1);
        race.raceMembers[1].Level = race.raceMembers[3].Level = 29;
        for (Level = 31; Level <= 45; Level++)
            RaceEvent.OnWinLevel();
        // The loop ends with Level at 46, one beyond the last win, so it is put back on the finish
        // line.
        Level = 45;

        // In the list of finishers, 0 stands for the player and other numbers are rivals' IDs.
        // Rivals 0 and 2 reach 45 at the same win as the player and must come after. The two that
        // began at 29 gain 15 as well and stop at 44.
        Assert.Equal([0, race.raceMembers[0].ID, race.raceMembers[2].ID], race.ranks);
        Assert.Equal([45, 44, 45, 44], race.raceMembers.Select(member => member.Level));
        Assert.True(RaceEvent.CheckRaceFinish());
        Assert.Equal(1, RaceEvent.GetMyRank());
        Assert.Equal(
            [(RewardType.unlimitedLives, 0, 900f), (RewardType.swap, 1, 0), (RewardType.coin, 15, 0)],
            RaceEvent.GetRewards().Select(reward => (reward.rewardType, reward.amount, reward.time)));
    }

    [Fact]
    public void Three_rivals_first_end_the_race_unfinished_and_a_rival_stops_at_the_line()
    {
        using var game = StartWith(new RaceData(), level: 30);
        RaceEvent.StartEvent();
        RaceEvent.RelaunchEvent();
        var race = RaceEvent.raceData;
        Rivals(gain: 2);
        race.raceMembers[3].Level = 20;
        race.raceMembers[0].Level = race.raceMembers[1].Level = race.raceMembers[2].Level = 44;

        Level = 31;
        RaceEvent.OnWinLevel();

        // The three in front go from 44 to 46 by arithmetic but are held at 45, and the last goes
        // from 20 to 22.
        Assert.Equal([45, 45, 45, 22], race.raceMembers.Select(member => member.Level));
        Assert.True(RaceEvent.CheckRaceFinish());
        // The player is at 31 when three rivals have finished, which ends the race. Without a
        // place among the finishers, the rank is 6 and there is no reward.
        Assert.Equal((6, 0), (RaceEvent.GetMyRank(), RaceEvent.GetRewards().Count));
    }

    /// <summary>
    /// After 1800 s the event still runs, so closing the result ends the race alone and invites the
    /// player to another. After 7300 s the event is over as well, and its signal must come after
    /// the race's.
    /// </summary>
    [Theory]
    [InlineData(1800, true, new[] { "race" })]
    [InlineData(7300, false, new[] { "race", "event" })]
    public void Closing_a_result_offers_a_new_race_while_the_event_runs(int secondsIn, bool offersAnother, string[] raised)
    {
        var stored = new RaceData { isAvailable = true, hasJoined = true, isForceShowFinish = true, winLevelTarget = 30, timeStart = Helper.DateToString(Now.AddSeconds(-secondsIn)) };
        using var game = StartWith(stored, level: 30);
        List<string> heard = [];
        // The listeners are added after launch, so the list holds nothing that was raised while
        // starting up.
        RaceEvent.OnFinishRace.Add(() => heard.Add("race"));
        RaceEvent.OnFinishEvent.Add(() => heard.Add("event"));

        RaceEvent.OnContinue();

        Assert.Equal(raised, heard);
        Assert.Equal((offersAnother, false, false), (RaceEvent.raceData.isForceShowStart, RaceEvent.raceData.hasJoined, RaceEvent.raceData.isForceShowFinish));
        // The stored race is read back too, since the offer has to survive a restart.
        Assert.Equal(offersAnother, RaceData.Parse(Prefs.GetString(RaceEvent.RaceKey))!.isForceShowStart);
    }

    [Fact]
    public void Declining_offers_the_race_again_fifteen_levels_later()
    {
        using var game = StartWith(new RaceData(), level: 20);
        RaceEvent.StartEvent();
        RaceEvent.OnNoJoin();
        // Declining at level 20 sets the next offer at 20 + 15 = 35, so the win at 34 stays quiet
        // and the one at 35 asks again.
        Assert.Equal((35, false), (RaceEvent.raceData.nextLevelForce, RaceEvent.raceData.isForceShowStart));

        Level = 34;
        RaceEvent.OnWinLevel();
        Assert.False(RaceEvent.raceData.isForceShowStart);
        Level = 35;
        RaceEvent.OnWinLevel();
        Assert.True(RaceEvent.raceData.isForceShowStart);
    }

    /// <summary>
    /// The cases are an ID of 12 where rivals are drawn from 1 to 8, an avatar of 90, an ID that
    /// Ann already has, and a finishing place for 5, which is nobody's ID.
    /// </summary>
    [Theory]
    [InlineData("{\"ID\":12,\"AvatarId\":3}", "", "raceMembers[1]")]
    [InlineData("{\"ID\":3,\"AvatarId\":90}", "", "raceMembers[1]")]
    [InlineData("{\"ID\":1,\"AvatarId\":1}", "", "raceMembers[1]")]
    [InlineData("{\"ID\":3,\"AvatarId\":3}", ",5", "ranks[1]")]
    public void A_rival_or_a_place_that_cannot_be_used_is_dropped_and_the_race_goes_on(string rival, string place, string dropped)
    {
        // The race starts at the session's own beginning, so its age cannot end it and hide the
        // effect of the repair.
        string start = HomeSide.In(0);
        // The rival's text loses its opening brace here, so its fields continue the object that
        // begins with Finn's name.
        string stored = $$"""
            {"isAvailable":true,"hasJoined":true,"winLevelTarget":35,"timeStart":"{{start}}",
            "raceMembers":[{"Name":"Ann","Level":21,"ID":1,"AvatarId":1},{"Name":"Finn","Level":22,{{rival[1..]}}],"ranks":[1{{place}}]}
            """;
        using var game = HomeSide.Start(record => record.currentLevel = 20, new JsonObject { [RaceEvent.RaceKey] = stored });

        var race = RaceEvent.raceData;
        Assert.Equal((true, true, 35), (race.isAvailable, race.hasJoined, race.winLevelTarget));
        // A bad rival leaves Ann alone. With a bad place, both rivals stay and only the place
        // goes.
        Assert.Equal(place.Length == 0 ? [1] : [1, 3], race.raceMembers.Select(static member => member.ID));
        Assert.Equal([1], race.ranks);
        // The same text is parsed again directly, to collect the repair lines and see that one
        // fault gives exactly one line.
        var repairs = new RecordRepairs(RaceData.Name);
        RaceData.Parse(stored, repairs);
        string line = Assert.Single(repairs.Lines);
        Assert.StartsWith($"The race's {dropped} ", line, StringComparison.Ordinal);
        Assert.EndsWith("is dropped.", line, StringComparison.Ordinal);
    }

    [Fact]
    public void A_stored_race_that_cannot_be_read_starts_again_and_leaves_the_record_alone()
    {
        const string stored = "{not json";
        using var game = HomeSide.Start(record => (record.currentLevel, record.coins) = (20, 777), new JsonObject { [RaceEvent.RaceKey] = stored });

        // A new event is open and not joined, as for a player without a stored race, while level
        // and coins are untouched.
        Assert.Equal((true, false), (RaceEvent.raceData.isAvailable, RaceEvent.raceData.hasJoined));
        Assert.Equal((20, 777), (PlayerData.Instance.savePlayerData.currentLevel, PlayerData.Instance.savePlayerData.coins));
        Assert.NotNull(RaceData.Parse(Prefs.GetString(RaceEvent.RaceKey)));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(0.5, true)]
    public void A_first_prize_claimed_in_a_level_lets_play_go_on_with_the_mask_gone(double hoursIn, bool offersAnother)
    {
        // The target of 11 is already behind level 30, and 0 in the ranks puts the player first,
        // so the result is ready to be shown. Three hours after the start the event is over, while
        // after half an hour it still runs and another race is offered.
        var stored = new RaceData
        {
            isAvailable = true,
            hasJoined = true,
            winLevelTarget = 11,
            timeStart = Helper.DateToString(Now.AddHours(-hoursIn)),
            raceMembers = [RaceMember.CreateRandomOther("Finn", 2, 8)],
            ranks = [0],
        };
        // A board in progress is resumed, so no level document has to be found for level 30.
        using var game = HomeSide.Start(
            record => (record.currentLevel, record.saveMapData) = (30, StagedLevel.Saved("R|B||", "K|K|K").saveMapData),
            new JsonObject { [RaceEvent.RaceKey] = stored.ToJson(), [WinStreakManager.NoticeKey] = 1 });
        // Taken before the claim, so that the 15 coins of the first prize can be told apart from
        // what the player had.
        int coins = PlayerData.Instance.savePlayerData.coins;
        game.Tap("UIHome.playBtn");
        Assert.True(game.WaitUntil(() => game.Popups.Any(popup => popup is PopupRace), 10));
        game.Wait(4);

        game.Tap("UIRaceResult.tapBtn");
        game.Wait(4);
        game.Settle();
        Assert.Equal(offersAnother, game.Popups.Any(popup => popup is PopupRaceStart));
        // The new offer has to be closed first, because an open popup would count as standing in
        // the way of play.
        if (offersAnother)
            game.Do("PopupRaceStart.closeBtn");

        Assert.Equal(GameState.Ingame, GameManager.Instance.GameState);
        Assert.Equal(GameplayState.Playing, GameplayManager.Instance.GameplayState);
        game.AssertNothingInTheWay();
        Assert.Equal(coins + 15, PlayerData.Instance.savePlayerData.coins);
        Assert.False(RaceEvent.raceData.hasJoined);
    }

    /// <summary>
    /// The race goes through its JSON form and is read back at launch, so these tests rely on
    /// storing and parsing as well.
    /// </summary>
    private static Session StartWith(RaceData race, int level) =>
        HomeSide.Start(record => record.currentLevel = level, new JsonObject { [RaceEvent.RaceKey] = race.ToJson(), [WinStreakManager.NoticeKey] = 1 });

    /// <summary>
    /// Puts all the weight on one gain, from 0 to 2 levels per win, and none on the others; any
    /// other number would leave no weight at all. The defaults, the current rates and the rates
    /// they came from are all changed, so the outcome is the same whichever set is in use. Both
    /// callers do this after the rivals exist and before the first win.
    /// </summary>
    private static void Rivals(int gain)
    {
        float[] odds = [gain == 0 ? 100 : 0, gain == 1 ? 100 : 0, gain == 2 ? 100 : 0];
        var model = RaceManager.Instance.raceLogicUpLevel.raceLogicUpLevelData;
        var sets = model.listDefaultDynamicRate.Append(model.dynamicRate).Append(model.dynamicRate.originDynamicRate);
        foreach (var rival in sets.SelectMany(set => set.playersRate))
            rival.amountLevelUpRate = [.. odds];
    }
}
