/*
 * Loads the reward table and the sprites, builds the free row and one row per video reward, and
 * stacks them in a popup frame above the reset timer.
 */
using Tenfold.Game.Screens.Rewards;

namespace Tenfold.Game.Meta.Daily;

public sealed partial class PopupDailyReward
{
    public static PopupDailyReward Create()
    {
        var table = DailyRewardTable.Load();
        var sprites = RewardSO.Load();
        var free = UIDailyReward.CreateFree(table.free, sprites);
        var videos = table.videos.Select((reward, at) => UIDailyReward.CreateVideo(reward, sprites, at + 1)).ToList();
        var reset = new BodyText("", TextSize.Caption);
        var close = new CloseButton();
        var frame = new PopupFrame("Daily Rewards", Tone.Yellow)
        {
            Behind = [new Sunburst(1300)],
            Close = close,
            Rows = [free.Node, .. videos.Select(row => row.Node), reset],
        };
        var root = new PopupRoot("PopupDailyReward", frame);
        // The free row is left out of rewards: its index of 0 would make UpdateButtonState show it
        // as taken.
        return root.Attach(new PopupDailyReward { canvasGroup = root, closeBtn = close, resetTimer = reset, rewards = videos });
    }
}
