/*
 * Checks the components that fit text, cameras, images and canvases to the screen's shape, along
 * with a corner gradient, pinch zoom and a parabola formula. A test usually opens a run, attaches
 * the component to a bare node and triggers it by a step, an input event or a direct call. It then
 * reads the resulting size, scale or field of view from the node. The parabola is plain arithmetic
 * and needs no run.
 */
using Tenfold.Game.Screens.Fitters;
using Tenfold.Tests.Engine.Widgets;

namespace Tenfold.Tests.Game.Screens.Fitters;

public sealed class FitterTests
{
    /// <summary>
    /// The cases stand close to or on each threshold. Text shrinks by its multiplier at 299/700
    /// (0.427) but not at 300/700 (0.429), the camera still has 55 at 0.45 and has 48 by 0.599, and
    /// the scaler switches its match at exactly 0.6.
    /// </summary>
    [Theory]
    [InlineData(299, 700, 0.5f, 55, 0)]
    [InlineData(300, 700, 1, 55, 0)]
    [InlineData(450, 1000, 1, 55, 0)]
    [InlineData(599, 1000, 1, 48, 0)]
    [InlineData(600, 1000, 1, 48, 1)]
    public void Each_fitter_changes_at_its_own_aspect(float width, float height, float textScale, float fieldOfView, float match)
    {
        using var t = new TestRun(scenes: new SceneDefinition("Screen", () => new Scene()) { ScreenSize = new Vector2(width, height) });
        t.Step();
        var text = t.Add(new FitText { t = new Node(), multiplier = 0.5f }).t;
        var camera = t.Add(new FitAreaWithScreen { cam = new Camera() }).cam;
        var layout = t.Show(new RectNode());
        var scaler = t.Add(new SetCanvasScaler { canvasScaler = layout.Attach(new CanvasScaler()) }).canvasScaler;
        t.Step();

        Assert.Equal((textScale, fieldOfView, match), (text.LocalScale.X, camera.FieldOfView, scaler.Match));
        // Match 0 fixes the layout's width at 1080 and match 1 its height at 1920, so only the
        // fixed side is compared.
        Assert.Equal(match == 0 ? 1080 : 1920, match == 0 ? layout.Size.X : layout.Size.Y, 0.01f);
    }

    /// <summary>
    /// The sprite is 200 by 100, a ratio of 2. ForceInRect takes the largest fit, so 500 by 50 is
    /// limited by its height and becomes 100 by 50. The other two modes keep one side and derive
    /// the second, and None leaves the size alone.
    /// </summary>
    [Theory]
    [InlineData(FixedImageRatio.Type.ForceInRect, 300, 300, 300, 150)]
    [InlineData(FixedImageRatio.Type.ForceInRect, 500, 50, 100, 50)]
    [InlineData(FixedImageRatio.Type.WidthControlHeigh, 500, 50, 500, 250)]
    [InlineData(FixedImageRatio.Type.HeighControlWidth, 100, 300, 600, 300)]
    [InlineData(FixedImageRatio.Type.None, 100, 300, 100, 300)]
    public void An_image_takes_its_sprites_proportions_even_before_it_is_shown(
        FixedImageRatio.Type type, float width, float height, float newWidth, float newHeight)
    {
        using var t = new TestRun();
        var image = new Image { Size = new Vector2(width, height) };
        // The image is never added to the run and no step follows, so SetSprite itself has to set
        // the size.
        image.Attach(new FixedImageRatio { type = type }).SetSprite(new Sprite { Name = "wide", Size = new Vector2(200, 100) });

        Assert.Equal(new Vector2(newWidth, newHeight), image.Size);
    }

