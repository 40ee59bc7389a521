/*
 * Builds the two kinds of daily row on one shared card. CreateFree and CreateVideo make the button
 * and the parts that differ, and Row adds the glow, picture, amount and tick and attaches the
 * component. UIDailyReward requires both a collect and an ads node, so each kind passes a bare
 * node for the one it lacks.
 */
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Meta.Daily;

public sealed partial class UIDailyReward
{
    private const float Height = 150;

    /// <summary>The free row: collected once an hour.</summary>
    public static UIDailyReward CreateFree(Reward reward, RewardSO sprites)
    {
        var button = new PushButton("COLLECT", Tone.Green) { Place = At.Right(150, 0, 260, 116) };
        // Laid over the button and hidden; while the row waits, Waiting shows it in place of the
        // COLLECT label.
        var timer = button.AddChild(new Headline("", 40) { Place = At.Fill(16, 0, 16, 14), Active = false });
        var words = Words("Free gift", "Every hour");
        return Row(reward, sprites, Tone.Green, button, timer, collect: button.Label, ads: new RectNode(), words, isFree: true, index: 0);
    }

    /// <summary>A row paid by a video, taken in order.</summary>
    public static UIDailyReward CreateVideo(Reward reward, RewardSO sprites, int index)
    {
        var button = new PushButton("WATCH", Tone.Yellow, "icons/video") { Place = At.Right(150, 0, 260, 116) };
        // A video row has no countdown, but timerText is required, so it gets a label that stays
        // hidden.
        var hidden = button.AddChild(new Headline { Active = false });
        var words = Words($"Gift {index}", "Watch a video");
        return Row(reward, sprites, Tone.Cream, button, hidden, collect: new RectNode(), ads: button.Icon, words, isFree: false, index);
    }

    private static RectNode Words(string title, string caption) => new()
    {
        Place = At.Left(380, 0, 300, Height - 20),
        Children =
        [
            new BodyText(title, TextSize.Body) { Place = At.Top(0, 40, 300, 56), Align = Align.Left },
            new BodyText(caption, TextSize.Small) { Place = At.Bottom(0, 30, 300, 40), Align = Align.Left },
        ],
    };

    private static UIDailyReward Row(
        Reward reward, RewardSO sprites, Tone tone, PushButton button, Label timer, Node collect, Node ads, RectNode words, bool isFree, int index)
    {
        // The negative insets let the glow reach past the card on each side, so its edge shows
        // around it.
        var glow = new Image("fx/glow") { Place = At.Fill(-40, -30, -40, -30), Color = Palette.Gold, Active = false };
        var picture = new Icon(sprites.GetRewardSprite(reward.rewardType), 110) { Place = At.Left(100, 10, 110, 110) };
        var amount = new Headline(RewardLabel.Of(reward), 40) { Place = At.Left(100, -44, 170, 52) };
        // Shares the button's place on the right; UpdateButtonState shows one or the other.
        var tick = new Icon("icons/check", 110) { Place = At.Right(150, 0, 110, 110), Active = false };
        var card = new ListRow(tone) { Place = At.Fill(), Children = [picture, amount, words, button, tick] };
        var row = new RectNode("DailyRow") { Size = new Vector2(PopupFrame.ContentWidth, Height), Children = [glow, card] };
        // The same button fills two fields: buttonImg is used for its tone, button for clicks and
        // for being interactable.
        return row.Attach(new UIDailyReward
        {
            buttonImg = button,
            collectText = collect,
            adsText = ads,
            timerText = timer,
            button = button,
            tick = tick,
            toggleBg = glow.Attach(new ToggleScriptActive()),
            isFree = isFree,
            reward = reward,
            index = index,
        });
    }
}
