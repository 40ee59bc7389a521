/*
 * PointAt measures in lengths of Direction, which is not normalised here.
 */
namespace Tenfold.Engine.Maths;

/// <summary>A half line.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + Direction * distance;
}
