/*
 * Builds the node tree of the gift popup and hands its parts to a PopupRecieveGift attached to the
 * root. The box, the rewards, the message for an empty gift and the tap hint start inactive, and
 * the popup's own code turns on those that a given gift needs. The mask and the tap button are the
 * root's Covers.
 */
namespace Tenfold.Game.Screens.Rewards;

public sealed partial class PopupRecieveGift
{
    public static PopupRecieveGift Create()
    {
        var mask = RewardStage.Mask();
        var tap = new Button("Tap") { Place = At.Fill() };
        // An empty mount: Init puts each gift's ribbon under it.
        var ribbonStand = new RectNode("Ribbon") { Place = At.Top(0, 330, 0, 0) };
        var box = new GiftBox { AnchoredPosition = new Vector2(0, -330), Active = false };
        var showcase = new RewardShowcase(RewardType.coin, RewardType.unlimitedLives, RewardType.live);
        var (skinGroup, skinNew) = ShopElementReceive.Create();
        // It plays on being enabled, so turning on its inactive parent, the rewards node, is what
        // sets it off.
        var confetti = new ParticleSystem(Particles.Confetti(50, 2300, (30, 150))) { PlaysOnEnable = true };
        var rewards = new RectNode("Rewards")
        {
            Active = false,
            Children = [RewardStage.Rays(1400), confetti, Particles.Twinkles(800, 620), showcase, skinGroup.Node],
        };
        var nothing = new RectNode("Empty")
        {
            Active = false,
            Children =
            [
                new Puffin(Puffin.Wave) { AnchoredPosition = new Vector2(0, 90) },
                new Headline("Well done, sailor!", TextSize.Title) { Place = At.Centre(0, -260, 960, 110) },
            ],
        };
        var hint = RewardStage.TapHint("Tap to continue");
        hint.Active = false;

        var root = new PopupRoot("PopupRecieveGift", rewards, box, nothing, ribbonStand, hint) { Covers = [mask, tap] };
        return root.Attach(new PopupRecieveGift
        {
            canvasGroup = root,
            ribbonStand = ribbonStand,
            giftAnim = box,
            rewardObj = rewards,
            noRewardObj = nothing,
            tapObj = hint,
            tapBtn = tap,
            black_mask = mask,
            showcase = showcase,
            skinGroup = skinGroup.Node,
            skinNew = skinNew,
        });
    }
}
