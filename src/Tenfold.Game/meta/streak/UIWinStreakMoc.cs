/*
 * Draws one milestone of the win streak and lets the player claim its prizes. Create builds the
 * card, then SetData ties it to an index in the milestone table and fills it with prize icons.
 * RefreshClaimed copies the claimed state from WinStreakManager, which keeps the record, and a
 * click goes through ClaimClick to the manager before the prizes are shown.
 */
using Tenfold.Game.Screens;

namespace Tenfold.Game.Meta.Streak;

/// <summary>A milestone on the win streak's track: the wins it needs, its prizes, and its claim.</summary>
public sealed class UIWinStreakMoc : Component
{
    public Label? txtMoc;
    public int moc;
    public RectNode? reward;
    public required RectNode rewardContainer;
    public RectNode? rewardContainer2;
    public required Node claimedObj;
    public required Button claimButton;
    public bool claimed;
    public List<Reward> rewardData = [];

    /// <summary>
    /// One row of the last card: its 300 by 220 less margins of 14 and 8 on each side leaves 272 by
    /// 204, and half that height is 102.
    /// </summary>
    private static readonly Vector2 HalfCard = new(272, 102);

    /// <summary>
    /// Set by the first SetData, so that a later call neither adds the icons twice nor mirrors an
    /// odd milestone's card back to the other side.
    /// </summary>
    private bool isLaidOut;

    public static UIWinStreakMoc Create(bool isLast)
    {
        var mark = new Badge("", isLast ? Tone.Yellow : Tone.Red) { Place = At.Centre(0, 0, 96, 96) };
        // The last card holds its prizes in two rows, one above the other, each half its height.
        var first = new Row { Name = "Rewards", Spacing = 4, ShrinksToFit = true };
        if (isLast)
            first.Size = HalfCard;
        else
            first.Place = At.Fill(14, 8, 14, 8);
        var second = new Row { Name = "Rewards2", Size = HalfCard, Spacing = 4, ShrinksToFit = true };
        var rows = isLast ? new Column { Place = At.Fill(), Spacing = 0, Children = [first, second] } : null;
        var tick = new Icon("icons/check", 96) { Place = At.Centre(0, 0, 96, 96), Active = false };
        var card = new SoftButton
        {
            Name = "Prize",
            Place = At.Centre(230, 0, 300, isLast ? 220 : 130),
            Shows = [new Well(isLast ? 220 : 130, 300) { Place = At.Fill() }, rows ?? (Node)first, tick],
        };
        var root = new RectNode("Milestone") { Size = new Vector2(96), Children = [card, mark] };
        return root.Attach(new UIWinStreakMoc
        {
            txtMoc = mark.Label,
            reward = card,
            rewardContainer = first,
            rewardContainer2 = isLast ? second : null,
            claimedObj = tick,
            claimButton = card,
        });
    }

    /// <summary>
    /// Sets the index before RefreshClaimed, which looks the claim up by it. The reward list is the
    /// one in the data, not a copy, so changing it here would change the table.
    /// </summary>
    public void SetData(int index, WinStreakMoc data)
    {
        (moc, rewardData) = (index, data.rewards);
        RefreshClaimed();
        txtMoc?.Text = $"{data.levelWinRequired}";
        if (isLaidOut)
            return;

        isLaidOut = true;
        bool isLast = index == WinStreakManager.totalMoc - 1;
        // Fewer prizes get larger icons: with the 0.62 applied in Icon, one prize is drawn at
        // 0.806, two at 0.62 and three or more at 0.558. The last card has two rows and stays at
        // 0.62.
        float scale = isLast ? 1 : data.rewards.Count switch { 1 => 1.3f, 2 => 1, _ => 0.9f };
        for (int i = 0; i < data.rewards.Count; i++)
        {
            // On the last card the first two prizes fill the first row and the rest go to the
            // second, so five prizes split into two and three.
            var container = isLast && i >= 2 && rewardContainer2 is not null ? rewardContainer2 : rewardContainer;
            container.AddChild(Icon(data.rewards[i], scale).Node);
        }

        // The items zig-zag along the track.
        if (index % 2 == 1 && reward is not null)
            reward.AnchoredPosition = reward.AnchoredPosition with { X = -reward.AnchoredPosition.X };
    }

    public void RefreshClaimed()
    {
        claimed = WinStreakManager.CheckMocClaimed(moc);
        claimedObj.Active = claimed;
        claimButton.Interactable = !claimed;
    }

    /// <summary>Grants once; the reward list that follows only shows what was granted.</summary>
    public void ClaimClick()
    {
        // ClaimReward stands last because it records the claim and grants the prizes; the tests
        // before it have no effects. With GetCurrentMoc at 2, milestones 0 and 1 are reached and 2
        // is refused.
        if (claimed || moc >= WinStreakManager.GetCurrentMoc() || !WinStreakManager.ClaimReward(moc))
            return;

        claimed = true;
        claimedObj.Active = true;
        claimButton.Interactable = false;
        PopupManager.Instance.ShowReward(rewardData, isGranted: true);
    }

    protected override void OnCreate() => claimButton.Clicked += ClaimClick;

    private static Screens.Rewards.UIReward Icon(Reward prize, float scale)
    {
        var screens = UIManager.Instance;
        var item = screens.RewardPrefab();
        item.Node.LocalScale = new Vector3(scale * 0.62f);
        item.icon.Sprite = screens.rewardSO.GetRewardSprite(prize.rewardType);
        item.valueText.Text = Screens.Rewards.RewardLabel.Of(prize);
        return item;
    }
}
