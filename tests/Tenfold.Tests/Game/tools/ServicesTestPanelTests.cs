/*
 * Drives the service test panel and the on-screen event log inside a game session started at level
 * 5. The panel tests go through Open, which takes the panel from the cheat manager, activates its
 * node and steps the session once before a control is touched. The console test adds its log to
 * the session itself.
 */
using Tenfold.Game.Services.Startup;
using Tenfold.Game.Tools.Cheats;
using Tenfold.Game.Tools.Consoles;
using Tenfold.Game.Tools.Testing;

namespace Tenfold.Tests.Game.Tools;

/// <summary>The service tests and the event console in a game that has started its services.</summary>
public sealed class ServicesTestPanelTests
{
    [Fact]
    public void The_coin_text_follows_the_preference_and_a_reward_adds_a_hundred()
    {
        using var session = Play.AtLevel(5);
        var panel = Open(session);

        // The control's 40 plus the reward's 100 must give 140 in both the stored preference and
        // the label.
        panel.coin.Value = 40;
        panel.GetReward();

        Assert.Equal((140, "Coins: 140"), (Prefs.GetInt(ServicesTestPanel.CoinKey), panel.textCoin.Text));
    }

    [Fact]
    public void A_remote_key_default_is_written_as_one_line()
    {
        using var session = Play.AtLevel(5);
        var panel = Open(session);
        List<string> lines = [];
        // Subscribing after Open keeps lines logged during the start out of the list, which must
        // end with exactly one.
        session.Run.Logged += (_, text) => lines.Add(text);

        panel.dropdownRemoteKey.Value = 1;
        panel.btnLogRemote.Click();

        Assert.Matches("^Service:Zelvo interstitial_time_gap: .+$", Assert.Single(lines));
    }

    [Fact]
    public void The_event_console_shows_every_event_posted_while_it_exists()
    {
        using var session = Play.AtLevel(5);
        Kernel.AddOnScreenDebugLog();
        session.Step();

        new Zelvo.ZelvoLogScreenView { screen_name = "test" }.Post();

        Assert.StartsWith("LogEvent: screen_view", OnScreenDebugLog.events[0]);
    }

    private static ServicesTestPanel Open(Tenfold.Playtest.Session session)
    {
        var panel = CheatManager.Instance!.servicesTests;
        panel.Node.Active = true;
        session.Step();
        return panel;
    }
}
