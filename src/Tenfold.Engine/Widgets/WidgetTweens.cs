/*
 * Builds tweens for an image's fill, a slider's value and a view's scroll. Each hands Tween.Custom
 * a getter and a setter that interpolates between from and to: 0.2 to 1 at t = 0.5 sets 0.6.
 */
namespace Tenfold.Engine.Widgets;

/// <summary>The tweens that widgets know.</summary>
public static class WidgetTweens
{
    public static Tween FillTo(this Image image, float to, float duration) =>
        Tween.Custom(image, TweenKind.Value, duration, () => image.FillAmount, (from, t) => image.FillAmount = float.Lerp(from, to, t));

    public static Tween ValueTo(this Slider slider, float to, float duration) =>
        Tween.Custom(slider, TweenKind.Value, duration, () => slider.Value, (from, t) => slider.Value = float.Lerp(from, to, t));

    public static Tween ScrollTo(this ScrollView view, float to, float duration) =>
        Tween.Custom(view, TweenKind.Value, duration, () => view.Scroll, (from, t) => view.Scroll = float.Lerp(from, to, t));
}
