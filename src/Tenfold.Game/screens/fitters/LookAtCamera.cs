/*
 * Fetches the camera once at start, then on each late update points the node along a direction
 * that the mode selects.
 */
using Tenfold.Game.Core.State;

namespace Tenfold.Game.Screens.Fitters;

/// <summary>Keeps its node turned towards the 3D camera, or away from it.</summary>
public sealed class LookAtCamera : Component
{
    public Mode mode;

    private Camera? cam;

    public enum Mode
    {
        LookAt,
        LookAtInverted,
        CameraForward,
        CameraForwardInverted,
    }

    protected override void OnStart() => cam = GameManager.Instance.cam3D;

    protected override void OnLateUpdate()
    {
        if (cam is null)
            return;

        // The first two directions depend on where the node stands; the others are the camera's
        // own, so nodes that use them stay parallel.
        Node.Rotation = Rotations.Looking(mode switch
        {
            Mode.LookAt => cam.Position - Node.Position,
            Mode.LookAtInverted => Node.Position - cam.Position,
            Mode.CameraForward => cam.Forward,
            _ => -cam.Forward,
        });
    }
}
