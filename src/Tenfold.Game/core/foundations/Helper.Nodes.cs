/*
 * Fades, recolours, counts up and moves nodes, each call working only on what it is given. The
 * axis setters copy the position with one coordinate replaced and assign it back, so the other two
 * stay as they were. ConvertPosition goes through screen space and back, changing only the depth.
 */
namespace Tenfold.Game.Core.Foundations;

public static partial class Helper
{
    /// <summary>A fade out leaves the node inactive and opaque, ready to be shown again.</summary>
    public static void FadeObject(bool isFadeIn, RectNode canvasGroup, float duration, Action? action = null)
    {
        if (isFadeIn)
            canvasGroup.Active = true;
        // The start is forced, so a node caught halfway through another fade jumps to fully clear
        // or fully opaque first.
        canvasGroup.Alpha = isFadeIn ? 0 : 1;
        canvasGroup.FadeTo(isFadeIn ? 1 : 0, duration).OnComplete(() =>
        {
            // Inactive comes before opaque, so the node does not flash up. Both are set before the
            // action runs, which may therefore show the node again without being undone.
            if (!isFadeIn)
                (canvasGroup.Active, canvasGroup.Alpha) = (false, 1);
            action?.Invoke();
        });
    }

    public static void FadeText(Label text, bool isFadeIn, float duration, Action? action = null) =>
        FadeObject(isFadeIn, text, duration, action);

    public static void SetAlpha(Graphic image, float value) => image.Color = image.Color.WithAlpha(value);

    /// <summary>
    /// Interpolates in double and rounds, so the last step shows exactly the target, even for whole
    /// numbers too large for a float. From 0 to 10, a quarter of the way is 2.5 and shows as 2.
    /// </summary>
    public static void TweenTo(int from, int to, Label txt) =>
        Tween.Value(txt, 0, 1, GameDefine.TIME_TWEEN_TO, t => txt.Text = $"{(int)Math.Round(double.Lerp(from, to, t))}");

    public static void SetLocalPositionX(Node transform, float x) => SetLocalX(transform, x);

    public static void SetLocalX(Node tf, float x) => tf.LocalPosition = tf.LocalPosition with { X = x };

    public static void SetLocalY(Node tf, float y) => tf.LocalPosition = tf.LocalPosition with { Y = y };

    public static void SetLocalZ(Node tf, float z) => tf.LocalPosition = tf.LocalPosition with { Z = z };

    public static void SetPositionX(Node trans, float x) => trans.Position = trans.Position with { X = x };

    public static void SetPositionZ(Node trans, float z) => trans.Position = trans.Position with { Z = z };

    public static Vector3 FlipX(Vector3 vec) => vec with { X = -vec.X };

    public static Vector3 ConvertPosition(Vector3 pos, Vector3 canvasPos) => ConvertPosition(pos, canvasPos, Camera.Main);

    /// <summary>The point that a camera sees in the same place as <paramref name="pos"/>, but as far away as the canvas.</summary>
    public static Vector3 ConvertPosition(Vector3 pos, Vector3 canvasPos, Camera cam) =>
        cam.ScreenToWorld(cam.WorldToScreen(pos) with { Z = Vector3.Distance(cam.Position, canvasPos) });
}
