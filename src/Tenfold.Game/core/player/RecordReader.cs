using Tenfold.Game.Core.Stores;
using Tenfold.Game.Meta.Daily;
using Tenfold.Game.Meta.Profile;

namespace Tenfold.Game.Core.Player;

/// <summary>
/// Reads a stored player record field by field, so that a damaged field costs the player that field and a damaged board
/// that board, and brings every count within what play can make.
/// </summary>
internal static class RecordReader
{
    public const string Name = "player record";

    /// <summary>The highest level that a record may hold, far beyond any that play reaches.</summary>
    public const int HighestLevel = 1_000_000;

    /// <summary>The most that a tally of attempts, ads or purchases may hold, so that counting on can never overflow.</summary>
    public const int MostOfATally = 1_000_000_000;

    /// <summary>Null when the text is no record.</summary>
    public static PlayerDataStatic? Read(string text, RecordRepairs repairs)
    {
        var fresh = PlayerData.InitPlayerDataStatic();
        if (LenientJson.Read(text, RecordJson.Default.PlayerDataStatic, fresh, repairs) is not { } record)
            return null;

        Confine(record, fresh, repairs);
        // A board is whole or nothing: a stack that lost a piece would be another board.
        string? problem = repairs.Mended(nameof(record.saveMapData)) ? "a part of it cannot be read" : BoardProblem(record.saveMapData);
        if (problem is null)
            return record;

        if (repairs.FromLastGood(nameof(record.saveMapData), RecordJson.Default.SaveMapData, board => IsBoardOf(board, record.currentLevel), out var kept))
        {
            repairs.Line($"The saved board is damaged, {problem}, and comes from the last good copy.");
            record.saveMapData = kept;
        }
        else
        {
            repairs.Line($"The saved board is dropped: {problem}.");
            record.saveMapData = new SaveMapData();
        }

        return record;
    }

    // The record keeps its level three times over besides: where the last good copy cannot give the level, they can.
    private static int Level(PlayerDataStatic record, RecordRepairs repairs)
    {
        const string Field = nameof(record.currentLevel);
        int level = record.currentLevel;
        bool inRange = level is >= 1 and <= HighestLevel;
        if (inRange && !repairs.TookFresh(Field))
            return level;
        if (!inRange && repairs.FromLastGood(Field, RecordJson.Default.Int32, static kept => kept is >= 1 and <= HighestLevel, out _))
            return repairs.Clamp(level, 1, HighestLevel, Field);

        (int Level, string Field)[] repeats = [(record.realLevel, nameof(record.realLevel)), (record.nextLevel, nameof(record.nextLevel))];
        if (!repeats.Any(repeat => !repairs.Mended(repeat.Field)))
            return repairs.Clamp(level, 1, HighestLevel, Field);

        var (kept, from) = repeats.First(repeat => !repairs.Mended(repeat.Field));
        string what = $"takes the level that {from} holds, {kept}";
        if (inRange)
            repairs.Reword(Field, what);
        else
            repairs.Further(Field, $"which is no level: it {what}", $"was {level} and {what}");
        return kept;
    }

