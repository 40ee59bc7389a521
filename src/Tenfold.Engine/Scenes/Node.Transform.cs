namespace Tenfold.Engine.Scenes;

// Left-handed, y up. On a canvas the "world" is the screen, in pixels from its bottom left.
public partial class Node
{
    private Vector3 offset;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isMatrixCurrent;

    public Vector3 LocalPosition
    {
        get => Origin + offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Moved();
        }
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scales of it and its ancestors multiplied; exact unless an uneven scale stands above a rotation.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value / above;
        }
    }

    public Vector3 Forward => Vector3.UnitZ.Rotated(Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (!isMatrixCurrent)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isMatrixCurrent = true;
            }

            return ref localToWorld;
        }
    }

    /// <summary>The point of the parent that <see cref="Offset"/> is measured from.</summary>
    private protected virtual Vector3 Origin => Vector3.Zero;

    private protected Vector3 Offset
    {
        get => offset;
        set
        {
            offset = value;
            Moved();
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A node scaled to nothing has only its origin, so every point maps there.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns it about one of its own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.About(axis, degrees));

    public void LookAt(Vector3 point) => Rotation = Rotations.Looking(point - Position);

    private protected void Moved()
    {
        // A stale matrix has only stale ones below it.
        if (!isMatrixCurrent)
            return;

        isMatrixCurrent = false;
        foreach (var child in children)
            child.Moved();
    }
}
