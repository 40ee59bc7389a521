/*
 * Drives one booster button through its states: locked, holding some, or empty with a price.
 * LoadInfo must run before LoadData, because the lock test compares the player's level with the
 * unlock level that LoadInfo reads. A change of state swaps plates, badges and the onClick
 * delegate, and OnClicked only decides whether that delegate may run. Amount is a working copy of
 * the saved record, which Save writes back; Add and Use both save it and then choose the badges
 * and the click action again.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Screens;

namespace Tenfold.Game.Core.Boosters;

/// <summary>A booster's button: locked, holding some, or offering to sell more.</summary>
public abstract partial class BoosterBase : Component
{
    public const string LOCK_ANIM_NAME = "Lock";
    public const string UNLOCK_ANIM_NAME = "Unlock";
    public const string IDLE_ANIM_NAME = "Idle";
    public const string TUT_ANIM_NAME = "Idle2";

    /// <summary>Long enough for the level's banner to leave and the bar to slide in.</summary>
    private const float RevealDelay = 2.5f;

    public readonly EBoosterType eBoosterType;
    public int levelUnlock;

    private Action? onClick;
    /// <summary>
    /// False while a newly unlocked booster still wears its padlock, which hides both badges until
    /// IeUnlock sets it.
    /// </summary>
    private bool isShowAmount;

    public bool IsLocking { get; private set; }

    public int Amount
    {
        get;
        private set
        {
            field = value;
            amountText.Text = $"{value}";
        }
    }

    /// <summary>Whether this is the first attempt at the level that unlocks it.</summary>
    public bool IsUnlockingNow => Player.currentLevel == levelUnlock && Player.IsFirstPlay();

    /// <summary>Whether a click arms it for a target on the board, or uses it at once.</summary>
    protected abstract bool NeedsTarget { get; }

    protected static GameplayManager Level => GameplayManager.Instance;

    private static PlayerData Player => PlayerData.Instance;

    /// <summary>
    /// The enum member's name is the key in the saved record, so renaming a member would orphan the
    /// amounts stored under the old name.
    /// </summary>
    private string Kind => eBoosterType.ToString();

    private int SavedAmount => Player.savePlayerData.boosters.Find(entry => entry.type == Kind)?.amount ?? 0;

    public void LoadInfo()
    {
        var info = BoosterManager.Instance.GetBooster(eBoosterType) ?? throw new InvalidDataException($"The catalogue has no {Kind}.");
        costText.Text = $"{info.cost}";
        levelUnlock = info.levelUnlock;
        levelText.Text = $"LEVEL {levelUnlock}";
    }

    /// <summary>
    /// With an unlock level of 5, level 4 locks the button, the first attempt at level 5 leaves the
    /// padlock on for the reveal, and a later attempt or level 6 shows it open.
    /// </summary>
    public virtual void LoadData()
    {
        Amount = SavedAmount;
        IsLocking = Player.currentLevel < levelUnlock;
        if (IsLocking)
            Lock();
        else
            Unlock(IsUnlockingNow);
    }

    public virtual void Lock()
    {
        iconAnim.Play(LOCK_ANIM_NAME);
        ShowLocked(true);
        ShowBadges(amount: false, buy: false);
        onClick = TellUnlockLevel;
    }

    /// <summary>With <paramref name="isStartUnlock"/> it keeps its padlock for the reveal to open.</summary>
    public virtual void Unlock(bool isStartUnlock)
    {
        iconAnim.Play(isStartUnlock ? LOCK_ANIM_NAME : IDLE_ANIM_NAME);
        ShowLocked(isStartUnlock);
        isShowAmount = !isStartUnlock;
        CheckOutOfBooster();
    }

    public virtual void CheckOutOfBooster()
    {
        if (IsLocking)
            onClick = TellUnlockLevel;
        else
            CheckAmount();
    }

    public virtual void CheckAmount()
    {
        ShowBadges(amount: isShowAmount && Amount > 0, buy: isShowAmount && Amount <= 0);
        if (Amount > 0)
            SetUseAction();
        else
            onClick = () => PopupManager.Instance.ShowMoreBooster(eBoosterType);
    }

    /// <summary>
    /// Both methods are virtual, so a click runs the subclass's version, such as a freeze that
    /// declines to spend.
    /// </summary>
    public void SetUseAction() => onClick = NeedsTarget ? Prepare : Use;

    public virtual void Add(int value, bool isLog)
    {
        // Adds to the saved amount, not the shown one. The sum is made in long so that it cannot
        // wrap: 2147483647 plus 1 clamps to int.MaxValue, and 2 plus -5 clamps to 0.
        Amount = (int)Math.Clamp((long)SavedAmount + value, 0, int.MaxValue);
        Save();
        CheckOutOfBooster();
        if (isLog)
            ZelvoTracking.LogEarnCurrency(Kind, "booster", value, "ingame", "non_iap", Player.currentLevel, "currency", "coin", false);
    }

    public void Save()
    {
        var entries = Player.savePlayerData.boosters;
        if (!entries.Exists(entry => entry.type == Kind))
            entries.Add(new Booster(Kind, 0));
        // Updates duplicates too, so that they cannot disagree with the first entry, which is the
        // one SavedAmount reads.
        foreach (var entry in entries.Where(entry => entry.type == Kind))
            entry.amount = Amount;
        Player.Save();
    }

    /// <summary>
    /// Arms the booster without spending it; the amount drops in Use. Until it is put away,
    /// OnClicked ignores clicks on the other boosters as well.
    /// </summary>
    public virtual void Prepare()
    {
        if (Level.isBusy)
            return;

        UIManager.Instance.UIIngame.HideUI(isSlide: true);
        PopupManager.Instance.ShowTutBooster(eBoosterType);
        BoosterManager.Instance.Prepare(eBoosterType);
    }

    public virtual void UnPrepare()
    {
        // Without this test, putting away an idle booster would disarm whichever one is armed.
        if (BoosterManager.Instance.eCurBooster != eBoosterType)
            return;

        UIManager.Instance.UIIngame.ShowUI();
        PopupManager.Instance.HideTutBooster();
        BoosterManager.Instance.UnPrepare();
    }

    public virtual void Use()
    {
        // Has to come before Save, which copies Amount to the record, and before
        // CheckOutOfBooster, which reads it: going from 1 to 0 turns the next click into the offer
        // to buy.
        Amount = Math.Max(Amount - 1, 0);
        Player.savePlayerData.totalUseBooster++;
        Level.freeTime = 0;
        BoosterManager.Instance.StopNavigation();
        Save();
        CheckOutOfBooster();
        Player.SaveCurrent();
        ZelvoTracking.LogUseBoosterUA();
        ZelvoTracking.LogUseBooster(Player.currentLevel, Kind);
        ZelvoTracking.LogSpendCurrency(Kind, Kind, 1, "ingame", "booster", null);
    }

    public void PlayTutAnim(bool isPlay) => iconAnim.Play(isPlay ? TUT_ANIM_NAME : IDLE_ANIM_NAME, loop: true);

    public IEnumerator<Wait> IeUnlock()
    {
        yield return Wait.Seconds(RevealDelay);

        Log.Info($"Unlock {Kind}");
        iconAnim.Play(UNLOCK_ANIM_NAME);
        yield return Wait.Seconds(0.8f * iconAnim.DurationOf(UNLOCK_ANIM_NAME));

        ShowLocked(false);
        sparkles.Play();
        isShowAmount = true;
        // A gift added before the reveal changed Amount while the badges were hidden, so they are
        // chosen again here.
        CheckAmount();
    }

    /// <summary>
    /// One free booster, once: the level's first attempt can be left and resumed any number of times. The memory is kept in
    /// the record, so that a record that starts over gives the gifts again.
    /// </summary>
    internal void GrantUnlockGift()
    {
        var record = Player.savePlayerData;
        // Null means that the older notes have not been taken in yet; a list, even an empty one,
        // means that they have.
        if (record.unlockGifts is null)
        {
            record.unlockGifts = GiftsNotedBesideTheRecord();
            // The old keys are deleted by now, so the list is saved at once: if the gift was
            // already given, the method returns before Add would save.
            Player.Save();
        }

        var given = record.unlockGifts;
        if (given.Contains(Kind))
            return;

        // Noted before Add, whose Save then stores the note and the booster together.
        given.Add(Kind);
        Add(1, isLog: false);
    }

    /// <summary>Takes an older build's notes into the record, once; they go, so that they cannot outlive it.</summary>
    private static List<string> GiftsNotedBesideTheRecord()
    {
        List<string> given = [];
        foreach (var type in Enum.GetValues<EBoosterType>())
        {
            string key = PlayerPrefsConfig.UnlockGift(type);
            if (!Prefs.HasKey(key))
                continue;

            given.Add(type.ToString());
            Prefs.DeleteKey(key);
        }

        return given;
    }

    private void OnClicked()
    {
        if (Level.IsPlaying && !BoosterManager.Instance.isUsingBooster)
            onClick?.Invoke();
    }

    private void TellUnlockLevel()
    {
        iconAnim.Play(LOCK_ANIM_NAME);
        PopupManager.Instance.ShowNotiAlert($"Unlock on level {levelUnlock}");
    }

    private void ShowLocked(bool isLocked)
    {
        Helper.OnChanged(toggleLock, isLocked);
        Helper.OnChanged(toggleUnLock, !isLocked);
    }

    private void ShowBadges(bool amount, bool buy)
    {
        Helper.OnChanged(toggleAmount, amount);
        Helper.OnChanged(toggleBuy, buy);
    }
}