    [Fact]
    public void A_gradient_colours_an_images_corners_only_while_it_is_enabled()
    {
        using var t = new TestRun();
        var image = t.Show(new Image { Size = new Vector2(100) });
        var gradient = image.Attach(new Gradient2 { Offset = 0.5f });
        Assert.Equal([0, 0, 0.5f, 0.5f], Reds());

        (gradient.GradientType, gradient.Offset) = (Gradient2.Type.Horizontal, 0);
        // Corners 0 and 3 now match, as do 1 and 2, whereas the default direction paired 0 with 1
        // and 2 with 3.
        Assert.Equal([1, 0, 0, 1], Reds());

        gradient.Enabled = false;
        Assert.Equal([1, 1, 1, 1], Reds());

        // A new painter on each call draws the image again, so a changed gradient shows without a
        // step.
        float[] Reds() => [.. new RecordingPainter(image).Quads[0].Select(corner => corner.Color.R)];
    }

    [Fact]
    public void Exactly_two_fingers_zoom_within_limits()
    {
        using var t = new TestRun();
        var camera = t.Add(new Camera { FieldOfView = 6, Components = [new CameraController { currZoomOutMin = 2 }] });

        t.Send(Finger(1, 0), Finger(2, 100));
        t.Send(Finger(2, 150), Finger(2, 200));
        t.Step();
        // The fingers went from 100 to 200 apart, which narrows the view from 6 to 5.
        Assert.Equal(5, camera.FieldOfView, 0.001f);

        t.Send(Finger(3, 50), Finger(2, 300));
        // A third finger is down, so spreading the second one further must not zoom.
        Assert.Equal(5, camera.FieldOfView, 0.001f);

        t.Send(Finger(3, 50) with { IsDown = false }, Finger(2, 1000));
        // With two fingers left, the wide spread would take the view past currZoomOutMin, so it
        // stops at exactly 2.
        Assert.Equal(2, camera.FieldOfView);

        static InputEvent.Finger Finger(ulong id, float x) => new(id, new Vector2(x, 0));
    }

    [Fact]
    public void The_R_key_makes_a_group_as_wide_as_the_cameras_view()
    {
        using var t = new TestRun();
        var camera = t.Add(new Camera { IsMain = true, OrthographicSize = 9.6f });
        var mesh = new MeshRenderer();
        mesh.SetBounds(new Bounds(new Vector3(1, 0, 0), Vector3.One * 2));
        var group = t.Add(new ScaleToFitScreen { spineObject = new Node { Children = [mesh] }, scaleFactor = 0.5f }).spineObject!;
        t.Send(new InputEvent.KeyDown(Key.R));

        Assert.Equal(5.4f, camera.MaxScreenPosition().X, 0.001f);
        // The view is 2 × 5.4 = 10.8 wide and the mesh 2 wide, so filling it takes a scale of 5.4,
        // which scaleFactor halves to 2.7.
        Assert.Equal(2.7f, group.LocalScale.X, 0.001f);
    }

    /// <summary>
    /// The height follows 4 × 2 × t × (1 − t), giving 2 at 0.5 and −1.92 at 1.2, while x is held at
    /// the end point's 10.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 5, 2)]
    [InlineData(1.2f, 10, -1.92f)]
    public void A_parabola_stops_advancing_at_its_end_but_falls_on(float time, float x, float y) =>
        Assert.True(Vector2.Distance(new Vector2(x, y), Parabol.Parabola(Vector2.Zero, new Vector2(10, 0), 2, time)) < 0.001f);

    /// <summary>A narrower window than the screen shows the screen whole; a wider one as far as its edges.</summary>
    [Theory]
    [InlineData(700, 1080)]
    [InlineData(1920, 1920)]
    [InlineData(9999, 9999)]
    public void An_overlay_that_fits_the_window_stays_centred_and_as_wide_as_the_window_shows(float shown, float width)
    {
        using var t = new TestRun();
        var overlay = t.Show(new Image { Place = At.Fill(), Components = [new FitShownWidth()] });

        t.Run.Scenes.ShownWidth = shown;
        t.Step();

        Assert.Equal((width, 1920), (overlay.Rect.Width, overlay.Rect.Height));
        // The centre stays at half of 1080, so an overlay 1920 wide reaches 420 past each side.
        Assert.Equal(540, overlay.ScreenCentre.X, 0.01f);
    }
}
