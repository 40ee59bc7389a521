using Tenfold.Game.Screens.Fitters;

namespace Tenfold.Game.Tools;

/// <summary>Zooms a camera by the mouse wheel while the pointer is over the marked area.</summary>
public sealed class DevToolManager : SingletonBase<DevToolManager>
{
    // Past these a perspective view turns inside out, and an orthographic one shrinks to nothing.
    private const float NarrowestView = 1;
    private const float WidestView = 170;

    public required ScrollArea scrollArea;
    public required Camera cam;

    /// <summary>Set while the pointer is over the marked area.</summary>
    public bool isScrollArea;

    public bool IsScrollArea => isScrollArea;

    protected override void OnUpdate()
    {
        // A notch forward widens the view.
        float wheel = Run.Mouse.Wheel.Y;
        if (wheel == 0 || !isScrollArea)
            return;

        // An orthographic camera widens as much as a perspective one would.
        float view = Math.Clamp(cam.FieldOfView + wheel, NarrowestView, WidestView);
        cam.OrthographicSize *= HalfHeight(view) / HalfHeight(cam.FieldOfView);
        cam.FieldOfView = view;
    }

    private static float HalfHeight(float fieldOfView) => MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
}
