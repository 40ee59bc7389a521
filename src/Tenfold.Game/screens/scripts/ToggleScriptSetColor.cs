/*
 * Colours all the listed images at once; posOn and posOff hold colours here, not positions.
 */
namespace Tenfold.Game.Screens.Scripts;

/// <summary>Gives images one of two colours.</summary>
public sealed class ToggleScriptSetColor : ToggleScript
{
    public required Image[] images;
    public required Color posOn;
    public required Color posOff;

    public override void OnChanged(bool val)
    {
        foreach (var image in images)
            image.Color = val ? posOn : posOff;
    }
}
