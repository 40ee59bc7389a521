/*
 * Shows a turning icon on a canvas that survives scene changes. CreateLoadingIndicator only builds
 * it; StartLoading sets the flag that OnUpdate checks before each turn. StopLoading destroys the
 * node at once, so an instance serves for one wait and must not be restarted.
 */
namespace Tenfold.Game.Tools.Inspector;

/// <summary>Turns while the inspector checks, on a canvas of its own.</summary>
public sealed class InspectorSpinner : Component
{
    public float rotationSpeed = 200;
    public bool isLoading;
    public required RectNode loadingImage;

    public static InspectorSpinner CreateLoadingIndicator()
    {
        var image = new Icon("icons/spinner", 100) { Name = "LoadingImage", Place = At.Centre(100, 100) };
        var canvas = new Canvas("LoadingCanvas", ViewOrder.Tools + 5) { Children = [image] };
        canvas.KeepAcrossScenes();
        return canvas.Attach(new InspectorSpinner { loadingImage = image });
    }

    public void StartLoading() => isLoading = true;

    public void StopLoading()
    {
        isLoading = false;
        Node.DestroyNow();
    }

    protected override void OnUpdate()
    {
        // The angle follows unscaled time, so the icon turns even when game time is paused: at
        // speed 200, a frame of 0.02 seconds turns it by -4.
        if (isLoading)
            loadingImage.LocalRotation *= Rotations.About(Vector3.UnitZ, -rotationSpeed * Time.UnscaledDelta);
    }
}
