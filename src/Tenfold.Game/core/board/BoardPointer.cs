using Tenfold.Game.Core.Play;

namespace Tenfold.Game.Core.Board;

/// <summary>
/// The pointer as the board sees it. A finger would hide what it drags, so with touch the pieces ride a little above it
/// and aim from there; a mouse hides nothing and aims with its tip.
/// </summary>
public static class BoardPointer
{
    /// <summary>How far from a slot's centre a mouse still aims at it: past its corners, short of a neighbour's centre.</summary>
    private const float Reach = BoardSpace.CellHeight * 0.7f;

    /// <summary>How far up the board pieces dragged by a mouse ride from its tip, which leaves the lit slot in sight.</summary>
    private const float MouseLift = 0.45f;

    private static Mouse Pointer => Run.Current.Mouse;

    private static bool IsTouch => Pointer.Device == PointerDevice.Touch;

    public static Vector3 Aim(float depth) => IsTouch ? AboveFinger(depth) : OnBoard(Pointer.Position);

    /// <summary>Where a finger aims: the point under it at a depth, raised so that the finger leaves it in sight.</summary>
    public static Vector3 AboveFinger(float depth) =>
        Camera.Main.ScreenToWorld(Pointer.Position.WithZ(depth)) + Vector3.UnitY * GameDefine.OFFSET_MOUSE_POSITION_Y;

    /// <summary>Where dragged pieces float.</summary>
    public static Vector3 Carry(float depth) => Aim(depth) + Vector3.UnitY * (IsTouch ? 0 : MouseLift) + BoardSpace.TowardsViewer;

    /// <summary>
    /// The slot that dragged pieces would go to: the nearest behind the aim that will have them, or with a mouse off every
    /// slot, the nearest one within reach of its tip. A mouse on a slot that will not have them aims at nothing.
    /// </summary>
    public static HexSlot? SlotInAim(float depth, Func<HexSlot, bool> accepts)
    {
        var aim = Aim(depth);
        var under = Under<HexSlot>(Camera.Main.WorldToScreen(aim).XY()).ToList();
        return IsTouch || under.Count > 0 ? under.FirstOrDefault(accepts) : Nearest(aim, accepts);
    }

    /// <summary>Everything of a kind under a screen point, nearest first.</summary>
    public static IEnumerable<T> Under<T>(Vector2 screenPoint) where T : Component =>
        Collider.RaycastAll(Camera.Main.ScreenRay(screenPoint)).Select(hit => hit.Collider.Node.Get<T>()).OfType<T>();

    /// <summary>The point of the board's plane that lies under a screen point.</summary>
    public static Vector3 OnBoard(Vector2 screenPoint)
    {
        var ray = Camera.Main.ScreenRay(screenPoint);
        return ray.PointAt(-ray.Origin.Z / ray.Direction.Z);
    }

    private static HexSlot? Nearest(Vector3 point, Func<HexSlot, bool> accepts)
    {
        HexSlot? nearest = null;
        float best = Reach;
        foreach (var slot in GameplayManager.Instance.hexSlots)
        {
            float distance = Vector2.Distance(slot.Node.Position.XY(), point.XY());
            if (distance <= best && accepts(slot))
                (nearest, best) = (slot, distance);
        }

        return nearest;
    }
}
