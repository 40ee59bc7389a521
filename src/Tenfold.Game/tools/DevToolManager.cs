namespace Tenfold.Game.Tools;

/// <summary>Zooms a camera by the mouse wheel while the pointer is over the marked area.</summary>
public sealed class DevToolManager : SingletonBase<DevToolManager>
{
    public Camera? cam;

    /// <summary>Set while the pointer is over the marked area.</summary>
    public bool isScrollArea;

    public bool IsScrollArea => isScrollArea;

    protected override void OnUpdate()
    {
        // A notch forward widens the view.
        float wheel = Run.Mouse.Wheel.Y;
        if (wheel != 0 && isScrollArea && cam is not null)
            cam.FieldOfView += wheel;
    }
}
