/*
 * Builds the node tree that holds the popups and returns the manager attached to its root. Create
 * first makes separate canvases for the mask, the popups, the rewards, the blocker and the toasts,
 * then puts each popup on its canvas through On while it fills the manager's fields. Initializers
 * run in written order and On adds a child at each call, so moving a line there also changes which
 * popup covers which.
 */
using Tenfold.Game.Meta.Builder;
using Tenfold.Game.Meta.Daily;
using Tenfold.Game.Meta.Lives;
using Tenfold.Game.Meta.Piggy;
using Tenfold.Game.Meta.Profile;
using Tenfold.Game.Meta.Race;
using Tenfold.Game.Meta.Spin;
using Tenfold.Game.Meta.Streak;
using Tenfold.Game.Screens.Popups.Boosters;
using Tenfold.Game.Screens.Popups.Offers;
using Tenfold.Game.Screens.Popups.Settings;
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Screens.Popups;

public sealed partial class PopupManager
{
    public static PopupManager Create(UIIngame uiIngame)
    {
        // The colour is opaque and Alpha starts at 0, because FadeMaskTo animates Alpha alone. The
        // mask starts inactive, and FadeOutBlackMask activates it before it fades.
        var mask = new Image { Place = Backdrop.Widened, Color = Palette.Mask.WithAlpha(1), Alpha = 0, Active = false, Components = [Backdrop.ToTheSides()] };
        mask.Pointer = PointerMode.Stop;
        var blocker = new RectNode("InputBlocker") { Place = At.Fill(), Pointer = PointerMode.ShareWithColliders, Active = false };
        var toast = new ToastPlate { AnchoredPosition = new Vector2(0, 120), Active = false };
        var wideToast = new ToastPlate("No videos available!", "icons/video") { Place = At.Centre(0, 120, 1000, 124), Active = false };
        // Popups fade in where they stand; their rays and confetti reach into a wide window's sides.
        var popups = new Canvas("Popups", ViewOrder.Popups) { Bleeds = true };
        // The screw node is a child from the start, so it comes before the reward popups that On
        // adds to this canvas later.
        var rewards = new Canvas("Rewards", ViewOrder.Rewards) { Bleeds = true, Children = [PopupRewardScrew.Create().Node] };
        var root = new Node("PopupManager")
        {
            Children =
            [
                new Canvas("Mask", ViewOrder.Mask) { Bleeds = true, Children = [mask] },
                popups,
                rewards,
                new Canvas("Blocker", ViewOrder.Blocker) { Children = [blocker] },
                new Canvas("Toast", ViewOrder.Toast) { Children = [toast, wideToast] },
            ],
        };

        // Added before the other popups, so it lies beneath them. No field of the manager keeps
        // it.
        On(popups, PopupComplete.Create());

        // Where two can be open together, the later one lies on top.
        PopupNoAds24h noAds24h;
        // These locals let remotePopups list the very instances that the fields hold. They are
        // assigned inside the initializer, so both popup lines must stay above remotePopups.
        PopupStarter starter;
        // The initializer finishes before Attach receives the manager, so the fields are already
        // set when OnCreate uses popupLose, popupSpin and remotePopups.
        return root.Attach(new PopupManager
        {
            popupTutBooster = On(popups, PopupTutBooster.Create()),
            popupNotiLevel = On(popups, PopupNotiLevel.Create()),
            popupWin = On(popups, PopupWin.Create()),
            popupLose = On(popups, PopupLose.Create()),
            settingIngame = On(popups, PopupSettingIngame.Create()),
            settingHome = On(popups, PopupSetting.Create()),
            popupPolicy = On(popups, PopupPolicy.Create()),
            popupReplay = On(popups, PopupReplay.Create(uiIngame)),
            popupMoreBooster = On(popups, PopupMoreBooster.Create()),
            popupMoreLive = On(popups, PopupMoreLive.Create()),
            popupUnlockBooster = On(popups, PopupUnlockBooster.Create()),
            popupAvatar = On(popups, PopupAvatar.Create()),
            popupRate = On(popups, PopupRate.Create()),
            popupPiggy = On(popups, PopupPiggy.Create()),
            popupDailyReward = On(popups, PopupDailyReward.Create()),
            popupSpin = On(popups, PopupSpin.Create()),
            popupTutWinStreak = On(popups, PopupTutWinStreak.Create()),
            popupWinStreak = On(popups, PopupWinStreak.Create()),
            popupRaceStart = On(popups, PopupRaceStart.Create()),
            popupRaceLoading = On(popups, PopupRaceLoading.Create()),
            popupRace = On(popups, PopupRace.Create()),
            popupNoAds = On(popups, PopupNoAds.Create()),
            popupNoAds24h = noAds24h = On(popups, PopupNoAds24h.Create()),
            popupStarter = starter = On(popups, PopupStarter.Create()),
            popupReward = On(rewards, PopupReward.Create()),
            popupReceiveGift = On(rewards, PopupRecieveGift.Create()),
            popupCoin = On(rewards, PopupCoin.Create()),
            popupReceivePiggy = On(rewards, PopupCoin.CreateForPiggy()),
            remotePopups = [noAds24h, starter],
            popupCanvas = popups,
            black_mask = mask,
            interactable_mask = blocker,
            notiAlert = toast,
            notiText = toast.Label,
            notiAlertWidth = wideToast,
        });
    }

    /// <summary>
    /// Returns the popup with its own type, so that one expression can both place it in the tree
    /// and fill a field.
    /// </summary>
    private static T On<T>(Canvas canvas, T popup) where T : PopupBase
    {
        canvas.AddChild(popup.Node);
        return popup;
    }
}
