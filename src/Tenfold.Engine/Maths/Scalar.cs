namespace Tenfold.Engine.Maths;

/// <summary>The few operations on numbers that <see cref="MathF"/> lacks.</summary>
public static class Scalar
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Where a value lies between two others, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    /// <summary>Wraps a value into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;
}
