/*
 * Turns target while the pointer is dragged and lets it settle when the press ends. OnPress
 * decides through canRotate whether this press may turn the board; a press on a HexStack may not.
 * OnDrag then adds the turn since lastPosition, and DetechRotation, called by the release or by
 * OnDisable, tweens to the nearest of SnapAngles. GridGenerator's isScale is raised at the press
 * and dropped here only when that tween completes, after ChangeCamera has run.
 */
using Tenfold.Game.Core.Boosters;
using Tenfold.Game.Core.Dealing;
using Tenfold.Game.Core.Play;

namespace Tenfold.Game.Core.Board;

/// <summary>Lets the player turn the board by dragging it, and settles it on a multiple of 60 degrees.</summary>
public sealed class RotateObject : Component, IPressHandler, IDragHandler
{
    private static readonly float[] SnapAngles = [-180, -120, -60, 0, 60, 120, 180];

    public required Node target;

    /// <summary>Whether the board follows the pointer around its centre, or turns by the distance dragged.</summary>
    public bool RotateAroundAxis;
    public float rotationSpeed = 1;
    public Vector3 lastPosition;
    public bool canRotate;

    private Vector3 Pointer => Run.Mouse.Position.WithZ(0);

    /// <summary>The nearest resting angle; of two that are equally near, the earlier.</summary>
    public static float SnapAngle(float angle) => SnapAngles.MinBy(snap => MathF.Abs(Rotations.Delta(angle, snap)));

    public void OnPress(PointerEvent pointer)
    {
        canRotate = false;
        if (!GameplayManager.Instance.IsPlaying || BoosterManager.Instance.isUsingBooster)
            return;

        target.KillTweens();
        lastPosition = Pointer;
        canRotate = !BoardPointer.Under<HexStack>(pointer.Position).Any();
        if (canRotate)
        {
            GridGenerator.Instance.isScale = true;
            DrawLineRenderer.Instance.FollowTurn(isTurning: true);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!canRotate || !GameplayManager.Instance.IsPlaying)
            return;

        if (RotateAroundAxis)
            PerformCircularRotation();
        else
            PerformLinearRotation();
    }

    public void OnRelease(PointerEvent pointer) => DetechRotation();

    /// <summary>
    /// A move of +8 in X and -3 in Y turns the board 5 degrees at rotationSpeed 1.
    /// </summary>
    public void PerformLinearRotation() => Turn(Pointer.X - lastPosition.X + Pointer.Y - lastPosition.Y);

    public void PerformCircularRotation()
    {
        var centre = Camera.Main.WorldToScreen(target.Position);
        var (from, to) = (lastPosition - centre, Pointer - centre);
        // The angle carries no direction, so the sign of the cross product supplies it: from (1,
        // 0) to (0, -1) its Z is -1, and the turn is -90 degrees.
        Turn(Vectors.Angle(from, to) * (Vector3.Cross(from, to).Z < 0 ? -1 : 1));
    }

    /// <summary>
    /// Runs also after a press that did not turn the board, because OnPress may have killed a
    /// settling tween that must be finished.
    /// </summary>
    public void DetechRotation()
    {
        bool wasTurning = canRotate;
        canRotate = false;
        target.LocalRotateTo(new Vector3(0, 0, SnapAngle(target.Euler.Z)), 0.1f).OnComplete(() =>
        {
            var grid = GridGenerator.Instance;
            if (grid.isScale)
                grid.ChangeCamera();
            grid.isScale = false;
            if (wasTurning)
                DrawLineRenderer.Instance.FollowTurn(isTurning: false);
        });
    }

    public void PlayRotateWin(float time)
    {
        target.ScaleTo(0.8f, time);
        target.LocalRotateTo(new Vector3(0, 0, target.LocalEuler.Z - 60), time).OnComplete(() => target.Active = false);
    }

    protected override void OnDisable()
    {
        // The panel goes away when play pauses, and the release would never come.
        if (canRotate)
            DetechRotation();
    }

    private void Turn(float degrees)
    {
        // The turn was measured before this call, so moving lastPosition now makes the next event
        // count only new movement.
        lastPosition = Pointer;
        target.Rotate(Vector3.UnitZ, degrees * rotationSpeed);
    }
}
