using System.Text.Json.Nodes;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.State;
using Tenfold.Game.Screens.Ingame;
using Tenfold.Playtest;

namespace Tenfold.Tests.Game.Screens.Fitters;

/// <summary>The game in windows of other shapes than its screen's: what keeps to which edge, and what stays where.</summary>
public sealed class WindowShapeTests
{
    /// <summary>A 9:16 window shows the screen as it is; a taller one grows it; a wider one shows it as a column.</summary>
    [Theory]
    [InlineData(1080, 1920, 1920)]
    [InlineData(1080, 2520, 2520)]
    [InlineData(900, 2000, 2400)]
    [InlineData(1440, 1920, 1920)]
    [InlineData(2520, 1080, 1920)]
    public void The_hud_keeps_to_the_top_the_dock_to_the_bottom_and_the_board_between(float width, float height, float screenHeight)
    {
        var onItsOwn = EdgesIn(default);
        using var game = InLevel(new Vector2(width, height));

        Assert.Equal(new Vector2(1080, screenHeight), Screen.Size);
        var (top, bottom) = Edges(game);
        Assert.Equal(onItsOwn, (top, bottom));
        foreach (var point in BoardAndDock())
        {
            Assert.InRange(point.Y, bottom, Screen.Height - top);
            Assert.InRange(point.X, 0, Screen.Width);
        }
    }

    [Fact]
    public void Resizing_in_a_level_moves_the_board_to_the_new_screen_and_changes_nothing_in_play()
    {
        var tall = new Vector2(1080, 2640);
        var whereItBelongs = EdgesIn(tall);
        using var game = InLevel(new Vector2(1080, 1920));
        string before = Play(game.State());
        var board = BoardAndDock();

        game.Run.Scenes.Window = tall;
        game.Step();
        Assert.Equal(whereItBelongs, Edges(game));
        Assert.All(BoardAndDock().Zip(board), moved => Assert.True(moved.First.Y > moved.Second.Y));
        game.Run.Scenes.Window = new Vector2(1080, 1920);
        game.Wait(1);

        Assert.Equal(before, Play(game.State()));
        Assert.True(game.CanMove);
        Assert.All(BoardAndDock().Zip(board), back => Assert.True(Vector3.Distance(back.First, back.Second) < 0.5f));
    }

    private static Session InLevel(Vector2 window)
    {
        var game = new Session(new SessionOptions { Files = Saves.AtLevel(12), Window = window });
        game.Start();
        game.EnterLevel();
        return game;
    }

    private static (float Top, float Bottom) EdgesIn(Vector2 window)
    {
        using var game = InLevel(window);
        return Edges(game);
    }

    /// <summary>How far below the screen's top the score bar hangs, and how far above its bottom the boosters stand.</summary>
    private static (float Top, float Bottom) Edges(Session game)
    {
        game.Run.MakeCurrent();
        var hud = game.Run.Scenes.FindAll<UIIngame>().Single();
        float top = hud.scoreBar.ToWorld(hud.scoreBar.Rect.Max.WithZ(0)).Y;
        float bottom = hud.boosterRow.ToWorld(hud.boosterRow.Rect.Min.WithZ(0)).Y;
        return (Screen.Height - top, bottom);
    }

    /// <summary>Where each slot and each holder stands on the screen.</summary>
    private static IEnumerable<Vector3> BoardAndDock()
    {
        var camera = GameManager.Instance.cam3D;
        var stands = GameplayManager.Instance.hexSlots.Select(slot => slot.Node).Concat(HolderGenerator.Instance.places);
        return [.. stands.Select(stand => camera.WorldToScreen(stand.Position))];
    }

    private static string Play(JsonObject state) => string.Join("|", state["score"], state["board"], state["holders"], state["record"]);
}
