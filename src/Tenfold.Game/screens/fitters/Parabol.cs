namespace Tenfold.Game.Screens.Fitters;

/// <summary>An arc between two points that peaks a given height above the straight line.</summary>
public static class Parabol
{
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vector3.Lerp(start, end, Scalar.Clamp01(t)) + Vector3.UnitY * (4 * height * t * (1 - t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(start.WithZ(0), end.WithZ(0), height, t).XY();
}
