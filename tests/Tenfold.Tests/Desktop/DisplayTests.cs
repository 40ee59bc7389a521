using System.Globalization;
using System.Runtime;
using SkiaSharp;
using Tenfold.Desktop;
using Tenfold.Desktop.Windowing;

namespace Tenfold.Tests.Desktop;

/// <summary>Draws real frames and reads their pixels. A computer without OpenGL skips these.</summary>
[Collection(nameof(DisplayTests))]
public sealed class DisplayTests : IDisposable
{
    private const float Scale = 0.25f;

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);

    private static readonly Mesh Square = new(
        [.. new Vector3[] { new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0) }
            .Select(at => new MeshVertex(at, -Vector3.UnitZ, Color.White))],
        [0, 1, 2, 0, 2, 3]);

    private readonly TestRun game = new();
    private readonly Canvas canvas;
    private readonly List<string> complaints = [];
    private Display? display;

    public DisplayTests()
    {
        canvas = game.Add(new Canvas("Back", 0) { Children = [new Image { Place = At.Fill(), Color = Color.Black }] });
        game.Add(new Camera { Order = 1, Position = new Vector3(0, 0, -10) });
    }

    public void Dispose()
    {
        display?.Dispose();
        game.Dispose();
    }

    [Fact]
    public void Canvases_clip_fade_and_add_light()
    {
        canvas.AddChild(new RectNode
        {
            Size = new Vector2(200),
            AnchoredPosition = new Vector2(0, 400),
            ClipsChildren = true,
            Alpha = 0.5f,
            Children = [new Image { Size = new Vector2(600), Color = Red }],
        });
        canvas.AddChild(new Image { Size = new Vector2(80, 1920), Color = Green, Blend = Blend.Additive });

        using var picture = Capture();

        AssertColor(new Color(0.5f, 0, 0), picture, 80, 400);
        AssertColor(Color.Black, picture, 120, 400);
        AssertColor(new Color(0.5f, 1, 0), picture, 0, 400);
        AssertColor(Green, picture, 0, -400);
    }

    [Fact]
    public void A_wide_window_shows_past_the_screens_sides_only_what_bleeds()
    {
        var sea = new Color(0x15 / 255f, 0x83 / 255f, 0xD6 / 255f);
        canvas.AddChild(new Image { Place = At.Fill(-600), Color = Red });
        game.Add(new Canvas("Scenery", 2) { Bleeds = true, Children = [new Image { Place = At.Left(-300, 0, 400, 400), Color = Green }] });

        using var picture = Capture(new Vector2(1920 * 16 / 9, 1920) * Scale);

        // Canvas units across from the screen's left edge, and up from its middle.
        var margin = (picture.Width - (Screen.Width * Scale)) / 2;
        AssertColor(Green, picture, margin, -300, 0);
        AssertColor(Green, picture, margin, -300, 180);
        AssertColor(sea, picture, margin, -550, 0);
        AssertColor(sea, picture, margin, -50, 0);
        AssertColor(sea, picture, margin, Screen.Width + 300, 0);
        AssertColor(Red, picture, margin, 20, 0);
    }

    /// <summary>
    /// Of a backdrop far wider than the window, only what shows is drawn: it must show just as the whole would. Drawn apart,
    /// the part rounds the odd edge pixel differently from the whole; misplaced by a pixel, it would differ all over.
    /// </summary>
    [Theory]
    [InlineData("backgrounds/sea")]
    [InlineData("backgrounds/harbour")]
    public void A_backdrop_shows_in_a_tall_window_as_the_middle_of_a_wide_one(string backdrop)
    {
        game.Add(new Canvas("Backdrop", 2)
        {
            Bleeds = true,
            Children = [new Image(backdrop) { Place = At.Fill(-1300, 0, -1300, 0), PreserveAspect = true }],
        });
        const int Margin = 300;
        var tallSize = Screen.Size * Scale;

        using var tall = Capture(tallSize);
        using var wide = Capture(tallSize + new Vector2(2 * Margin, 0));

        AssertAlike(tall, wide, new SKRectI(0, 0, tall.Width, tall.Height), (Margin, 0));
    }

    /// <summary>A poster that reaches below the screen is drawn down to the screen's edge, its rows in their places.</summary>
    [Fact]
    public void A_poster_cut_off_by_the_screens_edge_shows_as_its_whole_does()
    {
        var poster = new Image("ads/poster-1") { Place = At.Centre(0, -900, 900, 1100) };
        game.Add(new Canvas("Poster", 2) { Children = [poster] });
        using var cut = Capture();
        poster.Place = At.Centre(0, 0, 900, 1100);

        using var whole = Capture();

        // Canvas units to pixels, downwards.
        int drop = (int)(900 * Scale);
        AssertAlike(cut, whole, new SKRectI(40, drop + 20, cut.Width - 40, cut.Height), (0, -drop));
    }

    [Fact]
    public void Near_meshes_hide_far_ones_and_only_the_cameras_layers_show()
    {
        game.Add(Tile(Red, new Vector3(0, 0, -1)));
        game.Add(Tile(Green, new Vector3(1, 0, 0)));
        game.Add(Tile(Color.White, new Vector3(0, 0, -2))).Layer = 3;
        game.Add(Tile(Color.White, new Vector3(0, 0, -2))).LocalEuler = new Vector3(0, 180, 0);
        game.Add(Tile(Color.White.WithAlpha(0.5f), new Vector3(1, 0, -0.5f)));
        game.Add(Tile(Red, new Vector3(0, 3, 0))).BuiltHeight = 0;

        using var picture = Capture();

        AssertColor(Red, picture, 100, 0);
        AssertColor(new Color(0.5f, 1, 0.5f), picture, 300, 0);
        AssertColor(Red, picture, 0, 500);
        Assert.True(PixelAt(picture, 0, 650) is { Red: < 100, Blue: > 120 }, "What is not built yet is a blue ghost.");
    }

    /// <summary>Here the small form has nothing in it, so that the tile behind shows where it is drawn.</summary>
    [Theory]
    [InlineData(0.001f, true)]
    [InlineData(0.1f, false)]
    public void A_mesh_takes_its_small_form_only_where_that_strays_by_less_than_half_a_pixel(float stray, bool takesSmall)
    {
        var mesh = new Mesh(Square.Vertices, Square.Indices, small: new SmallForm(new Mesh([], []), stray));
        game.Add(new MeshRenderer { Mesh = mesh, Material = new Material { Color = Green } });
        game.Add(Tile(Red, new Vector3(0, 0, 1)));

        using var picture = Capture();

        AssertColor(takesSmall ? Red : Green, picture, 0, 0);
    }

    /// <summary>Among many tiles, those that stand still for a while are kept apart from those that change.</summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(120, 6)]
    public void A_picture_mended_frame_by_frame_equals_one_drawn_afresh(int tileCount, int framesBetweenChanges)
    {
        var chance = new Random(5);
        var tiles = Enumerable.Range(0, tileCount).Select(i => game.Add(Tile(AnyColor(), Anywhere()))).ToList();
        var icon = new Image("icons/coin");
        var panel = game.Add(new WorldPanel { DepthTested = true, Children = [icon] });
        Action<MeshRenderer>[] changes =
        [
            tile => tile.Position = Anywhere(),
            tile => tile.Rotate(Vector3.UnitZ, 20),
            tile => tile.Active = !tile.Active,
            tile => tile.Material = Tile(AnyColor(), default).Material,
            tile => tile.BuiltHeight = chance.NextSingle(),
            _ => panel.Position = Anywhere(),
            _ => icon.Color = AnyColor(),
        ];

        for (int round = 0; round < 4; round++)
        {
            foreach (var change in changes)
            {
                change(tiles[chance.Next(tiles.Count)]);
                for (int frame = 0; frame < framesBetweenChanges; frame++)
                    Capture().Dispose();
            }

            AssertMendedAsFresh(round, levelsOff: 0);
        }

        Vector3 Anywhere() => new(chance.NextSingle() * 6 - 3, chance.NextSingle() * 10 - 5, chance.NextSingle());

        Color AnyColor() => new(chance.NextSingle(), chance.NextSingle(), 1, chance.Next(3) == 0 ? 0.5f : 1);
    }

    /// <summary>Resting canvases are kept as one picture and mended, under a canvas that keeps changing all over.</summary>
    [Fact]
    public void A_frame_mended_under_a_restless_canvas_equals_one_drawn_afresh()
    {
        var chance = new Random(9);
        var icons = Enumerable.Range(0, 12).Select(_ => canvas.AddChild(new Image("icons/coin") { AnchoredPosition = Anywhere() })).ToList();
        var score = new Label { Text = "0", FontSize = 80, Size = new Vector2(400, 120), Style = new TextStyle { Fill = Red } };
        var hud = game.Add(new Canvas("Hud", 2) { Children = [score, new Image("icons/coin") { AnchoredPosition = new Vector2(300, 700) }] });
        var marker = new Image("icons/coin");
        game.Add(new WorldPanel { Position = new Vector3(-2, -3, 0), Children = [marker] });
        var storm = new Image { Size = new Vector2(900), Color = Green.WithAlpha(0.5f) };
        game.Add(new Canvas("Storm", 3) { Children = [storm] });
        Capture().Dispose();
        // A canvas that opens or closes has the whole picture mended, so it goes first.
        Action[] changes =
        [
            () => hud.Active ^= true,
            () => icons[chance.Next(icons.Count)].AnchoredPosition = Anywhere(),
            () => icons[chance.Next(icons.Count)].Color = AnyColor(),
            () => icons[chance.Next(icons.Count)].Active ^= true,
            () => score.Text = chance.Next(1000).ToString(CultureInfo.InvariantCulture),
            () => marker.Color = AnyColor(),
        ];

        for (int round = 0; round < 3; round++)
        {
            foreach (var change in changes)
            {
                change();
                for (int frame = 0; frame < 8; frame++)
                {
                    // The storm rests now and then, long enough to be taken back into the picture.
                    if (round != 1)
                        storm.AnchoredPosition = Anywhere();
                    game.Step();
                    display!.TimeFrame(game.Run, Scale);
                }
            }

            // A software rasteriser blends by more than one path, which may round a half differently.
            AssertMendedAsFresh(round, levelsOff: 8);
        }

        Vector2 Anywhere() => new(chance.NextSingle() * 1000 - 500, chance.NextSingle() * 1800 - 900);

        Color AnyColor() => new(chance.NextSingle(), chance.NextSingle(), 1, chance.Next(3) == 0 ? 0.5f : 1);
    }

    /// <summary>
    /// A window is drawn over its last frame only where the frame changed, and not at all while nothing does. A canvas that
    /// keeps changing all over lies above the rest.
    /// </summary>
    [Fact]
    public void A_window_drawn_only_where_its_frame_changed_equals_one_drawn_afresh()
    {
        var chance = new Random(3);
        var window = new Vector2(270, 480);
        var icon = canvas.AddChild(new Image("icons/coin") { AnchoredPosition = new Vector2(-300, 500) });
        var tile = game.Add(Tile(Red, Vector3.Zero));
        var hud = game.Add(new Canvas("Hud", 2) { Children = [new Label { Text = "Ten", FontSize = 80, Size = new Vector2(400, 120) }] });
        var storm = new Image { Size = new Vector2(900), Color = Green.WithAlpha(0.5f) };
        game.Add(new Canvas("Storm", 3) { Children = [storm] });
        (string What, Action Change, bool IsSmall)[] changes =
        [
            ("an icon moved", () => icon.AnchoredPosition = Anywhere(), true),
            ("an icon faded", () => icon.Color = Color.White.WithAlpha(chance.NextSingle()), true),
            ("a tile moved", () => tile.Position = new Vector3(chance.NextSingle() * 4 - 2, chance.NextSingle() * 6 - 3, 0), false),
            ("a canvas closed", () => hud.Active = false, false),
            ("a canvas opened", () => hud.Active = true, false),
            ("the storm moved", () => storm.AnchoredPosition = Anywhere(), false),
        ];

        Assert.Equal((long)(window.X * window.Y), DrawChanges(window));
        for (int round = 0; round < 3; round++)
        {
            foreach (var (what, change, isSmall) in changes)
            {
                change();
                long drawn = DrawChanges(window);
                Assert.True(drawn > 0, $"Round {round}: {what}, and nothing was drawn.");
                Assert.True(!isSmall || drawn * 8 < window.X * window.Y, $"Round {round}: {what}, and {drawn} pixels were drawn.");
                Assert.Equal(0, DrawChanges(window));
            }

            int worst = LevelsOffAFreshPicture(window);
            Assert.True(worst <= 8, $"Round {round} left stale pixels, {worst} levels off.");
            DrawChanges(window);
        }

        Vector2 Anywhere() => new(chance.NextSingle() * 800 - 400, chance.NextSingle() * 1600 - 800);
    }

    /// <summary>
    /// Two things far apart change in the same frame, each only a little, under a dimming mask with a plate and its text above:
    /// each part of the window is drawn with all that lies over it, in tall windows that grow the screen and in a wide one.
    /// </summary>
    [Theory]
    [InlineData(270, 480)]
    [InlineData(240, 560)]
    [InlineData(200, 500)]
    [InlineData(420, 180)]
    public void A_window_mended_in_parts_apart_shows_all_that_lies_over_each(int width, int height)
    {
        var window = new Vector2(width, height);
        game.Run.Scenes.Window = window;
        var button = canvas.AddChild(new Image("icons/coin") { AnchoredPosition = new Vector2(-300, -700) });
        var score = canvas.AddChild(new Label { Text = "0", FontSize = 80, Size = new Vector2(400, 120), AnchoredPosition = new Vector2(200, 700) });
        var line = new Label { Text = "Ten", FontSize = 60, Size = new Vector2(800, 100), AnchoredPosition = new Vector2(0, -60) };
        game.Add(new Canvas("Mask", 2) { Children = [new Image { Place = At.Fill(), Color = Green.WithAlpha(0.5f) }] });
        game.Add(new Canvas("Notice", 3) { Children = [new Image { Size = new Vector2(900, 300), Color = Red.WithAlpha(0.5f) }, line] });
        DrawChanges(window);

        for (int frame = 0; frame < 6; frame++)
        {
            button.Color = Color.White.WithAlpha(0.5f + frame / 12f);
            score.Text = frame.ToString(CultureInfo.InvariantCulture);
            if (frame == 3)
                line.Text = "Tenfold";
            Assert.True(DrawChanges(window) * 2 < window.X * window.Y, $"Frame {frame} was drawn nearly whole.");
        }

        int worst = LevelsOffAFreshPicture(window);
        Assert.True(worst <= 8, $"A {width}×{height} window left stale pixels, {worst} levels off.");
    }

    /// <summary>How far the picture that the window holds after mending lies from one drawn afresh, at its worst pixel.</summary>
    private int LevelsOffAFreshPicture(Vector2 window)
    {
        using var mended = display!.CaptureChanges();
        display.Dispose();
        display = null;
        using var fresh = Capture(window);
        return mended.Bytes.Zip(fresh.Bytes, (a, b) => Math.Abs(a - b)).Max();
    }

    [Fact]
    public void Fading_text_shows_no_outline_through_its_fill_or_twice_over()
    {
        var style = new TextStyle { Fill = Green, Outline = Red, OutlineWidth = 0.26f, Drop = 0.09f };
        canvas.AddChild(new Label { Text = "WWW", FontSize = 200, Size = new Vector2(1000, 400), Style = style, Alpha = 0.5f });

        using var picture = Capture();

        Assert.Contains(picture.Pixels, pixel => pixel is { Red: 0, Green: > 120 });
        Assert.Contains(picture.Pixels, pixel => pixel is { Red: > 120, Green: 0 });
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Red + pixel.Green > 131);
    }

    [Fact]
    public void Art_that_cannot_be_read_is_reported_once_and_left_out()
    {
        canvas.AddChild(new Image(new Sprite { Name = "missing", Size = new Vector2(300) }));

        Capture().Dispose();
        using var picture = Capture();

        AssertColor(Color.Black, picture, 0, 0);
        Assert.Contains("missing", Assert.Single(complaints));
    }

    [Fact]
    public void Drawing_the_same_frame_again_allocates_nothing()
    {
        canvas.AddChild(new Image("icons/coin"));
        canvas.AddChild(new Label { Text = "Ten" });
        game.Add(Tile(Red, Vector3.Zero));
        game.Add(Tile(Green.WithAlpha(0.5f), Vector3.One));
        Capture().Dispose();

        display!.TimeFrame(game.Run, Scale);

        // A round in which this thread compiled code or a collection ran pays for that, not for drawing, and is drawn again.
        long allocated = 0;
        for (int round = 0; round < 5; round++)
        {
            var (compiled, collections) = (JitInfo.GetCompiledMethodCount(currentThread: true), GC.CollectionCount(0));
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int frame = 0; frame < 100; frame++)
                display.TimeFrame(game.Run, Scale);

            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (compiled == JitInfo.GetCompiledMethodCount(currentThread: true) && collections == GC.CollectionCount(0))
                break;
        }

        Assert.Equal(0, allocated);
    }

    /// <summary>Compares an area of one picture with another shifted by so many pixels, allowing the odd pixel a few levels.</summary>
    private static void AssertAlike(SKBitmap picture, SKBitmap other, SKRectI area, (int X, int Y) shift)
    {
        var (worst, strays) = (0, 0);
        for (int y = area.Top; y < area.Bottom; y++)
        {
            for (int x = area.Left; x < area.Right; x++)
            {
                var (a, b) = (picture.GetPixel(x, y), other.GetPixel(x + shift.X, y + shift.Y));
                int gap = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
                (worst, strays) = (Math.Max(worst, gap), strays + (gap > 3 ? 1 : 0));
            }
        }

        Assert.True(worst <= 24 && strays * 200 <= area.Width * area.Height, $"{strays} pixels stray, the worst by {worst} levels.");
    }

    private static MeshRenderer Tile(Color color, Vector3 at) =>
        new() { Mesh = Square, Position = at, Material = new Material { Color = color, Translucent = color.A < 1 } };

    /// <summary>The pixel at canvas coordinates from the middle of the screen.</summary>
    private static SKColor PixelAt(SKBitmap picture, float x, float y) =>
        picture.GetPixel((int)(picture.Width / 2 + x * Scale), (int)(picture.Height / 2 - y * Scale));

    private static void AssertColor(Color expected, SKBitmap picture, float x, float y)
    {
        var pixel = PixelAt(picture, x, y);
        var gap = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255 - new Vector3(expected.R, expected.G, expected.B);
        Assert.True(gap.Length() < 0.02f, $"({x}, {y}) is {pixel}, not {expected}.");
    }

    private static void AssertColor(Color expected, SKBitmap picture, float margin, float x, float y)
    {
        var pixel = picture.GetPixel((int)(margin + x * Scale), (int)(picture.Height / 2 - y * Scale));
        var gap = new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255 - new Vector3(expected.R, expected.G, expected.B);
        Assert.True(gap.Length() < 0.02f, $"({x}, {y}) from the screen's left edge is {pixel}, not {expected}.");
    }

    /// <summary>Compares the frame as the display has mended it with the frame drawn afresh by a new display.</summary>
    private void AssertMendedAsFresh(int round, int levelsOff)
    {
        using var mended = Capture();
        display!.Dispose();
        display = null;
        using var fresh = Capture();
        int worst = mended.Bytes.Zip(fresh.Bytes, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= levelsOff, $"Round {round} left stale pixels, {worst} levels off.");
    }

    private SKBitmap Capture(Vector2? window = null)
    {
        var shown = Open();
        game.Step();
        return window is { } size ? shown.Capture(game.Run, Vector2.Round(size)) : shown.Capture(game.Run, Scale);
    }

    /// <summary>Plays a frame and draws it as a window of that size is drawn, answering how many pixels that took.</summary>
    private long DrawChanges(Vector2 window)
    {
        var shown = Open();
        game.Step();
        return shown.DrawChanges(game.Run, window);
    }

    private Display Open()
    {
        try
        {
            return display ??= Display.OpenHidden(game.Run.Content, complaints.Add);
        }
        catch (DisplayException refusal) when (refusal.Message.StartsWith("Tenfold needs", StringComparison.Ordinal))
        {
            Assert.Skip(refusal.Message);
            throw;
        }
    }
}
