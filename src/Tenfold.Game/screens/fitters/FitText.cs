namespace Tenfold.Game.Screens.Fitters;

/// <summary>Rescales a text on screens that are narrower than 3:7.</summary>
public sealed class FitText : Component
{
    public required Node t;
    public required float multiplier;

    protected override void OnCreate()
    {
        if (Screen.Aspect < 3f / 7)
            t.LocalScale = new Vector3(multiplier);
    }
}
