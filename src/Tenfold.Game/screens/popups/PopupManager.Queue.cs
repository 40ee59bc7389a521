/*
 * Collects the popups due on arrival at Home and shows them one at a time. OnChangeState lets each
 * check append an action to ForceShowPopupActions, then starts the first. That entry stays at the
 * head until CompleteForceAction removes it and starts the next. PopupForce.Hide makes that call
 * before it decides about the mask, so the mask stays up while entries remain.
 */
using Tenfold.Game.Meta.Shop;
using Tenfold.Game.Meta.Streak;
using Tenfold.Game.Screens.Popups.Offers;

namespace Tenfold.Game.Screens.Popups;

// The popups that open by themselves, one after another, on each arrival at Home.
public sealed partial class PopupManager
{
    /// <summary>The offers that have a display rule.</summary>
    public required IReadOnlyList<PopupForce> remotePopups;

    private bool isShowNoads24h;

    /// <summary>The first entry is the one that runs; it stays until its popup completes it.</summary>
    public List<Action> ForceShowPopupActions { get; } = [];

    /// <summary>
    /// PopupForce.LoadConfig puts LevelShow back to the rule's first level, or to 0 without a rule,
    /// so a repeated call restarts the interval count.
    /// </summary>
    public void LoadConfig()
    {
        foreach (var popup in remotePopups)
            popup.LoadConfig();
    }

    /// <summary>Counts one automatic show of a popup.</summary>
    public void UpdateConfig(PopupForce popup)
    {
        popup.DailyShow++;
        popup.TimesShow++;
        // IsDue measures the interval from here. After a show at level 10 with an interval of 3,
        // the next match is 13, though level 10 itself still matches because 0 % 3 is 0.
        popup.LevelShow = CurrentLevel;
    }

    public void CheckPacks()
    {
        CheckShowDailyReward();
        // IsDue rejects a popup without a rule, which is why Config cannot be null in the sort.
        // Lower order comes first, and ties keep the order of remotePopups.
        foreach (var offer in remotePopups.Where(popup => popup.IsDue(CurrentLevel)).OrderBy(popup => popup.Config!.order))
        {
            Action? show = offer switch
            {
                PopupNoAds24h when CheckShowNoAds24h(isAuto: true) => () => ShowNoAds24h(isAuto: true),
                PopupStarter when !IAPManager.IsOwned(ShopItemKey.StarterPack) => () => ShowStarterPack(isAuto: true),
                _ => null,
            };
            if (show is null)
                continue;

            // Counted on being queued, not on being shown. Offers skipped above use up none of
            // their allowance.
            UpdateConfig(offer);
            CheckShowPacks(show);
        }
    }

    public void CheckShowDailyReward()
    {
        var player = PlayerData.Instance;
        bool wasOpened = player.savePlayerData.dailyReward.isFirstOpened;
        if (wasOpened || CurrentLevel < GameDefine.LEVEL_UNLOCK_DAILYREWARD || player.IsFirstDay())
            return;

        Log.Info("CheckShowDailyReward");
        ForceShowPopupActions.Add(() =>
        {
            // The flag is set and saved when the entry runs, so queueing alone does not use up the
            // automatic opening.
            ShowDailyReward(isAuto: true);
            player.savePlayerData.dailyReward.isFirstOpened = true;
            player.Save();
        });
    }

    /// <summary>
    /// Whatever an entry opens must lead to CompleteForceAction, or the queue stops there.
    /// </summary>
    public void CheckShowPacks(Action? showAction) => ForceShowPopupActions.Add(() => showAction?.Invoke());

    public bool CheckShowNoAds24h(bool isAuto) =>
        !(isAuto && isShowNoads24h) && !IAPManager.IsOwned(ShopItemKey.NoAds24h) && !UIManager.AreAdsOff;

    public void CheckShowTutWinStreak()
    {
        if (WinStreakManager.NotiEvent(CurrentLevel))
            ForceShowPopupActions.Add(() => Helper.WaitForTransition(() => ShowTutWinStreak(isAuto: true)));
    }

    public bool HasAnyForceAction() => ForceShowPopupActions.Count > 0;

    /// <summary>
    /// Leaves the entry in the list, so a second call before completion runs it again.
    /// </summary>
    public void StartForceAction()
    {
        if (HasAnyForceAction())
            ForceShowPopupActions[0]();
    }

    public void CompleteForceAction()
    {
        if (!HasAnyForceAction())
            return;

        // Removal comes first, otherwise StartForceAction would run the finished entry again.
        ForceShowPopupActions.RemoveAt(0);
        StartForceAction();
    }

    private void OnChangeState(object? sender, EventArgs e)
    {
        if (GameManager.Instance.GameState != GameState.Home)
            return;

        // The order of these checks is the order of display: booster unlock, daily reward, offers,
        // win streak tutorial.
        CheckShowUnlockBooster();
        CheckPacks();
        WinStreakManager.CheckEvent();
        CheckShowTutWinStreak();
        StartForceAction();
    }

    private void CheckShowUnlockBooster()
    {
        // Matches exact levels, so any other level gives none and queues nothing.
        var booster = CurrentLevel switch
        {
            GameDefine.LEVEL_UNLOCK_HAMMER => EBoosterType.hammer,
            GameDefine.LEVEL_UNLOCK_SWAP => EBoosterType.swap,
            GameDefine.LEVEL_UNLOCK_REFRESH => EBoosterType.refresh,
            _ => EBoosterType.none,
        };
        if (booster != EBoosterType.none && PlayerData.Instance.IsFirstPlay() && !PlayerData.Instance.IsHaveSaveLevel())
            ForceShowPopupActions.Add(() => ShowUnlockBooster(booster));
    }
}
