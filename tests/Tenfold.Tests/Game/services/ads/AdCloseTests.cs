using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Game.Services.Ads;
using Tenfold.Platform.Ads;
using Tenfold.Playtest;
using Tenfold.Playtest.Scripts;
using Tenfold.Tests.Game.Core.Gameplay;

namespace Tenfold.Tests.Game.Services.Ads;

/// <summary>A press meant for an ad's close must not land on what the ad uncovers, such as the coin bar's way to the shop.</summary>
public sealed class AdCloseTests
{
    public enum Closing
    {
        DoubleClickBeforeTheReward,
        DoubleClickAfterTheReward,
        PressAsTheVideoEndsItself,
        PressAMomentAfterTheVideoEndedItself,
        PressHeldWhileTheVideoEndsItself,
        PressOnTheShopAsTheVideoEndsItself,
    }

    [Theory]
    [InlineData(Closing.DoubleClickBeforeTheReward)]
    [InlineData(Closing.DoubleClickAfterTheReward)]
    [InlineData(Closing.PressAsTheVideoEndsItself)]
    [InlineData(Closing.PressAMomentAfterTheVideoEndedItself)]
    [InlineData(Closing.PressHeldWhileTheVideoEndsItself)]
    [InlineData(Closing.PressOnTheShopAsTheVideoEndsItself)]
    public void APressMeantForTheCloseStaysOnTheAd(Closing how)
    {
        using var game = Start("last-slot");
        game.Tap("UIHome.playBtn");
        game.Settle();
        game.Drop(0, 7);
        game.Settle();
        game.Tap("PopupLose.watchAdsBtn");
        game.Wait(1);
        var screen = Screen(game);
        var close = Sight.PointOf(screen.closeButton);

        switch (how)
        {
            case Closing.PressAsTheVideoEndsItself or Closing.PressAMomentAfterTheVideoEndedItself:
                Assert.True(game.WaitUntil(() => screen.Showing is null, HouseAdScreen.RewardedSeconds + 2));
                game.Wait(how == Closing.PressAsTheVideoEndsItself ? 0 : HouseAdScreen.CloseGuardSeconds + 0.5);
                game.Tap(close);
                break;
            case Closing.PressOnTheShopAsTheVideoEndsItself:
                Assert.True(game.WaitUntil(() => screen.Showing is null, HouseAdScreen.RewardedSeconds + 2));
                game.Wait(0.3);
                game.Tap(Sight.PointOf(UIManager.Instance.UIIngame.coinBar.moreBtn!));
                break;
            case Closing.PressHeldWhileTheVideoEndsItself:
                game.Hold(close, HouseAdScreen.RewardedSeconds + 1);
                Assert.Null(screen.Showing);
                break;
            default:
                // After the reward the level comes back under the ad, whose own close is then a moment away.
                if (how == Closing.DoubleClickAfterTheReward)
                {
                    Assert.True(game.WaitUntil(() => screen.countdown.Text == "Reward earned!", HouseAdScreen.RewardedSeconds + 1));
                    game.Wait(0.4);
                }
                game.Tap(close);
                game.Tap(close);
                break;
        }

        game.Settle();
        Assert.False(UIManager.Instance.IsShopOpen);
        Assert.Equal(how == Closing.DoubleClickBeforeTheReward, game.Popups.Any(popup => popup is PopupLose));
        Assert.Empty(ButtonsUnder(screen.closeButton));
    }

    public enum Place
    {
        HomeAtLevel3,
        HomeAtLevel40,
        Level,
        WinPopup,
        DailyRewards,
        LuckyWheel,
    }

    [Theory]
    [InlineData(Place.HomeAtLevel3)]
    [InlineData(Place.HomeAtLevel40)]
    [InlineData(Place.Level)]
    [InlineData(Place.WinPopup)]
    [InlineData(Place.DailyRewards)]
    [InlineData(Place.LuckyWheel)]
    public void NoButtonLiesUnderTheCloseWhereverAnAdComes(Place place)
    {
        using var game = place switch
        {
            Place.HomeAtLevel3 => Play.AtLevel(3),
            Place.HomeAtLevel40 => Play.AtLevel(40),
            Place.Level => Play.InLevel(20),
            Place.WinPopup => StagedLevel.Stage("RRRRRRRRR|", "R|K|K", target: 10),
            _ => Start("level-10-regular"),
        };
        switch (place)
        {
            case Place.HomeAtLevel40:
                game.Tap("PopupTutWinStreak.closeBtn");
                break;
            case Place.WinPopup:
                game.Drop(0, 1);
                break;
            case Place.LuckyWheel:
                game.Tap("PopupDailyReward.closeBtn");
                game.Settle();
                game.Tap("UISpin.openPopupBtn");
                break;
        }

        game.Settle();
        var screen = Screen(game);
        screen.ShowFullScreen(AdFormat.Interstitial, isTest: false, new FullScreenAd(() => { }, () => { }, () => { }));
        game.Wait(HouseAdScreen.InterstitialSeconds + HouseAdScreen.CloseGuardSeconds + 0.1);
        Assert.Null(screen.Showing);
        Assert.Equal(place is Place.WinPopup or Place.DailyRewards or Place.LuckyWheel, game.Popups.Any());
        Assert.Empty(ButtonsUnder(screen.closeButton));
    }

    private static Session Start(string save)
    {
        var folders = new ScratchFolders(Path.Combine(AppContext.BaseDirectory, "Scripts", "ad-close"));
        var game = new Session(new SessionOptions { Files = folders.Files });
        game.Start(folders.Prepare($"saves/{save}"));
        game.Settle();
        return game;
    }

    private static HouseAdScreen Screen(Session game) => game.Run.Scenes.FindAll<HouseAdScreen>().Single();

    /// <summary>The buttons that a click anywhere on the close's place would press, now that the ad has gone.</summary>
    private static IEnumerable<string> ButtonsUnder(RectNode close)
    {
        var rect = close.Rect.Grown(close.TouchMargin);
        for (float x = 0; x <= 1; x += 0.25f)
        {
            for (float y = 0; y <= 1; y += 0.25f)
            {
                var point = close.ToWorld((rect.Min + rect.Size * new Vector2(x, y)).WithZ(0)).XY();
                for (Node? node = PointerHit.At(point).Element; node is not null; node = node.Parent)
                {
                    if (node is Button)
                        yield return $"{node} at {point}";
                }
            }
        }
    }
}
