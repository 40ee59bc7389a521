/*
 * Checks how the player's record is stored and how lives, coins, the piggy bank and spins follow
 * their rules. The tests of the stored text open a TestRun and add a PlayerData themselves; the
 * others stage a level and go through Player. Time is moved by hand there, so the order of calls
 * matters: an expected value counts on the time and the notices that came before it.
 */
using Tenfold.Game.Core.Foundations;
using Tenfold.Game.Core.Player;
using Tenfold.Game.Core.State;
using static Tenfold.Tests.Game.Core.Gameplay.StagedLevel;

namespace Tenfold.Tests.Game.Core.Player;

public sealed class PlayerDataTests
{
    /// <summary>
    /// Compared as exact text once the line breaks are taken out, so the order of members, null
    /// against an empty text and 0.0 against 0 all count.
    /// </summary>
    private const string Fresh = """
        {"preLevel":0,"currentLevel":1,"nextLevel":1,"realLevel":1,"coins":75,"avatarId":6,"boosters":[
        {"type":"hammer","amount":1,"unlimitedTimeEnd":""},{"type":"swap","amount":1,"unlimitedTimeEnd":""},
        {"type":"refresh","amount":1,"unlimitedTimeEnd":""},{"type":"freeze","amount":1,"unlimitedTimeEnd":""}],
        "lives":{"amount":5,"nextLiveTime":null,"lastAddedTime":null,"unlimitedTimeEnd":null},
        "settings":{"isSoundOn":true,"isMusicOn":true,"isVibrateOn":true,"isNotiOn":true},
        "saveMapData":{"score":0,"countUnSort":0,"moveCount":0,"timeLimit":0.0,"timePlay":0.0,"numTutGameplay":0,
        "mapData":{"level":0,"timeLimit":0.0,"totalScore":0,"row":0,"col":0,"stageColor":[],"slots":[],"slotAds":[],"slotLock":[],
        "availableSlot":[]},"currentStageDifficulty":{"stageID":0,"id":0},"saveHolder":{"holders":[]}},
        "highestTimePlay":0,"numCompleteRewardAds":0,"numShowAds":0,"isContinueWith":false,"numContinue":0,"totalUseBooster":0,
        "buyCount":0,"piggyCoin":0,"installVersion":null,
        "dailyReward":{"timeCollectFree":null,"rewardCollected":1,"isFirstOpened":false,"resetDailyTime":null},
        "timeBuyNoAds24h":null,"spinData":{"curDaySpin":0,"spinMaxPerDay":2,"curSpinCount":0},
        "winStreak":{"isFirstOpened":false},"isAppliedLevel":false,"unlockGifts":[]}
        """;

    private static PlayerData Player => PlayerData.Instance;

    [Fact]
    public void A_first_start_stores_the_fresh_document()
    {
        using var t = new TestRun();
        t.Add(new PlayerData());

        Assert.Equal(Fresh.ReplaceLineEndings(""), Prefs.GetString(PlayerPrefsConfig.SavePlayerData));
    }

    [Fact]
    public void Missing_members_read_as_bare_ones_and_a_change_in_the_last_moment_survives_quitting()
    {
        // An absent member reads as 0 or false, not as the fresh 75 coins or sound on, so the 9
        // below is 0 + 9. The null booster is dropped.
        var files = Planted("""{"currentLevel":12,"later":[1],"boosters":[null]}""");
        using (var t = new TestRun(files))
            t.Add(new PlayerData()).ChangeCoins(9, isTracking: false);

        // Runs on the same files, so the 9 coins must have been stored by the time the first run
        // was disposed.
        using var again = new TestRun(files);
        again.Add(new PlayerData());
        Assert.Equal((12, 9, 2, false), (Progress.currentLevel, Progress.coins, Player.GetTimesSpin(), Progress.settings.isSoundOn));
        Assert.Empty(Progress.boosters);
    }

