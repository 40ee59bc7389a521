namespace Tenfold.Game.Screens.Scripts;

/// <summary>Gives its node the end scale when on, and the start scale when off.</summary>
public sealed class ToggleScriptScale : ToggleScript
{
    public Vector3 startScale = Vector3.One;
    public Vector3 endScale = Vector3.Zero;

    public override void OnChanged(bool val) => Node.LocalScale = val ? endScale : startScale;
}
