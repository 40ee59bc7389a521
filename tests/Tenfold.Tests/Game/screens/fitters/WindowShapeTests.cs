using System.Text.Json.Nodes;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Play;
using Tenfold.Game.Core.State;
using Tenfold.Game.Meta.Skins;
using Tenfold.Game.Screens;
using Tenfold.Game.Screens.Currency;
using Tenfold.Game.Screens.Fitters;
using Tenfold.Game.Screens.Ingame;
using Tenfold.Game.Screens.Kit;
using Tenfold.Game.Screens.Popups;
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

    /// <summary>
    /// The fireworks and the curtain's clouds and waves, made for a 9:16 screen, grow to cover a taller one, also one that a
    /// resize brought; a wider window leaves them as they were made.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1080, 2700, 2700 / 1920f)]
    [InlineData(3413, 1920, 1)]
    public void Scenery_made_for_a_9_16_screen_covers_the_one_that_the_window_shows(float width, float height, float scale)
    {
        using var game = InLevel(new Vector2(1080, 2400));
        game.Run.Scenes.Window = new Vector2(width, height);
        game.Step();

        var fits = game.Run.Scenes.FindAll<AnimFitScreen>(includeInactive: true);
        Assert.Equal(["Scenery", "Sky"], fits.Select(fit => fit.anim.Name).Order());
        foreach (var fit in fits)
        {
            var anim = (RectNode)fit.anim;
            Assert.Equal(scale, anim.LocalScale.X, 0.001f);
            var (low, high) = (anim.ToWorld(anim.Rect.Min.WithZ(0)), anim.ToWorld(anim.Rect.Max.WithZ(0)));
            Assert.True(low.X <= 0.5f && low.Y <= 0.5f && high.X >= Screen.Width - 0.5f && high.Y >= Screen.Height - 0.5f, $"{fit.anim.Name}: {low}, {high}");
        }
    }

    /// <summary>A popup's dark ground lies behind the column that the popup stands in, over all of a taller screen and past its sides.</summary>
    [Theory]
    [InlineData(1080, 2700)]
    [InlineData(3413, 1920)]
    public void Every_dark_ground_covers_the_screen_and_reaches_past_its_sides(float width, float height)
    {
        using var game = InLevel(new Vector2(width, height));
        var grounds = game.Run.Scenes.FindAll<Image>(includeInactive: true)
            .Where(image => image.Color with { A = 1 } == Palette.Mask with { A = 1 } && image.Sprite is null).ToList();

        Assert.True(grounds.Count >= 5, $"{grounds.Count} dark grounds");
        foreach (var ground in grounds)
        {
            var (low, high) = (ground.ToWorld(ground.Rect.Min.WithZ(0)), ground.ToWorld(ground.Rect.Max.WithZ(0)));
            Assert.True(low.Y <= 0.5f && high.Y >= Screen.Height - 0.5f, $"{ground.Parent?.Name}: {low}, {high}");
            Assert.True(low.X <= -Screen.Bleed + 0.5f && high.X >= Screen.Width + Screen.Bleed - 0.5f, $"{ground.Parent?.Name}: {low}, {high}");
        }
    }

    /// <summary>A popup's coin bar, which its rewards fly to, stands where the level's own stands: at the window's top.</summary>
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1080, 2700)]
    [InlineData(3413, 1920)]
    public void A_popups_coin_bar_keeps_to_the_top_where_the_huds_stands(float width, float height)
    {
        using var game = InLevel(new Vector2(width, height));
        var hud = game.Run.Scenes.FindAll<UIIngame>().Single().coinBar;
        var popups = game.Run.Scenes.FindAll<UICoin>(includeInactive: true).Where(bar => InAPopup(bar.Node)).ToList();

        Assert.True(popups.Count >= 4, $"{popups.Count} coin bars in popups");
        foreach (var bar in popups)
            Assert.Equal(TopLeftCorner(hud.Node), TopLeftCorner(bar.Node));

        static bool InAPopup(Node node) => node.Parent is { } parent && (parent is PopupRoot || InAPopup(parent));
        static Vector2 TopLeftCorner(Node node)
        {
            var rect = (RectNode)node;
            var corner = rect.ToWorld(new Vector3(rect.Rect.Min.X, rect.Rect.Max.Y, 0));
            return new Vector2(MathF.Round(corner.X), MathF.Round(Screen.Height - corner.Y));
        }
    }

    /// <summary>
    /// On a taller screen the skins' shelf grows down to the bottom while its card and the previews above it keep their
    /// distance below the top, and their size, so that no water opens between the previews and the shelf.
    /// </summary>
    [Fact]
    public void On_a_taller_screen_the_skins_shelf_grows_under_previews_that_keep_to_the_top()
    {
        var onItsOwn = SkinsTab(new Vector2(1080, 1920));
        var tall = SkinsTab(new Vector2(1080, 2700));

        Assert.Equal(onItsOwn.Card, tall.Card, 0.5f);
        Assert.Equal(0, tall.ShelfBottom, 0.5f);
        Assert.True(Vector2.Distance(onItsOwn.Preview, tall.Preview) < 2, $"{onItsOwn.Preview}, {tall.Preview}");
        Assert.Equal(onItsOwn.PreviewScale * 1920 / 2700, tall.PreviewScale, 0.001f);
    }

    /// <summary>How far below the top the skins' card and the previews stand, where the shelf ends, and the previews' scale.</summary>
    private static (float Card, float ShelfBottom, Vector2 Preview, float PreviewScale) SkinsTab(Vector2 window)
    {
        using var game = OnTab(window, () => UIManager.Instance.shopSkin);
        var skins = UIManager.Instance.uiShopSkin;
        var card = (RectNode)skins.itemName.Parent!;
        var shelf = (RectNode)skins.scrollSkinContent.Parent!.Parent!;
        var camera = skins.posVisual.Parent!.Children.OfType<Camera>().Single();
        var preview = ShopSkinController.Instance.hexVisual.Node;
        var onScreen = camera.WorldToScreen(preview.Position);
        return (Screen.Height - card.ToWorld(card.Rect.Max.WithZ(0)).Y, shelf.ToWorld(shelf.Rect.Min.WithZ(0)).Y,
            new Vector2(onScreen.X, Screen.Height - onScreen.Y), preview.LocalScale.X);
    }

    /// <summary>
    /// The shop's next banner peeks in at a 9:16 screen's edge; in a wider window, where the carousel ends in mid-water at
    /// the column's edge, it stands clear of the column rather than showing cut off.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, false)]
    [InlineData(1440, 1920, true)]
    [InlineData(4480, 1920, true)]
    public void The_shops_next_banner_shows_no_sliver_cut_off_at_a_wide_windows_column(float width, float height, bool isClear)
    {
        using var game = OnTab(new Vector2(width, height), () => UIManager.Instance.shop);
        var carousel = UIManager.Instance.uiShop.scrollSnap;
        var next = (RectNode)carousel.Pages[1];
        float edge = carousel.ToWorld(carousel.Rect.Max.WithZ(0)).X;
        float nextLeft = next.ToWorld(next.Rect.Min.WithZ(0)).X;

        Assert.Equal(isClear, nextLeft >= edge + 30);
        Assert.True(nextLeft < edge + 200, $"{nextLeft} against {edge}");
    }

    private static Session OnTab(Vector2 window, Func<Tenfold.Game.Screens.Home.HomeButton> tab)
    {
        var game = new Session(new SessionOptions { Files = Saves.AtLevel(12), Window = window });
        game.Start();
        game.Settle();
        while (game.Popups.Any())
        {
            game.Dismiss();
            game.Settle();
        }

        game.Tap(tab().button);
        game.Settle();
        return game;
    }

    /// <summary>
    /// A taller screen widens the water between the HUD and the dock; the board keeps to the middle of it, as high above that
    /// middle as on a 9:16 screen, rather than staying by the HUD or sinking to the dock.
    /// </summary>
    [Theory]
    [InlineData(1080, 2520)]
    [InlineData(1080, 2700)]
    public void On_a_taller_screen_the_board_keeps_to_the_middle_between_the_hud_and_the_dock(float width, float height)
    {
        float onItsOwn;
        using (var nineBySixteen = InLevel(default))
            onItsOwn = AboveTheMiddle(nineBySixteen);
        using var game = InLevel(new Vector2(width, height));

        Assert.InRange(AboveTheMiddle(game), onItsOwn - 24, onItsOwn + 24);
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

    /// <summary>How far the middle of the board stands above the middle between the score bar's lower edge and the dock.</summary>
    private static float AboveTheMiddle(Session game)
    {
        var (top, _) = Edges(game);
        var camera = GameManager.Instance.cam3D;
        var slots = GameplayManager.Instance.hexSlots.Select(slot => camera.WorldToScreen(slot.Node.Position).Y).ToList();
        float dock = HolderGenerator.Instance.places.Average(place => camera.WorldToScreen(place.Position).Y);
        return (slots.Min() + slots.Max()) / 2 - (Screen.Height - top + dock) / 2;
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
