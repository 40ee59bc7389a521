/*
 * Checks the race model that decides how far each of four racers climbs per race. The first tests
 * take the odds arithmetic alone, three percentages for a gain of 0, 1 or 2, while the later ones
 * load the whole model within a TestRun and follow it through successive races, saving and export.
 * Races build on one another: each reported place raises the race count and feeds the odds of the
 * next, so the order of calls in a test is part of its meaning.
 */
using Tool.RaceLogic;

namespace Tenfold.Tests.Game.Meta.Race;

public sealed class RivalModelTests
{
    [Theory]
    [InlineData(new float[] { 20, 50, 30 }, 1, 10, new float[] { 24, 40, 36 })]
    [InlineData(new float[] { 0, 0, 100 }, 2, 10, new float[] { 0, 0, 100 })]
    [InlineData(new float[] { 5, 60, 35 }, 0, 10, new float[] { 0, 63.157894f, 36.842106f })]
    public void A_drawn_gain_gives_what_it_loses_to_the_others_by_their_reference(float[] odds, int gain, float factor, float[] after)
    {
        // In the first case the drawn gain loses 10, split 20 to 30 between the others, so they
        // gain 4 and 6. In the third it holds only 5, so just 5 is shared out by 60 and 35. In the
        // second the others have no odds to share by, and nothing moves.
        var rate = new PlayerLevelUpRateRace { amountLevelUpRate = [.. odds] };

        rate.UpdateRateAtIndex(gain, factor, rate.Clone());

        Assert.Equal(after, rate.amountLevelUpRate, new FloatNear());
        Assert.Equal(100, rate.amountLevelUpRate.Sum(), 3);
    }

    [Theory]
    [InlineData(30, new float[] { 0, 50, 50 })]
    [InlineData(-30, new float[] { 50, 50, 0 })]
    [InlineData(10, new float[] { 10, 50, 40 })]
    public void A_point_moves_odds_between_no_gain_and_two(float point, float[] after)
    {
        // The middle odds stay put while the point passes from no gain to two. A move stops when
        // the giving side is empty: 30 takes only the 20 there is, giving 0, 50, 50.
        var rate = new PlayerLevelUpRateRace { amountLevelUpRate = [20, 50, 30] };

        rate.UpdateRateOriginal(point);

        Assert.Equal(after, rate.amountLevelUpRate, new FloatNear());
    }

    /// <summary>
    /// The running sums are 20, 70 and 100, and a draw equal to a sum still belongs to that gain. A
    /// draw beyond 100 falls to the last gain.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(20, 0)]
    [InlineData(20.01f, 1)]
    [InlineData(70, 1)]
    [InlineData(100, 2)]
    [InlineData(100.5f, 2)]
    public void The_first_gain_whose_odds_use_up_the_draw_wins(float drawn, int gain) =>
        Assert.Equal(gain, PlayerLevelUpRateRace.PickGain([20, 50, 30], drawn));

    [Fact]
    public void After_the_authored_sets_the_last_one_is_shifted_by_the_last_two_places()
    {
        using var run = new TestRun();
        var model = RaceLogicUpLevel.Load();
        var data = model.raceLogicUpLevelData;
        // Cloned before any race is run, so the expected odds cannot change along with the model's
        // own.
        var fourth = data.listDefaultDynamicRate[3].Clone();

        // The count starts at 1, so three reported places bring it to 4 and the fourth authored
        // set into use, unshifted.
        model.UpdateDynamicRate(3);
        model.UpdateDynamicRate(2);
        model.UpdateDynamicRate(3);
        Assert.Equal(4, data.timeJoinRace);
        Assert.Equal(fourth.playersRate[1].amountLevelUpRate, data.dynamicRate.playersRate[1].amountLevelUpRate);

        model.UpdateDynamicRate(1);

        // The newest place, 1, is now in rankingPointBefore1 and the one before it, 3, in
        // rankingPointBefore2. Their points add up to the shift that entries 1 to 3 must show;
        // entry 0 keeps its authored odds.
        float point = data.rankingPointBefore1.RankingPointOfPlayerAtIndex(1) + data.rankingPointBefore2.RankingPointOfPlayerAtIndex(3);
        Assert.Equal((5, 1), (data.timeJoinRace, data.rankPlayerBefore));
        Assert.Equal(fourth.playersRate[0].amountLevelUpRate, data.dynamicRate.playersRate[0].amountLevelUpRate);
        for (int rival = 1; rival < 4; rival++)
        {
            var expected = fourth.playersRate[rival].Clone();
            expected.UpdateRateOriginal(point);
            Assert.Equal(expected.amountLevelUpRate, data.dynamicRate.playersRate[rival].amountLevelUpRate);
        }
    }

    [Fact]
    public void Draws_damp_the_odds_in_use_and_are_saved_and_a_stored_model_that_cannot_be_used_is_set_aside()
    {
        using var run = new TestRun();
        var model = RaceLogicUpLevel.Load();
        // A copy is needed because the draw below changes dynamicRate in place of leaving it for
        // the next race.
        var before = model.raceLogicUpLevelData.dynamicRate.Clone();

        var gains = model.ListAmountLevelUp(isUse: true);

        Assert.Equal(4, gains.Count);
        Assert.All(gains, gain => Assert.InRange(gain, 0, 2));
        Assert.NotEqual(before.playersRate[0].amountLevelUpRate, model.raceLogicUpLevelData.dynamicRate.playersRate[0].amountLevelUpRate);
        var stored = RaceLogicUpLevelData.Parse(Prefs.GetString(RaceLogicUpLevelData.SaveKey));
        Assert.Equal(model.raceLogicUpLevelData.dynamicRate.playersRate[0].amountLevelUpRate, stored!.dynamicRate.playersRate[0].amountLevelUpRate);

        // One text is cut short, one parses but has no default sets, and one is an array where an
        // object belongs. Each must end in a sound model at race 1.
        foreach (string broken in (string[])["{", "{\"timeJoinRace\":1,\"listDefaultDynamicRate\":[]}", "[1,2]"])
        {
            Prefs.SetString(RaceLogicUpLevelData.SaveKey, broken);
            var fresh = RaceLogicUpLevel.Load();
            fresh.InitData();
            Assert.True(fresh.raceLogicUpLevelData.IsSound());
            Assert.Equal(1, fresh.raceLogicUpLevelData.timeJoinRace);
        }
    }

    [Fact]
    public void The_authors_trial_races_run_and_export_into_the_data_folder()
    {
        using var run = new TestRun();
        var model = RaceLogicUpLevel.Load();
        model.timeTest = 6;

        model.TestMultiplyTimes();
        model.ExportData();

        Assert.Equal(6, model.playerRankRecord.Count);
        Assert.All(model.playerRankRecord, place => Assert.InRange(place, 1, 5));
        string path = run.Run.Data.PathOf(RaceLogicUpLevel.ExportFile);
        Assert.NotNull(run.Files.Length(path));
        model.LoadData();
        // The count starts at 1, so six races leave it at 7.
        Assert.Equal(7, model.raceLogicUpLevelData.timeJoinRace);
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => MathF.Abs(x - y) < 1e-3f;

        /// <summary>
        /// Equality within a tolerance is not transitive, so no hash by value could agree with it;
        /// a constant keeps equal values on equal hashes.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
