/*
 * Starts tweens that move, turn, scale, resize, fade or recolour a node. Each method hands
 * Tween.Custom one callback that reads the starting value and another that writes the value for a
 * progress t. Changes of place, rotation, scale and size go through Moving and share the Transform
 * kind; fades and colours use Look. KillTweens picks by those kinds, through the current run.
 */
namespace Tenfold.Engine.Animation;

/// <summary>The tweens that nodes know.</summary>
public static class NodeTweens
{
    /// <summary>
    /// Kinds are coarse: Transform covers moves, turns, scales and resizes alike, so one of these
    /// cannot be singled out here.
    /// </summary>
    public static void KillTweens(this Node node, TweenKind kinds = TweenKind.All, bool complete = false) =>
        Run.Current.Tweens.Kill(node, kinds, complete);

    /// <summary>
    /// The start is read by a callback, not captured here, so Tween.Custom decides when that
    /// happens.
    /// </summary>
    public static Tween MoveTo(this Node node, Vector3 to, float duration) =>
        Moving(node, duration, () => node.Position, (from, t) => node.Position = Vector3.Lerp(from, to, t));

    public static Tween LocalMoveTo(this Node node, Vector3 to, float duration) =>
        Moving(node, duration, () => node.LocalPosition, (from, t) => node.LocalPosition = Vector3.Lerp(from, to, t));

    /// <summary>
    /// Only X comes from the tween. Y and Z are read afresh at each step, so changes made to them
    /// meanwhile are kept.
    /// </summary>
    public static Tween LocalMoveXTo(this Node node, float to, float duration) => Moving(
        node, duration, () => node.LocalPosition.X, (from, t) => node.LocalPosition = node.LocalPosition with { X = float.Lerp(from, to, t) });

    public static Tween LocalMoveYTo(this Node node, float to, float duration) => Moving(
        node, duration, () => node.LocalPosition.Y, (from, t) => node.LocalPosition = node.LocalPosition with { Y = float.Lerp(from, to, t) });

    /// <summary>Moves a rectangle's anchored position.</summary>
    public static Tween SlideTo(this RectNode node, Vector2 to, float duration) =>
        Moving(node, duration, () => node.AnchoredPosition, (from, t) => node.AnchoredPosition = Vector2.Lerp(from, to, t));

    /// <summary>
    /// Works on SizeDelta, which is not necessarily the rectangle's final size.
    /// </summary>
    public static Tween ResizeTo(this RectNode node, Vector2 sizeDelta, float duration) =>
        Moving(node, duration, () => node.SizeDelta, (from, t) => node.SizeDelta = Vector2.Lerp(from, sizeDelta, t));

    public static Tween ScaleTo(this Node node, Vector3 to, float duration) =>
        Moving(node, duration, () => node.LocalScale, (from, t) => node.LocalScale = Vector3.Lerp(from, to, t));

    /// <summary>
    /// Scales z by the same number as x and y.
    /// </summary>
    public static Tween ScaleTo(this Node node, float to, float duration) => node.ScaleTo(new Vector3(to), duration);

    /// <summary>Swings the scale out by an amount and back, dying away.</summary>
    public static Tween PunchScale(this Node node, Vector3 amount, float duration, int swings = 3) =>
        Moving(node, duration, () => node.LocalScale, (from, t) => node.LocalScale = from + amount * float.SinPi(t * swings) * (1 - t))
            .Eased(Ease.Linear);

    /// <summary>Turns each world angle by the shortest way, or by the whole difference, which may exceed a full turn.</summary>
    public static Tween RotateTo(this Node node, Vector3 euler, float duration, bool shortest = true) =>
        Moving(node, duration, () => node.Euler, (from, t) => node.Euler = from + Turn(from, euler, shortest) * t);

