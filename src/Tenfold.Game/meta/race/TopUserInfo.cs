namespace Tenfold.Game.Meta.Race;

/// <summary>A place on the podium: who holds it, or, when tapped, what it pays.</summary>
public sealed class TopUserInfo : Component
{
    public required Button toggleBtn;
    public required Node userInfo;
    public required Node rewardInfo;

    public void AddAction(Action action) => toggleBtn.Clicked += action;

    public void ShowRewardInfo() => (userInfo.Active, rewardInfo.Active) = (false, true);

    public void HideRewardInfo() => (userInfo.Active, rewardInfo.Active) = (true, false);

    public void ToggleInfo() => (userInfo.Active, rewardInfo.Active) = (!userInfo.Active, !rewardInfo.Active);
}
