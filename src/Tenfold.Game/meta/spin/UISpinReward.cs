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

    /// <summary>Keeps the amount upright on the screen however far the wheel has turned, so that it reads wherever it stops.</summary>
    protected override void OnLateUpdate()
    {
        var upright = Quaternion.Conjugate(Node.LocalRotation * Node.Parent!.LocalRotation);
        if (amountText.LocalRotation != upright)
            amountText.LocalRotation = upright;
    }
}
