/*
 * Holds three coordinates as plain fields, taken from numbers, another instance or a Vector3; both
 * copying constructors pass through the one that takes three numbers.
 */
namespace Tenfold.Game.Core.Foundations;

/// <summary>A vector as it is stored.</summary>
public sealed class SerializedVector3
{
    public float x;
    public float y;
    public float z;

    public SerializedVector3()
    {
    }

    public SerializedVector3(float x, float y, float z) => (this.x, this.y, this.z) = (x, y, z);

    public SerializedVector3(SerializedVector3 other) : this(other.x, other.y, other.z)
    {
    }

    public SerializedVector3(Vector3 vector) : this(vector.X, vector.Y, vector.Z)
    {
    }
}
