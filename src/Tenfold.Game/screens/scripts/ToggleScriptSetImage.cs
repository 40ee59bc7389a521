namespace Tenfold.Game.Screens.Scripts;

/// <summary>Gives an image one of two sprites.</summary>
public sealed class ToggleScriptSetImage : ToggleScript
{
    public required Image image;
    public required Sprite imageOn;
    public required Sprite imageOff;

    public override void OnChanged(bool val) => image.Sprite = val ? imageOn : imageOff;
}
