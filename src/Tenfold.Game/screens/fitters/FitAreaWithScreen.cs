namespace Tenfold.Game.Screens.Fitters;

/// <summary>Widens a camera's view on a narrow screen, so that the building area stays in it.</summary>
public sealed class FitAreaWithScreen : Component
{
    public required Camera cam;

    protected override void OnCreate() => cam.FieldOfView = Screen.Aspect <= 0.45f ? 55 : 48;
}
