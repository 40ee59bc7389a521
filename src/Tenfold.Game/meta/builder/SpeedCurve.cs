namespace Tenfold.Game.Meta.Builder;

/// <summary>Bricks a second, by how long the button has been held.</summary>
public sealed class SpeedCurve
{
    public float speedFrom = 1;
    public float speedTo = 2;
    public required float timeCurve;
    public required Curve curve;

    public float GetSpeed(float t) => float.Lerp(speedFrom, speedTo, Scalar.Clamp01(curve.Evaluate(t / timeCurve)));
}
