namespace Tenfold.Game.Meta.Spin;

/// <summary>One slot on the wheel: its picture, and its amount between the picture and the hub.</summary>
public sealed class UISpinReward : Component
{
    /// <summary>What the amount leaves between itself and its picture, seen from whichever side the wheel has turned it to.</summary>
    public const float Clearance = 16;

    public required Image icon;

    /// <summary>It fits its text, so that its rectangle is what it covers.</summary>
    public required Label amountText;

    private Quaternion placedFor;
    private Vector2 placedSize;

    public void SetRewardInfo(Sprite picture, int amount)
    {
        icon.Sprite = picture;
        amountText.Text = $"x{amount}";
    }

    /// <summary>
    /// Keeps the amount upright on the screen however far the wheel has turned, so that it reads wherever it stops. Upright, it
    /// reaches along the spoke by its height where the spoke stands and by its width where the spoke lies, so it moves in or out
    /// to keep the same room from its picture.
    /// </summary>
    protected override void OnLateUpdate()
    {
        var turn = Node.LocalRotation * Node.Parent!.LocalRotation;
        if (turn == placedFor && amountText.Size == placedSize)
            return;

        (placedFor, placedSize) = (turn, amountText.Size);
        float angle = 2 * MathF.Atan2(turn.Z, turn.W);
        float reach = (placedSize.X / 2 * MathF.Abs(MathF.Sin(angle))) + (placedSize.Y / 2 * MathF.Abs(MathF.Cos(angle)));
        amountText.LocalRotation = Quaternion.Conjugate(turn);
        amountText.AnchoredPosition = new Vector2(0, icon.AnchoredPosition.Y - (icon.Size.Y / 2) - Clearance - reach);
    }
}
