namespace Tenfold.Game.Meta.Spin;

/// <summary>One slot on the wheel: its picture and its amount.</summary>
public sealed class UISpinReward : Component
{
    public required Image icon;
    public required Label amountText;

    public void SetRewardInfo(Sprite picture, int amount)
    {
        icon.Sprite = picture;
        amountText.Text = $"x{amount}";
    }
}
