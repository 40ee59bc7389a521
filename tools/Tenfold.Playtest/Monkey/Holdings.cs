using Tenfold.Game.Core.Player;
using Tenfold.Game.Meta.Builder;

namespace Tenfold.Playtest.Monkey;

/// <summary>What a player owns that can be granted or charged: coins, lives, boosters and bricks.</summary>
public sealed record Holdings(int Level, int Coins, int Piggy, int Lives, int Boosters, int Bricks, int BricksPlaced)
{
    // Every pack in the shop is free, and a monkey taps them often.
    private const int MostCoins = 1_000_000_000;
    private const int MostOfABooster = 10_000;

    /// <summary>Null outside the game scene, where the records are not loaded.</summary>
    public static Holdings? Of(Session session)
    {
        if (!session.IsInGameScene)
            return null;

        var record = PlayerData.Instance.savePlayerData;
        var builder = BuilderRoot.Instance.BuilderPlayerData;
        return new Holdings(
            record.currentLevel,
            record.coins,
            record.piggyCoin,
            record.lives.amount,
            record.boosters.Sum(booster => booster.amount),
            builder.stocks.items.Sum(),
            builder.stages.Sum());
    }

    /// <summary>What is out of the range that the game allows, or null.</summary>
    public static string? OutOfRange()
    {
        var record = PlayerData.Instance.savePlayerData;
        var builder = BuilderRoot.Instance.BuilderPlayerData;
        var targets = BuilderRoot.Instance.database.stages;
        int allBricks = targets.Sum(target => target.Sum());
        return record switch
        {
            { coins: < 0 or > MostCoins } => $"coins are {record.coins}",
            { piggyCoin: < 0 or > GameDefine.PIGGY_COIN } => $"the piggy bank holds {record.piggyCoin}",
            { lives.amount: < 0 or > GameDefine.MAX_LIVES } => $"lives are {record.lives.amount}",
            { currentLevel: < 1 } => $"the level is {record.currentLevel}",
            _ when record.boosters.Find(booster => booster.amount is < 0 or > MostOfABooster) is { } booster =>
                $"the {booster.type} booster holds {booster.amount}",
            _ when builder.stocks.items.Exists(stock => stock < 0 || stock > allBricks) => $"brick stocks are {string.Join(", ", builder.stocks.items)}",
            _ when builder.stages.Index().Any(stage => stage.Item < 0 || stage.Index < targets.Length && stage.Item > targets[stage.Index].Sum()) =>
                $"bricks placed are {string.Join(", ", builder.stages)}",
            _ => null,
        };
    }

    /// <summary>What rose, or fell, both in one change and in the next: a thing granted or charged twice.</summary>
    public static string? Twice(Holdings before, Holdings between, Holdings after)
    {
        (string Name, Func<Holdings, int> Amount)[] kinds =
        [
            ("coins", held => held.Coins), ("lives", held => held.Lives), ("boosters", held => held.Boosters),
            ("bricks", held => held.Bricks + held.BricksPlaced),
        ];
        foreach (var (name, amount) in kinds)
        {
            int first = amount(between) - amount(before), second = amount(after) - amount(between);
            if (Math.Sign(first) != 0 && Math.Sign(first) == Math.Sign(second))
                return $"{name} went {amount(before)} → {amount(between)} → {amount(after)} with one double tap";
        }

        return null;
    }
}
