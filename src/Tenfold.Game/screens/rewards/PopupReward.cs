/*
 * Builds a reward list and claims it at a tap. SetData empties both rows, sizes the well and the
 * rows for the number of rewards, and adds one item for each. Claim then passes the stored list to
 * IAPManager, unless the caller said it was granted already, and hides the popup. SetData has to
 * run before the tap, because the stored list starts empty.
 */
using Tenfold.Game.Core.Board;
using Tenfold.Game.Meta.Shop;

namespace Tenfold.Game.Screens.Rewards;

/// <summary>Lists rewards in one or two rows, above a button that claims them all.</summary>
public sealed class PopupReward : PopupBase
{
    public required RectNode topHorizontal;
    public required RectNode botHorizontal;
    public required RectNode well;
    public required Button claimBtn;

    /// <summary>
    /// The top row takes indices 0 to 2, and every later reward goes to the bottom row.
    /// </summary>
    private const int TopRowLength = 3;
    private const float RowHeight = 250;

    /// <summary>
    /// This becomes the caller's own list, not a copy, so what it holds at the tap is what gets
    /// claimed.
    /// </summary>
    private List<Reward> _rewards = [];
    private bool isGranted;

    public static PopupReward Create()
    {
        var top = new Row { Size = new Vector2(800, 210), Spacing = 20 };
        var bottom = new Row { Size = top.Size, Spacing = 4 };
        // SetData scales the rows again inside this 0.52, which makes them 1.04 for a single row
        // and about 0.94 for two.
        var rows = new Column { Size = new Vector2(800, 840), Spacing = 230, LocalScale = new Vector3(0.52f), Children = [top, bottom] };
        var well = new Well { Children = [rows] };
        var claim = new PushButton("Claim") { Size = new Vector2(460, 160) };
        var frame = new PopupFrame("Your Reward!")
        {
            Crest = new Image("illustrations/reward-list"),
            Behind = [RewardStage.Rays(1400)],
            Rows = [well, claim],
        };
        var root = new PopupRoot("PopupReward", frame) { Covers = [RewardStage.Mask(0.75f)] };
        return root.Attach(new PopupReward { canvasGroup = root, topHorizontal = top, botHorizontal = bottom, well = well, claimBtn = claim });
    }

    /// <param name="rewards">What it lists.</param>
    /// <param name="isGranted">Whether the player has them already, so that the button only closes the list.</param>
    public void SetData(List<Reward> rewards, bool isGranted = false)
    {
        (_rewards, this.isGranted) = (rewards, isGranted);
        ClearContainer();

        // Three rewards make one row at scale 2 in a well 300 high; a fourth brings in the bottom
        // row, with scale 1.8 and a height of 550.
        bool hasTwoRows = rewards.Count > TopRowLength;
        botHorizontal.Active = hasTwoRows;
        topHorizontal.LocalScale = botHorizontal.LocalScale = new Vector3(hasTwoRows ? 1.8f : 2);
        well.Size = well.Size with { Y = (hasTwoRows ? 2 * RowHeight : RowHeight) + 50 };

        var screens = UIManager.Instance;
        foreach (var (index, reward) in rewards.Index())
        {
            var node = (index < TopRowLength ? topHorizontal : botHorizontal).AddChild(screens.RewardPrefab().Node);
            // The prefab has to carry a UIRewardItem: the ! only silences the compiler, and a
            // missing one would fail at the next line.
            var item = node.Get<UIRewardItem>()!;
            item.icon.Sprite = screens._RewardSO.GetRewardBigSprite(reward.rewardType);
            item.value.Text = $"x{reward.amount}";
            node.LocalScale = Vector3.Zero;
            node.ScaleTo(1, 0.4f).Eased(Ease.OutBack);
        }
    }

    public void ClearContainer()
    {
        GameUtils.Instance.ClearChildren(topHorizontal);
        GameUtils.Instance.ClearChildren(botHorizontal);
    }

    protected override void OnCreate() => claimBtn.Clicked += Claim;

    protected override void OnEnable()
    {
        // Stops a growth still running from an earlier showing, then starts again from nothing.
        // The delay of 0.4 equals the time an item takes to grow.
        claimBtn.KillTweens();
        claimBtn.LocalScale = Vector3.Zero;
        claimBtn.ScaleTo(1, 0.5f).Eased(Ease.OutBack).Delayed(0.4f);
    }

    private void Claim()
    {
        // Rewards the player already holds must not be claimed a second time.
        if (!isGranted)
            IAPManager.ClaimReward(_rewards, "Reward");
        Hide(isSetPlaying: false, isKeepingMask: false, isFade: false);
    }
}
