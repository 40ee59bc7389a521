/*
 * Runs the show of the win popup each time it opens. Reveal hides the moving pieces and then takes
 * one of two paths. With an item in SkinData, RunningFillProgress fills its picture first and
 * starts RevealResources when it is done; without one, RevealResources starts at once. The layout
 * is set before the title enters, and the buttons join their group only when the resources begin.
 */
using Tenfold.Game.Meta.Skins;

namespace Tenfold.Game.Screens.Popups.Level;

// The title, the skin's progress, the three rewards and the buttons, one after another.
public sealed partial class PopupWin
{
    public required Label hexGet;
    public required RectNode coinGet;
    public required RectNode piggyBankGet;
    public required RectNode horizontalBtnGroup;
    public required RectNode verticalBtnGroup;
    public required RectNode botPanel;
    public required Rig titleAnim;
    public required Rig piggyAnim;
    public required Rig hexAnim;
    public required Rig coinAnim;
    public required ParticleSystem effect1;
    public required ParticleSystem effect2;
    public required ParticleSystem effect3;
    public required RectNode rewardObj;
    public required Image iconImage;
    public required Label iconProgress;
    public required Image bgImage;
    public required Sprite bgSkin;
    public required Sprite bgMap;

    /// <summary>Makes the ribbon of the skin gift.</summary>
    public required Func<Rig> skeletonGraphic;

    /// <summary>
    /// The tiles' and the title's clips are built under this same name, which Enter plays.
    /// </summary>
    private const string Entrance = "animation";
    private const float Beat = 0.2f;

    private static readonly Vector2 SkinIconSize = new(357, 326);

    /// <summary>
    /// CurrentLevel is already one past the level just won, so a configured 5 first offers the
    /// video after level 4 is won.
    /// </summary>
    private static bool OffersVideo =>
        CurrentLevel >= RemoteConfigHelper.GetValueInt(RemoteConfigKey.start_level_show_interstitial, 0);

    private ParticleSystem[] Effects => [effect1, effect2, effect3];

    /// <summary>
    /// The order is that of appearance, and RewardAmounts keeps the same one. The coin comes last,
    /// and RevealResources gives it the longer wait.
    /// </summary>
    private Rig[] RewardAnims => [piggyAnim, hexAnim, coinAnim];

    private RectNode[] RewardAmounts => [piggyBankGet, hexGet, coinGet];

    /// <summary>
    /// FitPanel measures from both positions set here, so it has to come last.
    /// </summary>
    public void SetLayout(bool haveReward)
    {
        botPanel.AnchoredPosition = botPanel.AnchoredPosition with { Y = haveReward ? 358 : 480 };
        titleAnim.AnchoredPosition = titleAnim.AnchoredPosition with { Y = haveReward ? -250 : -400 };
        FitPanel(haveReward);
    }

    /// <summary>
    /// Next is added before the video button, which keeps it first in the row or the column.
    /// </summary>
    public void SetBtnLayout(bool haveReward)
    {
        var group = haveReward ? horizontalBtnGroup : verticalBtnGroup;
        group.AddChild(nextBtn);
        group.AddChild(watchAdsBtn);
    }

    public void SetTitleAnimation(string skinName)
    {
        titleAnim.SetSkin(skinName);
        Enter(titleAnim);
    }

    /// <summary>
    /// Fills the picture from the previous percentage to the target in 2 seconds; 40 to 60 runs the
    /// fill from 0.4 to 0.6. Below 100, onDone follows at once. From 100 on, the well is hidden and
    /// the gift popup receives onDone instead; RevealResources shows the well again.
    /// </summary>
    public void RunningFillProgress(float targetPercent, Action onDone)
    {
        iconImage.FillAmount = ShopSkinController.Instance.GetPreviousPercent() / 100;
        iconImage.Active = true;
        ShowProgress();
        iconImage.FillTo(targetPercent / 100, 2).OnUpdate(ShowProgress).OnComplete(() =>
        {
            foreach (var effect in Effects)
                effect.Play();
            if (targetPercent < 100)
            {
                onDone();
                return;
            }

            rewardObj.Active = false;
            PopupManager.Instance.ShowPopupGift([new Reward(RewardType.skin, 1)], skeletonGraphic, "Red", onDone);
        });
    }

    private static void Enter(Rig rig)
    {
        rig.Play(Entrance);
        rig.Active = true;
    }

    /// <summary>
    /// The start scale is set before the node turns active, so it does not flash at full size. The
    /// tween is returned for callers that wait for its end.
    /// </summary>
    private static Tween Pop(Node node, float from)
    {
        node.LocalScale = new Vector3(from);
        node.Active = true;
        return node.ScaleTo(1, 0.3f).Eased(Ease.OutBack);
    }

    /// <summary>
    /// Rounding up counts a started percent as whole, so a fill of 0.401 reads 41%, while the bar
    /// takes the exact fill.
    /// </summary>
    private void ShowProgress()
    {
        // A fill of 0.6 is a hair above 60% as a float, which must not round up to 61.
        iconProgress.Text = $"{(int)MathF.Ceiling(iconImage.FillAmount * 100 - 0.001f)}%";
        progressBar.Value = iconImage.FillAmount;
    }

    private void Reveal()
    {
        // A popup shown again still has these pieces on from last time, so they go off before
        // anything is laid out or played.
        Node[] hidden = [iconImage, titleAnim, nextBtn, watchAdsBtn, .. RewardAmounts, .. RewardAnims];
        foreach (var node in hidden)
            node.Active = false;
        rewardObj.Active = SkinData is not null;
        SetLayout(SkinData is not null);
        SetTitleAnimation(SkinData is null ? "2" : "1");
        if (SkinData is null)
        {
            StartRoutine(RevealResources(haveReward: false));
            return;
        }

        ShowItem(SkinData);
        RunningFillProgress(ShopSkinController.Instance.GetCurrentPercent(), () => StartRoutine(RevealResources(haveReward: true)));
    }

    private void ShowItem(SkinImageData item)
    {
        bool isBackground = item.type == ItemType.Background;
        // The sprite must be in place before SetNativeSize, and FitItem comes last because it
        // copies the sprite and measures the size chosen here.
        iconImage.Sprite = item.image;
        bgImage.Sprite = isBackground ? bgMap : bgSkin;
        bgImage.SetNativeSize();
        if (isBackground)
            iconImage.SetNativeSize();
        else
            iconImage.Size = SkinIconSize;
        FitItem(isBackground);
    }

    /// <summary>
    /// The pictures take 0.2 + 0.2 + 1 = 1.4 s and the amounts 3 × 0.2 = 0.6 s, so Next begins to
    /// grow after about 2 s.
    /// </summary>
    private IEnumerator<Wait> RevealResources(bool haveReward)
    {
        SetBtnLayout(haveReward);
        rewardObj.Active = haveReward;
        foreach (var rig in RewardAnims)
        {
            Enter(rig);
            yield return Wait.Seconds(rig == coinAnim ? 1 : Beat);
        }

        foreach (var amount in RewardAmounts)
        {
            Pop(amount, 0.5f);
            yield return Wait.Seconds(Beat);
        }

        // When offered, the video button is active at zero scale while Next grows, so it is in the
        // group already but unseen until its own turn.
        watchAdsBtn.LocalScale = Vector3.Zero;
        watchAdsBtn.Active = OffersVideo;
        yield return Wait.For(Pop(nextBtn, 0));

        if (watchAdsBtn.Active)
            Pop(watchAdsBtn, 0);
    }
}
