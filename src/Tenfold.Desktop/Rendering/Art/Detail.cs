namespace Tenfold.Desktop.Rendering.Art;

/// <summary>
/// The scales at which art and text are rasterised: the window's own, halved or doubled. A picture is so never shown much
/// larger than it was made, nor at under half of that, and plain bilinear sampling keeps it both sharp and smooth.
/// </summary>
internal static class Detail
{
    /// <summary>How far a picture may be enlarged before a finer one is made; a breathing button stays below it.</summary>
    private const float Slack = 1.08f;

    private const int LargestSide = 4096;

    /// <param name="shown">Pixels to a unit of the picture where it is drawn.</param>
    /// <param name="windowScale">Pixels to a canvas unit.</param>
    /// <param name="size">The picture's size in its own units.</param>
    public static float ScaleFor(float shown, float windowScale, Vector2 size)
    {
        float steps = float.ClampNative(MathF.Ceiling(MathF.Log2(float.MaxNumber(shown, 0) / windowScale / Slack)), -3, 2);
        return MathF.Min(MathF.ScaleB(windowScale, (int)steps), LargestSide / MathF.Max(size.X, size.Y));
    }
}
