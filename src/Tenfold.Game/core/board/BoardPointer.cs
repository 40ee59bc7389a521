namespace Tenfold.Game.Core.Board;

/// <summary>The pointer as the board sees it. What is dragged rides a little above it, so that no finger hides the target.</summary>
public static class BoardPointer
{
    public static Vector3 Aim(float depth) =>
        Camera.Main.ScreenToWorld(Run.Current.Mouse.Position.WithZ(depth)) + Vector3.UnitY * GameDefine.OFFSET_MOUSE_POSITION_Y;

    /// <summary>Where dragged pieces float.</summary>
    public static Vector3 Carry(float depth) => Aim(depth) + BoardSpace.TowardsViewer;

    /// <summary>The nearest slot behind the dragged pieces that will have them.</summary>
    public static HexSlot? SlotInAim(float depth, Func<HexSlot, bool> accepts) =>
        Under<HexSlot>(Camera.Main.WorldToScreen(Aim(depth)).XY()).FirstOrDefault(accepts);

    /// <summary>Everything of a kind under a screen point, nearest first.</summary>
    public static IEnumerable<T> Under<T>(Vector2 screenPoint) where T : Component =>
        Collider.RaycastAll(Camera.Main.ScreenRay(screenPoint)).Select(hit => hit.Collider.Node.Get<T>()).OfType<T>();
}