    /// <summary>
    /// The first text breaks off inside the object and the second is valid JSON that holds no
    /// record; both lead to a new player at level 1.
    /// </summary>
    [Theory]
    [InlineData("""{"currentLevel":12,"coins":""")]
    [InlineData("null")]
    public void A_record_that_does_not_parse_is_set_aside(string text)
    {
        var files = Planted(text);
        using (var t = new TestRun(files))
            Assert.Equal(1, t.Add(new PlayerData()).currentLevel);

        Assert.Equal(text, files[Assert.Single(files.Paths, path => path.Contains("damaged"))]);
    }

    [Fact]
    public void The_refill_timer_starts_with_the_first_life_spent_and_unlimited_time_adds_up()
    {
        using var game = Stage("R||G");
        int notices = 0;
        Player.OnUpdateLiveAction += (_, _) => notices++;
        string due = Helper.DateToString(DeviceClock.Now.AddMinutes(30));
        // Five lives for six calls: the last finds 0 and gives no notice. The due time stays the
        // one set by the first life spent.
        for (int i = 0; i < 6; i++)
        {
            Player.UseLive();
            game.Clock.Advance(60);
        }

        Assert.Equal((0, due, 5), (Progress.lives.amount, Progress.lives.nextLiveTime, notices));

        Player.SetUnlimitedLives(600);
        Player.SetUnlimitedLives(3600);
        Player.SaveLive(5, DeviceClock.Now, DeviceClock.Now, DateTime.MinValue);
        // 600 + 3600 gives 4200 unlimited seconds. At 4190 a life costs nothing; 20 seconds later
        // it does, 5 to 4, and adding 3 stops at 5.
        game.Clock.Advance(4190);
        Player.UseLive();
        Assert.Equal(5, Progress.lives.amount);

        game.Clock.Advance(20);
        Player.UseLive();
        Player.AddLives(3);
        Assert.Equal((5, 9), (Progress.lives.amount, notices));
    }

    [Fact]
    public void Coins_and_the_piggy_bank_keep_to_their_limits_and_can_change_quietly()
    {
        using var game = Stage("R||G");
        List<int> told = [];
        Player.OnUpdateCoinAction += (_, _) => told.Add(Progress.coins);
        Player.OnUpdatePiggyAction += (_, _) => told.Add(Progress.piggyCoin);

        // Taking 100 stops at 0, the quiet 5 is absent from the list, and 5 + int.MaxValue stays
        // at int.MaxValue instead of overflowing.
        Player.ChangeCoins(-100);
        Player.ChangeCoins(5, isSetText: false);
        Player.ChangeCoins(int.MaxValue);
        Player.SetPiggyBank(690);
        Player.AddPiggyCoin(15);
        // The first 15 already stopped at 700, so this call changes nothing and gives no notice.
        Player.AddPiggyCoin(15);

        Assert.Equal([0, int.MaxValue, 690, 700], told);
    }

    [Fact]
    public void Spins_follow_the_devices_day_of_the_month_and_the_rest_follows_the_games_clock()
    {
        using var game = Stage("R||G");
        Player.CheckNewDaySpin();
        Player.CompleteSpin();
        Progress.timeBuyNoAds24h = Progress.dailyReward.timeCollectFree = Helper.DateToString(TimeManager.Instance.GetCurrentDateTime());

        // Brings the device to the same day of the next month, so the spent spin does not come
        // back. The game's clock has not moved, hence no free coin and no expiry.
        game.Clock.Advance((DeviceClock.Now.AddMonths(1) - DeviceClock.Now).TotalSeconds);
        Player.CheckNewDaySpin();
        Assert.Equal((1, true, false, false), Days());

        game.Clock.Advance(86400);
        // One second more than a day on the game's clock, enough for both the free coin and the 24
        // hours without ads.
        game.Run.Step(86401);
        Player.CheckNewDaySpin();
        Assert.Equal((2, false, true, true), Days());

        PlayerData.OwnsNoAds = true;
        Assert.False(Player.IsNoAds24hExpired());

        static (int, bool, bool, bool) Days() =>
            (Player.GetTimesSpin(), Player.IsFirstDay(), Player.IsFreeDailyCoin(), Player.IsNoAds24hExpired());
    }
}
