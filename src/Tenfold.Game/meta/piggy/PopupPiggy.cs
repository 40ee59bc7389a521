using Tenfold.Game.Analytics;
using Tenfold.Game.Meta.Shop;

namespace Tenfold.Game.Meta.Piggy;

/// <summary>The piggy bank, which won levels fill and which the player breaks open when it is full.</summary>
public sealed partial class PopupPiggy : PopupBase
{
    public required Button closeBtn;
    public required Button buyBtn;
    public required Slider progressBar;
    public required Label progressText;

    /// <summary>Is told whether the bank is full.</summary>
    public required ToggleScript toggle;
    public required Rig anim;

    private const int Capacity = GameDefine.PIGGY_COIN;

    private float timeTracking;

    private bool IsFull => progressBar.Value >= Capacity;

    public void ResetData()
    {
        PlayerData.Instance.ResetPiggy();
        progressBar.Value = 0;
    }

    protected override void OnCreate()
    {
        progressBar.Max = Capacity;
        closeBtn.Clicked += Dismiss;
        buyBtn.Clicked += Claim;
    }

    protected override void OnEnable()
    {
        anim.Play(PiggyFigure.IdlePopup, loop: true);
        progressBar.Value = PlayerData.Instance.savePlayerData.piggyCoin;
        progressText.Text = $"{(int)progressBar.Value}/{Capacity}";
        toggle.OnChanged(IsFull);
        timeTracking = Time.Game;
    }

    protected override void OnDisable() => ZelvoTracking.LogSpentTime("piggy_bank", "piggy_bank", "home", Time.Game - timeTracking);

    private void Dismiss() => Hide(isSetPlaying: false, isKeepingMask: false, isFade: true);

    private void Claim()
    {
        if (IsFull)
            IAPManager.Buy(ShopItemKey.PiggyBank, CompleteClaim);
        else
            PopupManager.Instance.ShowNotiAlert("Collect more coins to unlock piggy bank");
    }

    private void CompleteClaim()
    {
        ResetData();
        Dismiss();

        // The pack's coins are in the record already. The counter goes without them until the flight brings them.
        var player = PlayerData.Instance;
        player.ChangeCoins(-Capacity, isSetText: true, isTracking: false);
        PopupManager.Instance.ShowPopupCoin(isFadeMask: true, isSetPause: true, isSetPlaying: false, isKeepingMask: false);
        player.ChangeCoins(Capacity, isSetText: false, isTracking: false);
    }
}
