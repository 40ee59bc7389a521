/*
 * Sizes its node once, on creation, so that the picture fills the screen with its proportions
 * kept. Fit chooses the side to match, and OnCreate derives the other from the aspect ratio.
 */
namespace Tenfold.Game.Services.Overlay;

/// <summary>Makes a background cover the screen, cropped on its longer side.</summary>
public sealed class BackgroundFitter : Component
{
    /// <summary>The picture's own width and height.</summary>
    public Vector2 size = new(1080, 1920);

    public static (Vector2 AnchorMin, Vector2 AnchorMax, bool WidthControlsHeight) Fit(Vector2 picture, Vector2 screen)
    {
        // A 1080 by 1920 picture (0.5625) on a 1080 by 2400 screen (0.45) matches the height and
        // becomes 1350 wide, losing 135 on each side.
        bool wide = picture.X / picture.Y <= screen.X / screen.Y;
        return wide ? (new Vector2(0, 0.5f), new Vector2(1, 0.5f), true) : (new Vector2(0.5f, 0), new Vector2(0.5f, 1), false);
    }

    protected override void OnCreate()
    {
        if (Node is not RectNode rect)
            return;

        var screen = Screen.Size;
        var (min, max, widthControlsHeight) = Fit(size, screen);
        float aspect = size.X / size.Y;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (min, max, Vector2.Zero);
        // The zero belongs to the axis that the anchors already stretch.
        rect.SizeDelta = widthControlsHeight ? new Vector2(0, screen.X / aspect) : new Vector2(screen.Y * aspect, 0);
        Log.Info($"{aspect}/{screen.X / screen.Y}");
    }
}
