namespace Tenfold.Game.Core.Board;

// Commands for framing a target by hand with a perspective camera.
public sealed partial class ScreenSpaceSizeTest
{
    public Node? target;
    public float marginPercentage = 1;

    private float HalfFieldOfView => float.DegreesToRadians(cam.FieldOfView) / 2;

    public Vector3 GetRotatedPointDelta(Vector3 startPosition, Vector3 rotationCentre, Vector3 rotationAxis, float angle)
    {
        var arm = startPosition - rotationCentre;
        return arm.Rotated(Rotations.About(rotationAxis, angle)) - arm;
    }

    public Bounds GetBoundsWithChildren(Node gameObject) => gameObject.FindAll<Renderer>()
        .Where((renderer, index) => index == 0 || renderer.Enabled)
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty()
        .Aggregate((box, next) => box.Enclosing(next));

    /// <summary>Backs away along the line of sight until the sphere around the target fits.</summary>
    public void E()
    {
        var bounds = GetBoundsWithChildren(target ?? Node);
        float radius = bounds.Extents.Length(), distance = radius / MathF.Sin(HalfFieldOfView);
        cam.Position = (cam.Position - bounds.Centre).Normalized() * distance;
        cam.LookAt(bounds.Centre);
        cam.Near = distance - radius;
    }

    /// <summary>Looks at the target head on, from where its height fits.</summary>
    public void E2()
    {
        var bounds = GetBoundsWithChildren(target ?? Node);
        cam.Position = bounds.Centre with { Z = -marginPercentage * bounds.Extents.Y / MathF.Tan(HalfFieldOfView) };
        cam.LookAt(bounds.Centre);
    }

    /// <summary>Does nothing: a board is framed by <see cref="SetCameraOrthographic(Bounds, Bounds)"/>.</summary>
    public void E3(Bounds bounds)
    {
    }
}
