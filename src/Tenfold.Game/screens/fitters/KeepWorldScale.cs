namespace Tenfold.Game.Screens.Fitters;

/// <summary>
/// Keeps the world of the orthographic camera that it is on as large on the screen as on a 9:16 one, so that a taller
/// screen sees more above and below rather than the same, larger.
/// </summary>
public sealed class KeepWorldScale : Component
{
    public required float pixelsPerUnit;

    protected override void OnCreate()
    {
        Fit();
        Screen.Resized.Add(this, Fit);
    }

    private void Fit() => ((Camera)Node).OrthographicSize = Screen.Height / 2 / pixelsPerUnit;
}
