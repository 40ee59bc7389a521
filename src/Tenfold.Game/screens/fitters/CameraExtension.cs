namespace Tenfold.Game.Screens.Fitters;

/// <summary>Converts between an orthographic camera's world and the screen.</summary>
public static class CameraExtension
{
    // Measured over the whole width: two points a pixel apart would lose most of their digits.
    public static float UnitsPerPixel(this Camera cam) =>
        Vector3.Distance(cam.ScreenToWorld(Vector3.Zero), cam.ScreenToWorld(Vector3.UnitX * Screen.Width)) / Screen.Width;

    public static float PixelsPerUnit(this Camera cam) => 1 / cam.UnitsPerPixel();

    /// <summary>Half the screen's size, in world units.</summary>
    public static Vector2 MaxScreenPosition(this Camera cam) => Screen.Size / 2 * cam.UnitsPerPixel();
}
