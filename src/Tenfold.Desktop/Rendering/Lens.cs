namespace Tenfold.Desktop.Rendering;

/// <summary>How a canvas or a camera's world maps onto a render target.</summary>
internal readonly record struct Lens(Matrix4x4 ToClip, Quaternion Facing, PixelRect Viewport)
{
    /// <summary>Cameras give depth from 0 to 1; OpenGL takes it from -1 to 1.</summary>
    private static readonly Matrix4x4 WidenDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public static Lens OfCanvas(Vector2 screen, PixelRect viewport) =>
        new(Matrix4x4.CreateScale(2 / screen.X, 2 / screen.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0), Quaternion.Identity, viewport);

    public static Lens Of(Camera camera, PixelRect viewport) =>
        new(camera.ViewMatrix * camera.ProjectionMatrix * WidenDepth, camera.Rotation, viewport);

    /// <summary>The same view over a larger area around its viewport, so that what lay outside the viewport shows too.</summary>
    public Lens Around(PixelRect larger)
    {
        var scale = Viewport.Size / larger.Size;
        var shift = (2 * (Viewport.Min - larger.Min) + Viewport.Size - larger.Size) / larger.Size;
        var widen = Matrix4x4.CreateScale(scale.X, scale.Y, 1) * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0);
        return this with { ToClip = ToClip * widen, Viewport = larger };
    }

    /// <summary>From clip space to pixels from the viewport's bottom left.</summary>
    public Vector2 ToPixels(Vector4 point) => (point.AsVector2() / point.W + Vector2.One) / 2 * Viewport.Size;
}
