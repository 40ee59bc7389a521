using System.Text;
using Tenfold.Game.Scenes;
using Tenfold.Game.Screens.Kit;
using Tenfold.Game.Services.Ads;
using Tenfold.Game.Services.Startup;
using Tenfold.Game.Tools.Authoring;
using Tenfold.Game.Tools.Cheats;
using Tenfold.Game.Tools.Inspector;
using Tenfold.Game.Tools.Testing;
using Tenfold.Playtest;

namespace Tenfold.Tests.Game.Tools;

/// <summary>Where the makers' panels, consoles and overlays stand: over the game, clear of each other and under the ads.</summary>
public sealed class DeveloperAidLayoutTests
{
    private static CheatManager Cheats => CheatManager.Instance!;

    /// <summary>A wide window shows the game as a column with scenery at its sides; a tool's dark ground covers those too.</summary>
    [Theory]
    [InlineData(2520, 1080)]
    [InlineData(1080, 2700)]
    public void Every_tools_dark_ground_covers_the_whole_window_of_the_game(float width, float height)
    {
        using var session = InGame(new Vector2(width, height));
        Cheats.cheatPanel.Active = Cheats.panelPassword.Active = Cheats.servicesTests.Node.Active = true;
        Kernel.AddOnScreenDebugLog();
        Kernel.AddOnScreenDebugLog2();
        ZelvoSdkInspector.GetInstance().ShowInfo();
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (session.Run.Scenes.FindAll<InspectorSpinner>().Count > 0 && waited.Elapsed.TotalSeconds < 10)
            session.Step();
        session.Step();

        // The cheat panel, its code, the service tests, the two consoles and the inspector.
        Assert.Equal(6, CoverTheWindow(session));
    }

    [Fact]
    public void The_editors_dark_grounds_cover_its_whole_landscape_window()
    {
        using var session = new Session(new SessionOptions { Window = new Vector2(1680, 720) });
        session.Start(authoring: true);
        Map_ToolManager.Instance.panelSetScore.Active = Map_ToolManager.Instance.panelSetStageColor.Active = true;
        session.Step();

        Assert.Equal(2, CoverTheWindow(session));
    }

    /// <summary>The overlay lies over the other tools, so its buttons must keep off their titles and controls.</summary>
    [Fact]
    public void The_frame_rate_buttons_stand_clear_of_the_cheat_panel_and_the_consoles()
    {
        using var session = InGame(default);
        Cheats.cheatPanel.Active = true;
        Cheats.frameRateBtn.Click();
        Kernel.AddOnScreenDebugLog();
        session.Step();

        var overlay = Cheats.frameRate;
        Button[] buttons = [overlay.changeFpsButton!, overlay.changeVSyncButton!];
        var others = session.Run.Scenes.FindAll<RectNode>()
            .Where(node => node is Button || node is Label { Text.Length: > 0 })
            .Where(node => node.ActiveInHierarchy && node.FindAbove<Canvas>() is { Order: >= ViewOrder.Tools } canvas && canvas != overlay.Node)
            .ToList();

        Assert.Contains(others, node => node is Label { Text: "Cheats" });
        var covered = from button in buttons from other in others where Overlap(Bounds(button), Bounds(other)) select $"{button.Name} on {other}";
        Assert.Empty(covered);
    }

    [Fact]
    public void A_video_started_from_the_service_tests_shows_over_them_and_can_be_closed_once_it_pays()
    {
        using var session = InGame(default);
        var panel = Cheats.servicesTests;
        panel.Node.Active = true;
        session.Wait(2);
        int coins = panel.coin.Value;

        session.Tap(panel.watchAdsButton);
        session.Wait(HouseAdScreen.RewardedSeconds + 0.5);
        session.Tap(session.Run.Scenes.FindAll<HouseAdScreen>().Single().closeButton);

        Assert.Equal(coins + 100, panel.coin.Value);
        Assert.True(panel.Node.ActiveInHierarchy);
    }

    private static Session InGame(Vector2 window)
    {
        var files = Saves.AtLevel(5);
        // A host that refuses at once, so that the inspector shows its panel without a list.
        files.Write("data/settings.json", Encoding.UTF8.GetBytes("""{"inspectorHost": "http://127.0.0.1:9", "webTimeoutSeconds": 2}"""));
        var session = new Session(new SessionOptions { Files = files, Window = window });
        session.Start();
        session.Settle();
        return session;
    }

    /// <summary>Checks that every shown dark ground of a tool reaches all four edges of the window, and answers how many there are.</summary>
    private static int CoverTheWindow(Session session)
    {
        float beyond = (Screen.ShownWidth - Screen.Width) / 2;
        Assert.True(beyond > 0 || Screen.Height > 1920, "The window is the screen's own shape.");
        var grounds = session.Run.Scenes.FindAll<Image>()
            .Where(image => image.ActiveInHierarchy && image.Sprite is null && image.Color == Palette.Mask)
            .Where(image => image.FindAbove<Canvas>() is { Order: >= ViewOrder.Tools } or { Name: "Editor panels" })
            .ToList();
        foreach (var ground in grounds)
        {
            var bounds = Bounds(ground);
            string where = $"{ground.Parent}: {bounds}";
            Assert.True(ground.FindAbove<Canvas>()!.Bleeds, $"{where} is drawn within the screen's column");
            Assert.True(bounds.X <= -beyond + 0.5f && bounds.Right >= Screen.Width + beyond - 0.5f, where);
            Assert.True(bounds.Y <= 0.5f && bounds.Top >= Screen.Height - 0.5f, where);
        }

        return grounds.Count;
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Top && b.Y < a.Top;

    private static Rect Bounds(RectNode node)
    {
        var (a, b) = (node.ToWorld(node.Rect.Min.WithZ(0)).XY(), node.ToWorld(node.Rect.Max.WithZ(0)).XY());
        return new Rect(Vector2.Min(a, b), Vector2.Abs(b - a));
    }
}
