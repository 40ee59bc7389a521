namespace Tenfold.Engine.Graphics;

/// <summary>Looks along its own +z at the renderers of some layers, and draws them over the views below it.</summary>
public sealed class Camera : Node, IView
{
    /// <summary>The active camera that the pointer reaches colliders through.</summary>
    public static Camera Main => Run.Current.Stage.MainCamera ?? throw new InvalidOperationException("No main camera is active.");

    public int Order { get; init; }

    public bool IsMain { get; init; }

    /// <summary>
    /// How far past each side of the screen it goes on drawing, in screen pixels, where a window wider than the screen
    /// has room: far enough to finish what stands at the edge, not so far as to show what waits beside the screen.
    /// </summary>
    public float Bleed { get; init; }

    public int LayerMask { get; set; } = 1;

    public bool Orthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 48;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 200;

    public float Aspect => Screen.Aspect;

    public Matrix4x4 ViewMatrix => Matrix4x4.CreateTranslation(-Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));

    /// <summary>To clip space, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ProjectionMatrix => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Screen pixels from the bottom left in x and y, and the depth in front of the camera in z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = (point - Position).Rotated(Quaternion.Conjugate(Rotation));
        return (seen.XY() / UnitsPerPixelAt(seen.Z) + Screen.Size / 2).WithZ(seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 point) =>
        Position + ((point.XY() - Screen.Size / 2) * UnitsPerPixelAt(point.Z)).WithZ(point.Z).Rotated(Rotation);

    public Ray ScreenRay(Vector2 point)
    {
        var origin = ScreenToWorld(point.WithZ(Near));
        return new Ray(origin, Orthographic ? Forward : Vector3.Normalize(origin - Position));
    }

    protected override void OnEnable() => Run.Stage.Add(this);

    protected override void OnDisable() => Run.Stage.Remove(this);

    private float UnitsPerPixelAt(float depth) =>
        2 * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)) / Screen.Height;
}
