namespace Tenfold.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>A turn about an axis of any length; no turn at all about a zero axis.</summary>
    public static Quaternion About(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The rotation that points +z along <paramref name="forward"/> and keeps +y as upright as it can.</summary>
    public static Quaternion Looking(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(forward.X, forward.Z), -MathF.Atan2(forward.Y, float.Hypot(forward.X, forward.Z)), 0);

    /// <summary>The Euler angles of a rotation, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float cosX = float.Hypot(m.M31, m.M33);
        // Looking straight up or down, y and z turn about the same axis: give all of it to y.
        bool locked = cosX < 1e-4f;
        float y = locked ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = locked ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(ToDegrees(MathF.Atan2(-m.M32, cosX)), ToDegrees(y), ToDegrees(z));
    }

    /// <summary>The shortest signed turn from one angle to another, in [-180, 180).</summary>
    public static float Delta(float from, float to) => Scalar.Repeat(to - from + 180, 360) - 180;

    private static float ToDegrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(float.RadiansToDegrees(radians), 360);
}