    private static void Confine(PlayerDataStatic record, PlayerDataStatic fresh, RecordRepairs repairs)
    {
        record.preLevel = repairs.Clamp(record.preLevel, 0, HighestLevel, nameof(record.preLevel));
        record.nextLevel = repairs.Clamp(record.nextLevel, 1, HighestLevel, nameof(record.nextLevel));
        record.realLevel = repairs.Clamp(record.realLevel, 1, HighestLevel, nameof(record.realLevel));
        record.currentLevel = Level(record, repairs);
        record.coins = repairs.AtLeast(record.coins, 0, nameof(record.coins));
        record.avatarId = repairs.Clamp(record.avatarId, 0, AvatarSO.Load().avatars.Count - 1, nameof(record.avatarId));
        record.piggyCoin = repairs.Clamp(record.piggyCoin, 0, GameDefine.PIGGY_COIN, nameof(record.piggyCoin));
        record.highestTimePlay = repairs.Clamp(record.highestTimePlay, 0, MostOfATally, nameof(record.highestTimePlay));
        record.numCompleteRewardAds = repairs.Clamp(record.numCompleteRewardAds, 0, MostOfATally, nameof(record.numCompleteRewardAds));
        record.numShowAds = repairs.Clamp(record.numShowAds, 0, MostOfATally, nameof(record.numShowAds));
        record.numContinue = repairs.Clamp(record.numContinue, 0, MostOfATally, nameof(record.numContinue));
        record.totalUseBooster = repairs.Clamp(record.totalUseBooster, 0, MostOfATally, nameof(record.totalUseBooster));
        record.buyCount = repairs.Clamp(record.buyCount, 0, MostOfATally, nameof(record.buyCount));
        record.timeBuyNoAds24h = repairs.Date(record.timeBuyNoAds24h, fresh.timeBuyNoAds24h, nameof(record.timeBuyNoAds24h));

        // An entry of a booster that does not exist, or that another entry holds already, is of no use to the game.
        var names = Enum.GetNames<EBoosterType>();
        record.boosters = repairs.Entries(record.boosters, nameof(record.boosters), RecordJson.Default.Booster, (booster, boosters) =>
            !names.Contains(booster.type) ? $"holds \"{booster.type}\", no booster"
            : boosters.Exists(held => held.type == booster.type) ? $"holds \"{booster.type}\", a booster held twice"
            : null);
        foreach (var (i, booster) in record.boosters.Index())
        {
            string field = $"{nameof(record.boosters)}[{i}]";
            booster.amount = repairs.AtLeast(booster.amount, 0, $"{field}.{nameof(booster.amount)}");
            booster.unlimitedTimeEnd = repairs.Date(booster.unlimitedTimeEnd, "", $"{field}.{nameof(booster.unlimitedTimeEnd)}");
        }

        var lives = record.lives;
        lives.amount = repairs.Clamp(lives.amount, 0, GameDefine.MAX_LIVES, "lives.amount");
        lives.nextLiveTime = repairs.Date(lives.nextLiveTime, fresh.lives.nextLiveTime, "lives.nextLiveTime");
        lives.lastAddedTime = repairs.Date(lives.lastAddedTime, fresh.lives.lastAddedTime, "lives.lastAddedTime");
        lives.unlimitedTimeEnd = repairs.Date(lives.unlimitedTimeEnd, fresh.lives.unlimitedTimeEnd, "lives.unlimitedTimeEnd");

        var daily = record.dailyReward;
        daily.rewardCollected = repairs.Clamp(daily.rewardCollected, 1, DailyClock.VideoRows + 1, "dailyReward.rewardCollected");
        daily.timeCollectFree = repairs.Date(daily.timeCollectFree, fresh.dailyReward.timeCollectFree, "dailyReward.timeCollectFree");
        daily.resetDailyTime = repairs.Date(daily.resetDailyTime, fresh.dailyReward.resetDailyTime, "dailyReward.resetDailyTime");

        var spins = record.spinData;
        spins.curDaySpin = repairs.Clamp(spins.curDaySpin, 0, 31, "spinData.curDaySpin");
        spins.spinMaxPerDay = repairs.Clamp(spins.spinMaxPerDay, 0, MostOfATally, "spinData.spinMaxPerDay");
        spins.curSpinCount = repairs.Clamp(spins.curSpinCount, 0, spins.spinMaxPerDay, "spinData.curSpinCount");
    }

    private static bool IsBoardOf(SaveMapData board, int level) =>
        (board.mapData.level <= 0 || board.mapData.level == level) && BoardProblem(board) is null;

    private static string? BoardProblem(SaveMapData saved)
    {
        // Above 0 a level is in progress, 0 is none and -1 a level lost; nothing else is a level.
        if (saved.mapData.level < -1)
            return $"its level {saved.mapData.level} is none";
        if (saved.mapData.level <= 0)
            return null;
        if (saved is { score: < 0 } or { countUnSort: < 0 } or { moveCount: < 0 } or { timePlay: < 0 })
            return "a count is negative";
        if (!saved.saveHolder.holders.TrueForAll(LevelRules.ArePieces))
            return "a holder has an unknown colour";
        return LevelRules.Problem(saved.mapData);
    }
}
