/*
 * Offers one more of a booster for coins or a video and sends the player back to play. SetBooster
 * stores the type and price that the later steps read, so it has to run before the popup is
 * enabled: OnEnable picks the buttons by type, and Buy charges the stored cost. The time booster
 * has its own texts and buttons, and on one level a free button replaces its paid ones. A player
 * short of coins is led to the shop instead, and the popup puts itself on PrePopup.
 */
using Tenfold.Game.Analytics;

namespace Tenfold.Game.Screens.Popups.Boosters;

/// <summary>Sells one booster, for coins or for a video, when the player taps one that has run out.</summary>
public sealed partial class PopupMoreBooster : PopupBase
{
    public required Label titleText;
    public required Label description;
    public required Label costText;
    public required Image boosterIcon;
    public required Button buyBtn;
    public required Button watchAdsBtn;
    public required Button closeBtn;
    public required Button buyTimeBtn;
    public required Button watchAdsTimeBtn;
    public required Button freeTimeBtn;
    public required BoosterSO boosterSO;

    private EBoosterType type;
    private int cost;

    public void SetBooster(EBoosterType type)
    {
        this.type = type;
        if (boosterSO.Find(type) is not { } booster)
            return;

        cost = booster.cost;
        titleText.Text = booster.name;
        costText.Text = buyTimeCostText.Text = $"{cost}";
        boosterIcon.Sprite = booster.bigIcon;
        boosterIcon.SetNativeSize();
        // The text for time depends on the current level, so OnEnable writes that one.
        if (type != EBoosterType.time)
            description.Text = booster.description;
    }

    public void ShowShop() => UIManager.Instance.ShowShop();

    protected override void OnCreate()
    {
        closeBtn.Clicked += () =>
        {
            Tracking.ClosedByUser("more_booster", "Ingame");
            BackToPlay();
        };
        buyBtn.Clicked += Buy;
        buyTimeBtn.Clicked += Buy;
        watchAdsBtn.Clicked += () =>
        {
            // The popup hides without waiting for the outcome of the video; the booster comes only
            // through the Grant callback.
            BackToPlay();
            WatchVideo(Grant);
        };
        // Closing is itself the reward callback here, so the popup stays up until the video
        // reports back.
        watchAdsTimeBtn.Clicked += () => WatchVideo(BackToPlay);
        freeTimeBtn.Clicked += () =>
        {
            BackToPlay();
            PlayerData.Instance.Save();
        };
    }

    protected override void OnEnable()
    {
        bool isTime = type == EBoosterType.time;
        bool isFree = isTime && CurrentLevel == GameDefine.LEVEL_UNLOCK_FREE_TIME;
        // isFree can only be true when isTime is, so exactly one set shows: the ordinary pair, the
        // time pair, or the free button alone.
        buyBtn.Active = watchAdsBtn.Active = !isTime;
        buyTimeBtn.Active = watchAdsTimeBtn.Active = isTime && !isFree;
        freeTimeBtn.Active = isFree;
        if (isTime)
            description.Text = isFree ? "Add 45s to beat the\nlevel more easily" : "Get More Time";
    }

    private void BackToPlay() => Hide(isSetPlaying: true, isKeepingMask: false, isFade: true);

    private void Grant() => BoosterManager.Instance.AddBooster(type, 1, true);

    private void WatchVideo(Action reward) => ZelvoTracking.PlayVideoAds(type.ToString(), reward, "booster", "Ingame");

    private void Buy()
    {
        var player = PlayerData.Instance;
        // Having exactly the price is enough: at a cost of 100, 100 coins buy and 99 lead to the
        // shop. Nothing has been charged or granted on that path.
        if (player.savePlayerData.coins < cost)
        {
            PopupManager.Instance.ShowNotiAlert("Not enough coins");
            ShowShop();
            Hide(isSetPlaying: false, isKeepingMask: false, isFade: false);
            PopupManager.Instance.PrePopup.Add(this);
            return;
        }

        player.ChangeCoins(-cost, true, true);
        Grant();
        BackToPlay();
        // IsFirstBuy is read before BuyItem is called, so the event reports the state ahead of
        // this purchase.
        ZelvoTracking.LogBuyShopItem("booster", type.ToString(), 1, "coin", player.IsFirstBuy);
        player.BuyItem();
        ZelvoTracking.LogSpendCurrency("coin", "currency", cost, "Ingame", "booster", type.ToString());
    }
}
