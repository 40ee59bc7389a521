/*
 * Measures how much the distance between two touches changed from their previous positions to
 * their present ones, and hands it, scaled, to zoom, which narrows or widens the field of view
 * within limits.
 */
namespace Tenfold.Game.Screens.Fitters;

/// <summary>Zooms the camera that it is on when two fingers pinch or spread.</summary>
public sealed class CameraController : Component
{
    public static readonly RunEvent<bool> OnSetCanZoom = new();

    public float defaultFov = 20;
    public float zoomOutMin = 1;
    public float zoomOutMax = 8;
    public float zoomSensitive = 0.01f;
    public float mouseZoomSensitive = 2;
    public float currZoomOutMin = 1;
    public bool canZoom;

    public Camera cam => (Camera)Node;

    public void SetCanZoom(bool state) => canZoom = state;

    /// <summary>
    /// The lower limit is applied last, so it wins if the two ever cross.
    /// </summary>
    public void zoom(float increment) => cam.FieldOfView = MathF.Max(currZoomOutMin, MathF.Min(cam.FieldOfView - increment, zoomOutMax));

    protected override void OnCreate() => OnSetCanZoom.Add(this, SetCanZoom);

    protected override void OnUpdate()
    {
        if (Run.Touchscreen.Touches is not [var first, var second])
            return;

        // Fingers 100 apart that are now 150 apart give 50 * 0.01, which narrows the view by 0.5
        // before the limits.
        float before = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        zoom((Vector2.Distance(first.Position, second.Position) - before) * zoomSensitive);
    }
}
