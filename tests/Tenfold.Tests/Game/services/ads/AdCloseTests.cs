/*
 * Plays the game in a Session and shows house ads over it, to check that a press aimed at an ad's
 * close neither reaches the game beneath nor fails to close the ad. One test closes a rewarded
 * video in several ways after a lost level, one looks for buttons beneath the close wherever an ad
 * may come, and one presses at random places and moments. HouseAdScreen.Showing tells whether an
 * ad is up, and its duration constants set the waits. ButtonsUnder is meant for the time after the
 * ad has gone, when the pointer meets the game itself.
 */
using Tenfold.Game.Analytics;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Popups.Level;
using Tenfold.Game.Services.Ads;
using Tenfold.Game.Services.Startup;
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
        // This drop loses the level, which opens the popup whose button starts the rewarded video.
        game.Drop(0, 7);
        game.Settle();
        game.Tap("PopupLose.watchAdsBtn");
        game.Wait(1);
        var screen = Screen(game);
        // Taken while the ad is up, so that later presses land where the player last saw the
        // cross.
        var close = Sight.PointOf(screen.closeButton);

        switch (how)
        {
            case Closing.PressAsTheVideoEndsItself or Closing.PressAMomentAfterTheVideoEndedItself:
                Assert.True(game.WaitUntil(() => screen.Showing is null, HouseAdScreen.RewardedSeconds + 2));
                // The first case presses at once after the ad goes. The other waits until the
                // guard time is over, so there only the lack of a button at that place keeps the
                // press harmless.
                game.Wait(how == Closing.PressAsTheVideoEndsItself ? 0 : HouseAdScreen.CloseGuardSeconds + 0.5);
                game.Tap(close);
                break;
            case Closing.PressOnTheShopAsTheVideoEndsItself:
                Assert.True(game.WaitUntil(() => screen.Showing is null, HouseAdScreen.RewardedSeconds + 2));
                game.Wait(0.3);
                // This press lands on a working button that leads to the shop, 0.3 seconds after
                // the ad has gone, and the shop must still stay shut.
                game.Tap(Sight.PointOf(UIManager.Instance.UIIngame.coinBar.moreBtn!));
                break;
            case Closing.PressHeldWhileTheVideoEndsItself:
                // A second of the video has already passed, so the hold outlasts it and the
                // release comes when the ad is gone.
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
                // The first tap closes the ad, so this one arrives at what the ad uncovered.
                game.Tap(close);
                break;
        }

        game.Settle();
        Assert.False(UIManager.Instance.IsShopOpen);
        // Closing before the reward leaves the level lost, so the popup is still there. In the
        // other cases the reward was earned and the popup has gone.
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
                // At level 40 this tutorial popup lies over the home screen and has to go first.
                game.Tap("PopupTutWinStreak.closeBtn");
                break;
            case Place.WinPopup:
                game.Drop(0, 1);
                break;
            case Place.LuckyWheel:
                // The save opens with the daily rewards showing, so they are closed to reach the
                // wheel. The DailyRewards place stops before this.
                game.Tap("PopupDailyReward.closeBtn");
                game.Settle();
                game.Tap("UISpin.openPopupBtn");
                break;
        }

        game.Settle();
        var screen = Screen(game);
        // The ad is put on the screen directly with empty callbacks, so nothing in the game reacts
        // to it and the place stays as it was.
        screen.ShowFullScreen(AdFormat.Interstitial, isTest: false, new FullScreenAd(() => { }, () => { }, () => { }));
        // Lets the ad run out by itself and the guard time after it pass, so that the search below
        // meets the place alone.
        game.Wait(HouseAdScreen.InterstitialSeconds + HouseAdScreen.CloseGuardSeconds + 0.1);
        Assert.Null(screen.Showing);
        // Confirms that each place was really reached, since a missing popup would let the search
        // for buttons pass for the wrong reason.
        Assert.Equal(place is Place.WinPopup or Place.DailyRewards or Place.LuckyWheel, game.Popups.Any());
        Assert.Empty(ButtonsUnder(screen.closeButton));
    }

    /// <summary>
    /// Presses as a player's hand makes them, on a window that may have lost its focus in the meantime: anywhere on the cross,
    /// at any moment of the video, held for a while, and with the focus that the press brings back reported after it.
    /// </summary>
    [Fact]
    public void Every_press_on_a_rewarded_videos_close_closes_it()
    {
        const int videos = 60;
        // The count-down and most of the moment that shows the reward, after which the video goes by itself.
        const double showing = HouseAdScreen.RewardedSeconds + 0.5;
        using var game = Play.InLevel(20);
        var screen = Screen(game);
        var ads = Kernel.Resolve<AdsManager>()!;
        // The fixed seed repeats the same places, moments and holds in every run, so a reported
        // video can be played again.
        var chance = new Random(22);
        int rewards = 0, paidPresses = 0;
        List<string> stayed = [];
        for (int video = 0; video < videos; video++)
        {
            Assert.True(game.WaitUntil(ads.IsVideoAdsReady, 10));
            ZelvoTracking.PlayVideoAds("trial", () => rewards++, "trial", "trial");
            Assert.True(game.WaitUntil(() => screen.Showing == AdFormat.Rewarded, 1));
            double shownAt = game.Elapsed;

            double hold = 0.04 + chance.NextDouble() * 0.3;
            // Leaves room for the hold, so that press and release both come before the video goes
            // by itself. With a hold of 0.3 the press comes at least 0.3 seconds before the end of
            // that time.
            game.Wait(chance.NextDouble() * (showing - hold));
            var cross = screen.closeButton.Rect;
            var point = screen.closeButton.ToWorld((cross.Min + cross.Size * new Vector2(chance.NextSingle(), chance.NextSingle())).WithZ(0)).XY();
            bool refocuses = chance.Next(2) == 0;
            if (refocuses)
                game.Run.Send(new InputEvent.Focus(false));

            game.Send(new InputEvent.Press(point));
            // The focus comes back only after the press, as when a click wakes a window, and must
            // not cancel it.
            if (refocuses)
                game.Send(new InputEvent.Focus(true));
            game.Wait(hold);
            // Read before the release, because the release closes the ad. A press that ends while
            // the reward is shown counts as paid.
            paidPresses += screen.countdown.Text == "Reward earned!" ? 1 : 0;
            game.Send(new InputEvent.Release(point));
            if (screen.Showing is not null)
                stayed.Add($"video {video}, released {game.Elapsed - shownAt:0.00} s in, refocusing {refocuses}");

            Assert.True(game.WaitUntil(() => screen.Showing is null, HouseAdScreen.RewardedSeconds + 1));
            // The guard time must pass before the next round, or it could swallow a press that
            // belongs to the next video.
            game.Wait(HouseAdScreen.CloseGuardSeconds + chance.NextDouble());
        }

        Assert.Empty(stayed);
        // A video closed early must pay nothing and one closed after its reward must pay once.
        Assert.Equal(paidPresses, rewards);
    }

    private static Session Start(string save)
    {
        var folders = new ScratchFolders(Path.Combine(AppContext.BaseDirectory, "Scripts", "ad-close"));
        var game = new Session(new SessionOptions { Files = folders.Files });
        game.Start(folders.Prepare($"saves/{save}"));
        game.Settle();
        return game;
    }

    /// <summary>
    /// Single also fails when there are two such screens, so the tests cannot watch the wrong one.
    /// </summary>
    private static HouseAdScreen Screen(Session game) => game.Run.Scenes.FindAll<HouseAdScreen>().Single();

    /// <summary>The buttons that a click anywhere on the close's place would press, now that the ad has gone.</summary>
    private static IEnumerable<string> ButtonsUnder(RectNode close)
    {
        // The touch margin counts as part of the close, so a press just beside the cross is
        // covered too.
        var rect = close.Rect.Grown(close.TouchMargin);
        // Steps of 0.25 are exact in floating point, so both loops reach 1 and try five by five
        // points, edges included.
        for (float x = 0; x <= 1; x += 0.25f)
        {
            for (float y = 0; y <= 1; y += 0.25f)
            {
                var point = close.ToWorld((rect.Min + rect.Size * new Vector2(x, y)).WithZ(0)).XY();
                // The hit may be a label or picture inside a button, so its parents are searched
                // as well. Where nothing is hit the loop does not run.
                for (Node? node = PointerHit.At(point).Element; node is not null; node = node.Parent)
                {
                    if (node is Button)
                        yield return $"{node} at {point}";
                }
            }
        }
    }
}
