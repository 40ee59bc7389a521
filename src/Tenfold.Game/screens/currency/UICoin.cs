using System.Globalization;

namespace Tenfold.Game.Screens.Currency;

/// <summary>The counter of the player's coins.</summary>
public sealed partial class UICoin : UICurrency
{
    /// <summary>Lets a coin flight lift the counter above the mask.</summary>
    public Canvas? canvas;

    private static int Coins => PlayerData.Instance.savePlayerData.coins;

    public override void DoMoreAction()
    {
        // The level's bar stays on screen for a moment after a win or a loss, whose popup would then open over the shop.
        if (GameManager.Instance.GameState == GameState.Ingame && !GameplayManager.Instance.IsPlaying)
            return;

        Tracking.Click("more_coin", Tracking.CurrentScreen);
        UIManager.Instance.ShowShop();
    }

    protected override void OnEnable()
    {
        canvas?.OverrideSorting = false;
        SetText(Coins);

        // The win's coins are already in the record, but have yet to fly in.
        if (PopupManager.Instance.IsWinning)
            SetText(Coins - GameDefine.COIN_PER_WIN);
        PlayerData.Instance.OnUpdateCoinAction += CountToCoins;
    }

    protected override void OnDisable() => PlayerData.Instance.OnUpdateCoinAction -= CountToCoins;

    private void CountToCoins(object? sender, EventArgs e) =>
        TweenText(int.Parse(valueText.Text, CultureInfo.InvariantCulture), Coins, 1);
}