    /// <summary>
    /// Interpolates the three angles separately, each from its start by a share t of its
    /// difference.
    /// </summary>
    public static Tween LocalRotateTo(this Node node, Vector3 euler, float duration, bool shortest = true) =>
        Moving(node, duration, () => node.LocalEuler, (from, t) => node.LocalEuler = from + Turn(from, euler, shortest) * t);

    /// <summary>Moves to a point in hops that rise <paramref name="power"/> along y.</summary>
    public static Tween JumpTo(this Node node, Vector3 to, float power, int jumps, float duration) =>
        Moving(node, duration, () => node.Position, (from, t) => node.Position = Hop(from, to, power, jumps, t));

    /// <summary>
    /// The hops rise along the parent's y axis, not the world's.
    /// </summary>
    public static Tween LocalJumpTo(this Node node, Vector3 to, float power, int jumps, float duration) =>
        Moving(node, duration, () => node.LocalPosition, (from, t) => node.LocalPosition = Hop(from, to, power, jumps, t));

    /// <summary>Travels from where it is through world points, on a smooth curve or on straight lines.</summary>
    public static Tween FollowPath(this Node node, IReadOnlyList<Vector3> points, float duration, bool smooth = true) =>
        Moving(node, duration, () => PathFrom(node.Position, points, smooth), (path, t) => node.Position = path.PointAt(t));

    /// <summary>
    /// Points are in the parent's space. They are read together with the start, so the list must
    /// hold at least one point and stay unchanged until then.
    /// </summary>
    public static Tween FollowLocalPath(this Node node, IReadOnlyList<Vector3> points, float duration, bool smooth = true) =>
        Moving(node, duration, () => PathFrom(node.LocalPosition, points, smooth), (path, t) => node.LocalPosition = path.PointAt(t));

    /// <summary>Fades a rectangle with everything below it.</summary>
    public static Tween FadeTo(this RectNode node, float alpha, float duration) =>
        Tween.Custom(node, TweenKind.Look, duration, () => node.Alpha, (from, t) => node.Alpha = float.Lerp(from, alpha, t));

    public static Tween ColorTo(this Graphic graphic, Color to, float duration) =>
        Tween.Custom(graphic, TweenKind.Look, duration, () => graphic.Color, (from, t) => graphic.Color = Color.Lerp(from, to, t));

    /// <summary>
    /// T is whatever the start needs to be: a number, a vector, or a whole path that is built once
    /// and then sampled.
    /// </summary>
    private static Tween Moving<T>(Node node, float duration, Func<T> readStart, Action<T, float> apply) =>
        Tween.Custom(node, TweenKind.Transform, duration, readStart, apply);

    private static Vector3 Turn(Vector3 from, Vector3 to, bool shortest) =>
        shortest ? new Vector3(Rotations.Delta(from.X, to.X), Rotations.Delta(from.Y, to.Y), Rotations.Delta(from.Z, to.Z)) : to - from;

    /// <summary>
    /// Adds the height of a hop to a straight line between the two points.
    /// </summary>
    private static Vector3 Hop(Vector3 from, Vector3 to, float power, int jumps, float t)
    {
        // This is the fraction of the current hop: with 2 jumps, t = 0.25 gives 0.5, the top of
        // the first. Clamping stops an ease that overshoots from starting another hop, while the
        // line below still follows the raw t.
        float hop = Scalar.Repeat(Scalar.Clamp01(t) * jumps, 1);
        // 4h(1 - h) is 0 at both ends of a hop and 1 in its middle, so power is the peak height
        // above the line.
        return Vector3.Lerp(from, to, t) + Vector3.UnitY * (4 * power * hop * (1 - hop));
    }

    private static Polyline PathFrom(Vector3 start, IReadOnlyList<Vector3> points, bool smooth)
    {
        // A first point within 0.0001 of the start stands in for it; adding both would make a
        // segment of almost no length.
        Vector3[] waypoints = Vector3.DistanceSquared(points[0], start) < 1e-8f ? [.. points] : [start, .. points];
        return smooth ? Polyline.Smooth(waypoints) : new Polyline(waypoints);
    }
}
