/*
 * Builds the node tree of the reward display and attaches a PopupRewardScrew to its root. The
 * title and the container are siblings, so the container can scale and fade while the title plays
 * an entrance of its own.
 */
namespace Tenfold.Game.Screens.Rewards;

public sealed partial class PopupRewardScrew
{
    public static PopupRewardScrew Create()
    {
        var mask = RewardStage.Mask();
        var tap = new Button("Tap") { Place = At.Fill() };
        var ribbon = new Ribbon("Rewards!", Tone.Purple);
        var haul = new Image("illustrations/reward-haul") { Place = At.Bottom(0, 236, 616, 418) };
        // The ledge clips its child, so any part of the haul outside it stays hidden while the
        // picture rises.
        var ledge = new RectNode { Place = At.Centre(0, 370, 700, 620), ClipsChildren = true, Children = [haul] };
        // IePlayTitleAnim plays this clip by its name, so the two must match. The ribbon unfurls
        // from 0 to 0.45, and the haul rises from 0.2, overshoots to 30 at 0.55 and settles at
        // 0.75.
        var entrance = new Clip(
            "animation",
            new Track(ribbon, Channel.ScaleX, (0, 0), (0.3f, 1.06f), (0.45f, 1)),
            new Track(haul, Channel.Y, (0.2f, -430), (0.55f, 30), (0.75f, 0)));
        var title = new Rig("Title") { Place = At.Top(0, 590, 0, 0), Children = [ledge, ribbon], Clips = [entrance] };
        var showcase = new RewardShowcase(RewardType.coin, RewardType.unlimitedLives);
        var display = new RectNode { Place = At.Centre(0, -100, 0, 0), Children = [RewardStage.Rays(1400), Particles.Twinkles(800, 620), showcase] };
        var container = new RectNode("Container") { Place = At.Fill(), Children = [display, RewardStage.TapHint("Tap to collect")] };
        var end = new RectNode("End") { Place = At.Bottom(0, 340, 0, 0) };

        var root = new PopupRoot("PopupRewardScrew", container, title, end) { Covers = [mask, tap] };
        return root.Attach(new PopupRewardScrew
        {
            canvasGroup = root,
            tapBtn = tap,
            titleAnim = title,
            container = container,
            black_mask = mask,
            showcase = showcase,
            end = end,
        });
    }
}
