namespace Tenfold.Game.Screens.Fitters;

/// <summary>Keeps a unit plane as large as the view of the main camera, which is tilted against it by 25°.</summary>
public sealed class BackgroundScale : Component
{
    private const float CosineOfTilt = 0.90630776f;

    protected override void OnUpdate()
    {
        var camera = Camera.Main;
        float height = 2 * camera.OrthographicSize;
        Node.LocalScale = new Vector3(height * camera.Aspect, height / CosineOfTilt, 0.1f);
    }
}
