/*
 * Drives the cheat panel through play sessions, tapping its spot, typing the code, and setting its
 * inputs before calling or tapping its actions. Tests reach the panel through the CheatManager
 * instance of the running session, so a session has to be started before that property is used.
 * Results are read from the player's saved record, the game state and what the screen shows. The
 * helpers at the end start a session with given settings, clear popups, repeat taps and measure
 * nodes in world coordinates.
 */
using System.Text;
using Tenfold.Game.Core.State;
using Tenfold.Game.Tools.Cheats;
using Tenfold.Playtest;
using Tenfold.Tests.Game.Core.Gameplay;

namespace Tenfold.Tests.Game.Tools;

/// <summary>The cheat panel, opened by six quick taps on its spot and the code of the settings.</summary>
public sealed class CheatPanelTests
{
    /// <summary>
    /// Marks a case in which the record must keep its starting value. It cannot be mistaken for a
    /// stored amount, because the negative input -5 is expected to be stored as 0.
    /// </summary>
    private const int Unchanged = -1;

    private static CheatManager Cheats => CheatManager.Instance!;

    [Fact]
    public void Six_taps_within_three_seconds_ask_for_the_code_and_only_the_right_code_opens_the_panel()
    {
        using var session = AtHome("""{"cheatCode": "Reef"}""");

        // Five taps followed by 3.2 seconds fall outside the three-second window, so the next tap
        // opens nothing and begins a new count. The five taps after that bring the new count to
        // six.
        Taps(session, 5);
        session.Wait(3.2);
        Taps(session, 1);
        Assert.False(Cheats.panelPassword.Active);

        Taps(session, 5);
        Assert.True(Cheats.panelPassword.Active);
        // Differs from the code in the settings only in the case of its first letter, so the
        // comparison has to be case-sensitive. A wrong code also closes the prompt.
        session.Type("reef");
        session.Press(Key.Enter);
        Assert.False(Cheats.panelPassword.Active || Cheats.cheatPanel.Active);

        session.Wait(3.2);
        Taps(session, 6);
        session.Type("Reef");
        session.Tap(Cheats.confirmBtn);
        Assert.True(Cheats.cheatPanel.Active);
        // While the panel is open, one tap on the spot is enough to close it.
        Taps(session, 1);
        Assert.False(Cheats.cheatPanel.Active);
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"cheatCode": ""}""")]
    public void Without_a_code_nothing_opens(string settings)
    {
        using var session = AtHome(settings);

        Taps(session, 6);
        session.Press(Key.Enter);
        Cheats.ConfirmButton();

        Assert.False(Cheats.panelPassword.Active || Cheats.cheatPanel.Active);
    }

    /// <summary>
    /// The first case meets both bounds: -5 is raised to 0 and 1000 is cut to 700. In the second,
    /// neither "abc" nor "7.5" is a whole number, so 321 and 123 stay.
    /// </summary>
    [Theory]
    [InlineData("-5", 0, "1000", 700)]
    [InlineData("abc", Unchanged, "7.5", Unchanged)]
    public void Coins_and_piggy_coins_are_set_within_their_bounds_and_a_field_that_is_no_number_changes_nothing(
        string coins, int storedCoins, string piggy, int storedPiggy)
    {
        using var session = AtHome("""{"cheatCode": "Reef"}""");
        var record = Tenfold.Game.Core.Player.PlayerData.Instance.savePlayerData;
        record.coins = 321;
        record.piggyCoin = 123;

        Cheats.coinInput.Text = coins;
        Cheats.SetCoin();
        Cheats.piggyInput.Text = piggy;
        Cheats.SetPiggyCoin();

        Assert.Equal(
            (storedCoins == Unchanged ? 321 : storedCoins, storedPiggy == Unchanged ? 123 : storedPiggy),
            (record.coins, record.piggyCoin));
    }

    [Fact]
    public void Jumping_to_a_level_plays_it_afresh_and_one_without_a_document_plays_a_replacement()
    {
        using var session = Play.InLevel(5);
        var record = Tenfold.Game.Core.Player.PlayerData.Instance.savePlayerData;

        Cheats.levelInput.Text = "3";
        Cheats.SetLevel();
        session.Settle();
        // The jump moves both the current and the real level to 3 and keeps 5, the level it came
        // from, as the previous one.
        Assert.Equal((3, 3, 5), (record.currentLevel, record.realLevel, record.preLevel));
        session.Expect("LEVEL 3");

        Cheats.levelInput.Text = "400";
        Cheats.SetLevel();
        session.Settle();
        // Level 400 has no document, so realLevel must name another level than the one just
        // played, while the title still goes by currentLevel.
        Assert.NotEqual(3, record.realLevel);
        session.Expect($"LEVEL {record.currentLevel}");

        int playing = record.currentLevel;
        Cheats.levelInput.Text = "four";
        Cheats.SetLevel();
        Assert.Equal((playing, "\"four\" is not a whole number."), (record.currentLevel, Cheats.note.Text));
    }

    /// <summary>
    /// From Home or the builder the jump takes Play's road, curtain and all, rather than building the level under their
    /// screens.
    /// </summary>
    [Theory]
    [InlineData(0, GameState.Home)]
    [InlineData(30, GameState.Build)]
    public void Jumping_from_the_islands_opens_the_level_as_play_does_and_home_then_offers_it(int bricks, GameState from)
    {
        using var session = Play.AtLevel(5);
        // Stock has to be added before the restart, since it decides where the session opens: 30
        // bricks lead to the builder, none to Home.
        Tenfold.Game.Meta.Builder.BuilderRoot.Instance.AddStock(0, bricks);
        session.Restart();
        DismissAll(session);
        Assert.Equal(from, GameManager.Instance.GameState);
        var screens = Tenfold.Game.Screens.UIManager.Instance;
        var home = screens.UIHome;
        Cheats.cheatPanel.Active = true;
        Cheats.levelInput.Text = "12";
        session.Tap(Cheats.setLevelBtn);
        session.Tap(Cheats.closeBtn);
        // Checked before settling, because Settle lets the transition run out and the curtain
        // could no longer be seen.
        Assert.True(Tenfold.Game.Screens.UIManager.Instance.IsPlayingTransition());
        session.Settle();
        DismissAll(session);

        Assert.True(session.CanMove, session.State().ToJsonString());
        // The groups at the four sides of Home must be inactive, or Home would still lie over the
        // level that was opened.
        Assert.DoesNotContain(home.topTranforms.Concat(home.botTranforms).Concat(home.leftTranforms).Concat(home.rightTranforms), group => group.ActiveInHierarchy);
        Assert.False(screens.BuilderUI.Node.ActiveInHierarchy);
        session.Expect("LEVEL 12");

        session.Tap("UIIngame.settingBtn");
        session.Settle();
        session.Tap("PopupSettingIngame.homeBtn");
        session.Settle();
        Assert.Equal("LEVEL 12", home.levelText.Text);
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(6, false)]
    public void A_new_day_opens_the_daily_rewards_at_home_past_level_six(int level, bool opens)
    {
        using var session = Play.AtLevel(level);
        var daily = Tenfold.Game.Core.Player.PlayerData.Instance.savePlayerData.dailyReward;
        // A value other than the expected 1, so the reset is seen to happen at level 6 too, where
        // the popup stays shut.
        daily.rewardCollected = 3;
        session.Settle();

        Cheats.ResetDailyReward();
        session.Step();

        Assert.Equal((1, opens), (daily.rewardCollected, daily.isFirstOpened));
        Assert.Equal(opens, session.Run.Scenes.FindAll<Tenfold.Game.Meta.Daily.PopupDailyReward>().Count == 1);
    }

    [Fact]
    public void In_the_makers_environment_which_starts_without_the_kernel_the_panel_still_opens_one_of_each_console()
    {
        using var session = new Session(new SessionOptions());
        session.Start(authoring: true);
        session.Press(Key.M);
        session.Settle();
        Assert.Null(Tenfold.Game.Services.Startup.Kernel.kernel);

        // The second click must reuse the console of the first: with the log console there are two
        // in the end, not three.
        Cheats.eventsBtn.Click();
        Cheats.eventsBtn.Click();
        Cheats.logsBtn.Click();
        session.Step();

        var consoles = session.Run.Scenes.FindAll<Tenfold.Game.Tools.Consoles.ConsoleBase>();
        Assert.Equal(2, consoles.Count);
        Assert.All(consoles, console => Assert.True(console.IsShow && console.Node.ActiveInHierarchy));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_spot_lies_over_no_control_at_home_or_in_a_level(bool inLevel)
    {
        using var session = inLevel ? Play.InLevel(5) : Play.AtLevel(5);
        session.Wait(3);
        // With room to spare, as a finger that aims at a control lands around it.
        var spot = Bounds(Cheats.tapTarget).Grown(24);

        var covered = session.Run.Scenes.FindAll<Button>()
            .Where(button => button != Cheats.tapTarget && button.ActiveInHierarchy && Overlap(Bounds(button), spot))
            .Select(button => button.Name);

        Assert.Empty(covered);
    }

    /// <summary>
    /// Strict comparisons mean that rectangles which only share an edge do not overlap: one ending
    /// at 10 and one starting at 10 are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    private static Rect Bounds(RectNode node)
    {
        // A turned or mirrored node can swap its corners, so the lower values and absolute
        // differences are used. Corners (10, 0) and (4, 3) give origin (4, 0) and size (6, 3).
        var (a, b) = (node.ToWorld(node.Rect.Min.WithZ(0)).XY(), node.ToWorld(node.Rect.Max.WithZ(0)).XY());
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    private static Session AtHome(string settings) =>
        Play.AtLevel(5, plant: files => files.Write("data/settings.json", Encoding.UTF8.GetBytes(settings)));

    private static void DismissAll(Session session)
    {
        // Settles after each dismissal before looking again, so a popup that follows the one just
        // closed is dismissed as well.
        while (session.Popups.Any())
        {
            session.Dismiss();
            session.Settle();
        }
    }

    private static void Taps(Session session, int count)
    {
        // No waiting between taps, so that a run of six stays within the three-second window.
        for (int i = 0; i < count; i++)
            session.Tap(Cheats.tapTarget);
    }
}
