namespace Tenfold.Game.Core.Foundations;

// PENDING
public sealed class SerializedVector3
{
    public float x, y, z;
}
