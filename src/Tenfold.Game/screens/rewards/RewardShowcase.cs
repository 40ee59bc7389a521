/*
 * Builds one widget per reward type when constructed and reuses them for each list of rewards.
 * AddGroup registers the widgets by type, and Fill hides them all, then looks up and shows the
 * ones that the list calls for.
 */
namespace Tenfold.Game.Screens.Rewards;

/// <summary>Rewards on display over a dark screen: currencies in one row, boosters in the next.</summary>
public sealed class RewardShowcase : Column
{
    private readonly Dictionary<RewardType, UIReward> widgets = [];

    public RewardShowcase(params RewardType[] currencies)
    {
        (Spacing, Size, LocalScale) = (10, new Vector2(760, 430), new Vector3(1.25f));
        currencyGroup = AddGroup(currencies);
        boosterGroup = AddGroup([RewardType.hammer, RewardType.swap, RewardType.refresh]);
    }

    public Row currencyGroup { get; }

    public Row boosterGroup { get; }

    /// <summary>Null for a type that it does not show.</summary>
    public UIReward? WidgetOf(RewardType type) => widgets.GetValueOrDefault(type);

    public void Fill(List<Reward> rewards)
    {
        currencyGroup.Active = boosterGroup.Active = false;
        Helper.SetActiveAll(widgets.Values, false);
        foreach (var reward in rewards)
        {
            // A reward of a type without a widget is skipped.
            if (WidgetOf(reward.rewardType) is not { } widget)
                continue;

            // The parent is the widget's row, so a row appears only if it holds a reward.
            widget.Node.Parent!.Active = widget.Node.Active = true;
            // Null keeps the picture that AddGroup gave the widget.
            widget.Init(null, reward, isShowAmount: true);
        }
    }

    private Row AddGroup(RewardType[] types)
    {
        var group = AddChild(new Row { Size = new Vector2(760, 210), Spacing = 30 });
        foreach (var type in types)
            group.AddChild((widgets[type] = UIReward.Create(RewardSO.Load().GetRewardSprite(type))).Node);
        return group;
    }
}
