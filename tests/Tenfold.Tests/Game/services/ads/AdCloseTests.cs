using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Game.Services.Ads;
using Tenfold.Playtest;
using Tenfold.Playtest.Scripts;

namespace Tenfold.Tests.Game.Services.Ads;

/// <summary>
/// The ad's close button sits over the level's coin bar, whose plus opens the shop: a press meant for the close must not
/// land on what the ad uncovers.
/// </summary>
public sealed class AdCloseTests
{
    public enum Closing
    {
        DoubleClickBeforeTheReward,
        DoubleClickAfterTheReward,
        PressAsTheVideoEndsItself,
    }

    [Theory]
    [InlineData(Closing.DoubleClickBeforeTheReward)]
    [InlineData(Closing.DoubleClickAfterTheReward)]
    [InlineData(Closing.PressAsTheVideoEndsItself)]
    public void APressMeantForTheCloseStaysOnTheAd(Closing how)
    {
        var folders = new ScratchFolders(Path.Combine(AppContext.BaseDirectory, "Scripts", "ad-close"));
        using var game = new Session(new SessionOptions { Files = folders.Files });
        game.Start(folders.Prepare("saves/last-slot"));
        game.Settle();
        game.Tap("UIHome.playBtn");
        game.Settle();
        game.Drop(0, 7);
        game.Settle();
        game.Tap("PopupLose.watchAdsBtn");
        game.Wait(1);
        var screen = game.Run.Scenes.FindAll<HouseAdScreen>().Single();
        var close = Sight.PointOf(screen.closeButton);

        if (how == Closing.PressAsTheVideoEndsItself)
        {
            Assert.True(game.WaitUntil(() => screen.Showing is null, HouseAdScreen.RewardedSeconds + 2));
            game.Tap(close);
        }
        else
        {
            // After the reward the level comes back under the ad, whose own close is then a moment away.
            if (how == Closing.DoubleClickAfterTheReward)
            {
                Assert.True(game.WaitUntil(() => screen.countdown.Text == "Reward earned!", HouseAdScreen.RewardedSeconds + 1));
                game.Wait(0.4);
            }
            game.Tap(close);
            game.Tap(close);
        }

        game.Settle();
        Assert.False(UIManager.Instance.IsShopOpen);
        Assert.Equal(how == Closing.DoubleClickBeforeTheReward, game.Popups.Any(popup => popup is PopupLose));
    }
}
