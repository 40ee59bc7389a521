/*
 * Runs the shop while it is shown: the back button, the rocking pictures, the slide and the record
 * of time spent. The first showing only sets isInitialized, after a short delay. On later ones
 * OnEnable moves the groups to their entry at once, and the delayed call slides them to rest. The
 * layout groups must not arrange anything in between, or they would undo the movement. OnDisable
 * ends whatever is still under way, so that the next showing starts from resting positions.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Home;
using Tenfold.Game.Services.Ads;

namespace Tenfold.Game.Meta.Shop;

/// <summary>The shop of packs: a tab of Home, or a visit from a level. From its second showing on, its groups slide in.</summary>
public sealed partial class UIShop : Component, IUiScene
{
    public required Button backBtn;
    public required List<UIShopPack> uiShopPacks;
    public required ShopPackSO shopPackSO;
    public required Rig[] noAdsAnims;
    public required Carousel scrollSnap;
    public required RectNode noAdsBanner;
    public required List<RectNode> staticTransform;
    public required List<RectNode> coinPacks;
    public required LayoutGroup verticalLayoutGroup;
    public required LayoutGroup gridLayoutGroup;

    /// <summary>The cards that have nothing to offer while there are no ads.</summary>
    public required Node[] noAdsOffers;

    /// <summary>
    /// Must equal the name of the clip that UIShopPack.Finish gives to each picture.
    /// </summary>
    private const string NOADS_ANIM_NAME = "animation";

    /// <summary>
    /// The slides of the current showing, kept so that OnDisable can kill those still running; each
    /// kill puts its group at rest.
    /// </summary>
    private readonly List<Tween> slides = [];
    private Tween? settling;
    private bool isInitialized;
    private float timeTracking;

    public void Active(bool isActive) => Node.Active = isActive;

    public ShopPack? GetShopPackData(ShopItemKey key) => shopPackSO.GetShopPackAt(key);

    public ShopPack? GetShopPackData(int key) => shopPackSO.GetShopPackAt(key);

    protected override void OnCreate() => backBtn.Clicked += BackToLevel;

    protected override void OnEnable()
    {
        BackgroundController.Instance.HomeBG.Active = true;
        // Only a visit from a level has somewhere to go back to; as a tab of Home the shop shows
        // no back button.
        backBtn.Active = GameManager.Instance.GameState == GameState.Ingame;
        // Without an ads manager the result is null, which counts as ads still being on, so the
        // pictures rock.
        if (Kernel.Resolve<AdsManager>()?.IsNoAds() != true)
        {
            foreach (var anim in noAdsAnims)
                anim.Play(NOADS_ANIM_NAME, loop: true);
        }

        if (isInitialized)
            MoveToEntry();

        timeTracking = Time.Game;
        settling = Tween.After(this, 0.05f, () =>
        {
            UIManager.Instance.CheckRemoveScroll();
            if (isInitialized)
                SlideIn();
            isInitialized = true;
        });
    }

    protected override void OnDisable()
    {
        BackgroundController.Instance.HomeBG.Active = false;

        // Left before the slide has begun, the groups would stay at their entry and be moved out again from there.
        settling?.Complete();
        slides.ForEach(slide => slide.Kill());
        slides.Clear();
        ZelvoTracking.LogSpentTime("shop", "shop", "shop", Time.Game - timeTracking);
    }

    private static void BackToLevel()
    {
        UIManager.Instance.HideShop();
        PopupManager.Instance.ShowPrePopup();
        ZelvoTracking.SetCurrentScreenName(EScreen.Ingame);
    }

    private static void SetX(RectNode rect, float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

    /// <summary>Everything enters from twice its resting x.</summary>
    private void MoveToEntry()
    {
        // The tiles' x is doubled below, so it must be up to date before the groups stop
        // arranging.
        Run.UpdateLayout();
        SetLayoutGroups(false);
        float width = UIManager.Instance.HomeCanvas.Size.X;
        SetX(scrollSnap, width);
        SetX(noAdsBanner, width);
        // These do not slide: half the width is already their resting place. With a width of 1080
        // they stand at 540, while the carousel and the row start at 1080 and slide to 540.
        staticTransform.ForEach(panel => SetX(panel, width / 2));
        coinPacks.ForEach(pack => SetX(pack, 2 * pack.AnchoredPosition.X));
    }

    private void SlideIn()
    {
        Slide(scrollSnap, 0.5f).OnKill(() => Log.Info("OnKill"));
        Slide(noAdsBanner, 0.6f);
        // The tiles take longest, so the layout groups start arranging again only after the slides
        // of 0.5 and 0.6 have had their time. Nothing else turns them back on after a slide.
        coinPacks.ForEach(pack => Slide(pack, 0.7f).OnKill(() => SetLayoutGroups(true)));
    }

    private Tween Slide(RectNode rect, float duration)
    {
        // Rest is worked out from where the group stands now, so MoveToEntry must have run just
        // before. Called on a group already at rest at 540, it would send it to 270.
        var rest = rect.AnchoredPosition with { X = rect.AnchoredPosition.X / 2 };
        var slide = rect.SlideTo(rest, duration).Eased(Ease.OutBack).OnKill(() => rect.AnchoredPosition = rest);
        slides.Add(slide);
        return slide;
    }

    private void SetLayoutGroups(bool isOn) => verticalLayoutGroup.Arranges = gridLayoutGroup.Arranges = isOn;
}
