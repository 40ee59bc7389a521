namespace Tenfold.Game.Screens.Fitters;

/// <summary>Keeps its node unturned, whatever its parents do.</summary>
public sealed class KeepRotationZero : Component
{
    protected override void OnLateUpdate() => Node.Rotation = Quaternion.Identity;
}
