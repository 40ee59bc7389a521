namespace Tenfold.Game.Screens.Rewards;

/// <summary>A reward's picture with its amount or its duration, which can fly to where it is credited.</summary>
public sealed class UIReward : Component
{
    public required Image icon;
    public required Label valueText;

    /// <summary>Seconds of the claim flight.</summary>
    public float timeMove = 0.7f;

    /// <summary>The template of flying rewards and of the rows of the reward list.</summary>
    public static UIReward Create() => Create("icons/coin");

    public static UIReward Create(Sprite picture)
    {
        var icon = new Image(picture) { PreserveAspect = true, Place = At.Centre(0, 22, 160, 160) };
        var value = new Headline("", 54) { Place = At.Bottom(0, 28, 190, 70) };
        var root = new RectNode("Reward")
        {
            Size = new Vector2(190, 210),
            Children = [new Image("fx/glow") { Place = At.Centre(0, 22, 250, 250), Alpha = 0.55f }, icon, value],
            Components = [new UIRewardItem { icon = icon, value = value }],
        };
        return root.Attach(new UIReward { icon = icon, valueText = value });
    }

    /// <summary>Shows the picture alone.</summary>
    public void Init()
    {
        valueText.Active = false;
        Node.Active = true;
    }

    /// <summary>Without a picture it keeps the one it has.</summary>
    public void Init(Sprite? icon, int amount, bool isShowAmount)
    {
        Dress(icon, isShowAmount);
        if (isShowAmount && amount > 0)
            (valueText.Text, valueText.Active) = ($"X{amount}", true);
    }

    public void Init(Sprite? icon, float time, bool isShowAmount)
    {
        Dress(icon, isShowAmount);
        if (isShowAmount && time > 0)
            valueText.Text = RewardLabel.Duration(time);
    }

    /// <summary>Shows unlimited lives by their duration and everything else by its amount.</summary>
    public void Init(Sprite? icon, Reward reward, bool isShowAmount)
    {
        if (reward.rewardType == RewardType.unlimitedLives)
            Init(icon, reward.time, isShowAmount);
        else
            Init(icon, reward.amount, isShowAmount);
    }

    /// <summary>Flies to a node and is destroyed there.</summary>
    public void PlayClaimEffect(Node to, Action? callback)
    {
        Node.LocalScale = Vector3.One;
        Node.ScaleTo(0.5f, timeMove).Delayed(0.3f).OnComplete(() => Node.LocalScale = Vector3.One);
        Node.MoveTo(to.Position, timeMove).Eased(Ease.InBack).OnComplete(() =>
        {
            to.Get<CoinBarAnimation>()?.DoPunch();
            callback?.Invoke();
            SoundManager.Instance.PlaySound(KeySound.Click_Home);
            Node.Destroy();
        });
    }

    private void Dress(Sprite? picture, bool isShowAmount)
    {
        if (picture is not null)
        {
            icon.Sprite = picture;
            icon.SetNativeSize();
        }

        if (!isShowAmount)
            valueText.Active = false;
    }
}
