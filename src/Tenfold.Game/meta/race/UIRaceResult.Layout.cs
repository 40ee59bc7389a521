/*
 * Builds the node tree of the result panel and hands its parts to the component that animates
 * them. The root and the mask start inactive, and Show turns both on. Flag and ribbon each sit
 * inside a rig, since the rigs play the clips. Prize widgets are made once for each kind of reward
 * and stay hidden until InitRewards picks the ones that were won.
 */
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Meta.Race;

public sealed partial class UIRaceResult
{
    public static UIRaceResult Create(PopupRace popup)
    {
        var mask = RewardStage.Mask();
        mask.Active = false;
        var flag = new Icon("icons/flag", 360);
        var finish = new Rig("Finish") { Place = At.Centre(0, 200, 360, 360), Children = [flag] };
        var ribbon = new Ribbon("Race Over", Tone.Red) { Place = At.Fill() };
        var ribbonRig = new Rig("RibbonRig") { Place = At.Centre(0, 560, 860, 200), Children = [ribbon] };
        var rank = new Headline("", TextSize.Hero) { Place = At.Centre(0, 400, 700, 140), Style = Lettering.Gold };
        var gift = new GiftBox { Place = At.Centre(0, -40, 460, 460) };
        var (coin, live, liveInfi) = (Prize("icons/coin"), Prize("icons/heart"), Prize("icons/heart-infinite"));
        var (hammer, swap, refresh) = (Prize("icons/hammer"), Prize("icons/swap"), Prize("icons/refresh"));
        // The order of the children fixes the order of the prizes on screen, whatever order the
        // rewards come in. InitRewards turns each row on only if it holds a prize.
        var currencies = new Row { Spacing = 20, FitsContent = true, Children = [liveInfi.Node, live.Node, coin.Node] };
        var boosters = new Row { Spacing = 20, FitsContent = true, Children = [swap.Node, hammer.Node, refresh.Node] };
        // The height of 153 is also where OnGiftClip ends its slide; change both together, or the
        // prizes come to rest away from this place.
        var prizes = new RectNode("Prizes")
        {
            Place = At.Centre(0, 153, 900, 230),
            Children = [new Row { Place = At.Fill(), Spacing = 24, Children = [currencies, boosters] }],
        };
        var none = new RectNode("NoReward")
        {
            Place = At.Centre(0, 60, 900, 300),
            Children =
            [
                new Icon("icons/boat", 220) { Place = At.Top(0, 0, 220, 220) },
                new Headline("No prize this time.\nJoin the next race!", TextSize.Large) { Place = At.Bottom(0, 0, 900, 150) },
            ],
        };
        var tap = new Headline("Tap to continue", TextSize.Body) { Place = At.Centre(0, -420, 800, 80) };
        tap.Attach(new Breathing());
        var tapButton = new Button("TapButton") { Place = At.Fill() };
        var root = new RectNode("UIRaceResult")
        {
            Place = At.Fill(),
            Pointer = PointerMode.Stop,
            Active = false,
            Children = [mask, tapButton, finish, ribbonRig, rank, gift, prizes, none, tap],
        };
        // The clips are made for the ribbon but given to its rig, which is the ribbonAnim that
        // ShowOutcome plays. They must include "Appear" and "Idle", as the flag's clips below must
        // include "In" and "Out".
        ribbonRig.Clips = RaceMotion.Ribbon(ribbon).Clips;
        finish.Clips = RaceMotion.Flag(flag).Clips;
        return root.Attach(new UIRaceResult
        {
            black_mask = mask,
            ribbonAnim = ribbonRig,
            ribbon = ribbon,
            giftAnim = gift,
            finishAnim = finish,
            rewardObj = prizes,
            noRewardObj = none,
            tapObj = tap,
            tapBtn = tapButton,
            rankText = rank,
            popupRace = popup,
            currencyGroup = currencies,
            boosterGroup = boosters,
            coin = coin,
            liveInfi = liveInfi,
            live = live,
            refreshBoost = refresh,
            swapBoost = swap,
            hammerBoost = hammer,
        });
    }

    /// <summary>
    /// Starts the widget hidden, so a kind that was not won takes no part in the display.
    /// </summary>
    private static UIReward Prize(Sprite icon)
    {
        var reward = UIReward.Create(icon);
        reward.Node.Active = false;
        return reward;
    }
}
