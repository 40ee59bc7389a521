namespace Tenfold.Game.Screens.Rewards;

/// <summary>One entry of a list of rewards, filled by whoever shows the list.</summary>
public sealed class UIRewardItem : Component
{
    public required Image icon;
    public required Label value;
}
