/*
 * Keeps the coin and piggy bank balances of the player record. Coin changes go through ChangeCoins
 * and piggy bank changes through StorePiggy, which limit the value, mark the record for saving and
 * only then raise the event, so a listener reads the new balance.
 */
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Core.Player;

public sealed partial class PlayerData
{
    public event EventHandler? OnUpdateCoinAction;

    public event EventHandler? OnUpdatePiggyAction;

    /// <summary>Whether nothing has been bought with coins yet.</summary>
    public bool IsFirstBuy => savePlayerData.buyCount == 0;

    /// <summary>Without <paramref name="isSetText"/> the counters keep their figure until <see cref="MatchCoins"/>.</summary>
    public void ChangeCoins(int amount, bool isSetText = true, bool isTracking = true)
    {
        // The sum is made in long, so a large gain stops at int.MaxValue instead of wrapping.
        // Spending 80 out of 50 leaves 0.
        savePlayerData.coins = (int)Math.Clamp((long)savePlayerData.coins + amount, 0, int.MaxValue);
        Save();
        if (isSetText)
            OnUpdateCoinAction?.Invoke(this, EventArgs.Empty);
        if (amount > 0 && isTracking)
            ZelvoTracking.LogEarnVirtualCurrencyUA();
    }

    /// <summary>
    /// Passes the difference on: with 500 held, setting 200 changes the coins by -300. Tracking is
    /// off, so a rise is not logged as earned.
    /// </summary>
    public void SetCoin(int amount) => ChangeCoins(Math.Max(amount, 0) - savePlayerData.coins, isTracking: false);

    public void MatchCoins()
    {
        OnUpdateCoinAction?.Invoke(this, EventArgs.Empty);
        OnUpdatePiggyAction?.Invoke(this, EventArgs.Empty);
    }

    public void AddPiggyCoin(int amount, bool isSetText = true)
    {
        // A full bank is neither stored again nor announced.
        if (savePlayerData.piggyCoin < GameDefine.PIGGY_COIN)
            StorePiggy(savePlayerData.piggyCoin + amount, isSetText);
    }

    public void SetPiggyBank(int value) => StorePiggy(value, isSetText: true);

    public void ResetPiggy() => SetPiggyBank(0);

    public void BuyItem()
    {
        savePlayerData.buyCount++;
        Save();
    }

    private void StorePiggy(int value, bool isSetText)
    {
        savePlayerData.piggyCoin = Math.Min(value, GameDefine.PIGGY_COIN);
        Save();
        if (isSetText)
            OnUpdatePiggyAction?.Invoke(this, EventArgs.Empty);
    }
}
