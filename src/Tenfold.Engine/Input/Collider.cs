/*
 * Finds what a ray hits by clipping it against the planes that bound each convex solid. Colliders
 * are in the stage's list only while enabled, and both raycasts walk that list and leave the
 * geometry to Cast. Mouse uses the nearest hit to choose which node gets collider events.
 */
namespace Tenfold.Engine.Input;

public readonly record struct RayHit(Collider Collider, float Distance, Vector3 Point);

/// <summary>A convex solid, in its node's coordinates, that rays can hit.</summary>
public sealed class Collider : Component
{
    private Plane[] faces;

    private Collider(Plane[] faces) => this.faces = faces;

    /// <summary>
    /// Normals point outward, so a plane's value is positive outside: with Max.X at 2, the point x
    /// = 3 gives 3 - 2 = 1. Cast relies on this sign.
    /// </summary>
    public static Collider Box(Bounds box) => new(
    [
        new Plane(Vector3.UnitX, -box.Max.X), new Plane(-Vector3.UnitX, box.Min.X),
        new Plane(Vector3.UnitY, -box.Max.Y), new Plane(-Vector3.UnitY, box.Min.Y),
        new Plane(Vector3.UnitZ, -box.Max.Z), new Plane(-Vector3.UnitZ, box.Min.Z),
    ]);

    /// <summary>A hexagonal prism along y, with two of its corners on the z axis.</summary>
    public static Collider HexPrism(float radius, float minY, float maxY) => new(
    [
        new Plane(Vector3.UnitY, -maxY), new Plane(-Vector3.UnitY, minY),
        .. Enumerable.Range(0, 6).Select(side =>
            new Plane(Vector3.UnitX.Rotated(Rotations.Euler(0, 60 * side, 0)), -radius * MathF.Sqrt(3) / 2)),
    ]);

    /// <summary>Every running collider on the ray, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray)
    {
        List<RayHit> hits = [];
        foreach (var collider in Run.Stage.Colliders)
        {
            if (collider.Cast(ray) is { } hit)
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    public static RayHit? Raycast(Ray ray)
    {
        RayHit? nearest = null;
        foreach (var collider in Run.Stage.Colliders)
        {
            // With no hit yet the comparison with null is false, so the first hit is taken; on a
            // tie the earlier collider stays.
            if (collider.Cast(ray) is { } hit && !(nearest?.Distance <= hit.Distance))
                nearest = hit;
        }

        return nearest;
    }

    /// <summary>Takes on another collider's shape.</summary>
    public void Reshape(Collider shape) => faces = shape.faces;

    protected override void OnEnable() => Run.Stage.Colliders.Add(this);

    protected override void OnDisable() => Run.Stage.Colliders.Remove(this);

    private RayHit? Cast(Ray ray)
    {
        // A node scaled to zero on some axis has no inverse and cannot be hit.
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var toLocal))
            return null;

        var origin = Vector3.Transform(ray.Origin, toLocal);
        // Not normalised again, so that distances along the local ray equal those along the world
        // ray and can be compared between colliders of different scale.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        // The ray is inside from the last face it enters to the first it leaves. For a box from -1
        // to 1 and a ray from x = -5 along +x, entry is 4 and exit is 6. Starting at 0 gives
        // distance 0 from inside and rules out solids behind the origin.
        float entry = 0, exit = float.MaxValue;
        foreach (var face in faces)
        {
            float outside = Plane.DotCoordinate(face, origin), leaving = Plane.DotNormal(face, direction);
            if (leaving < 0)
                entry = MathF.Max(entry, -outside / leaving);
            else if (leaving > 0)
                exit = MathF.Min(exit, -outside / leaving);
            else if (outside > 0)
                return null;
        }

        return entry <= exit ? new RayHit(this, entry, ray.PointAt(entry)) : null;
    }
}
