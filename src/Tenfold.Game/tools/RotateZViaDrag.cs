namespace Tenfold.Game.Tools;

/// <summary>Turns its node about its own z axis while the pointer drags it: by the pointer's travel, or around its centre.</summary>
public sealed class RotateZViaDrag : Component, IColliderHandler
{
    public bool RotateAroundAxis;
    public Vector2 lastPosition;

    /// <summary>The turn in degrees for a drag step from one screen point to another, around a centre on screen.</summary>
    public static float Turn(Vector2 from, Vector2 to, Vector2 centre, bool aroundAxis) => aroundAxis
        ? (MathF.Atan2(centre.X - to.X, to.Y - centre.Y) - MathF.Atan2(centre.X - from.X, from.Y - centre.Y)) * 57.29578f
        : to.X - from.X + (to.Y - from.Y);

    void IColliderHandler.OnColliderPress() => lastPosition = Run.Mouse.Position;

    void IColliderHandler.OnColliderDrag()
    {
        var now = Run.Mouse.Position;
        if (now == lastPosition)
            return;

        var centre = Camera.Main.WorldToScreen(Node.Position).XY();
        Node.LocalRotation *= Rotations.About(Vector3.UnitZ, Turn(lastPosition, now, centre, RotateAroundAxis));
        lastPosition = now;
    }
}
