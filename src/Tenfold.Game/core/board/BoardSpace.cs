namespace Tenfold.Game.Core.Board;

/// <summary>The board lies in z = 0 with the viewer towards -z. Slots and stacks stand on it and grow along their own -y.</summary>
public static class BoardSpace
{
    /// <summary>From corner to corner.</summary>
    public const float CellWidth = 1.24f;

    /// <summary>From flat side to flat side.</summary>
    public const float CellHeight = CellWidth * 0.8660254f;

    public const float PieceThickness = -GameDefine.OFFSET_HEX_Y;

    /// <summary>How far the camera leans back from looking straight at the board, in degrees.</summary>
    public const float Tilt = 25;

    public static readonly Vector3 SlotSize = new(1.14f, 1, PieceThickness);

    /// <summary>The rotation of a slot or a stack.</summary>
    public static readonly Quaternion Standing = Rotations.Euler(0, 90, 90);

    /// <summary>Undoes <see cref="Standing"/>, for a child that is modelled in the board's own axes.</summary>
    public static readonly Quaternion Lying = Quaternion.Conjugate(Standing);

    /// <summary>From a point to one that covers it on the screen, in front of every stack.</summary>
    public static readonly Vector3 TowardsViewer =
        new(0, GameDefine.OFFSET_MOUSE_POSITION_HEX_Y, GameDefine.OFFSET_MOUSE_POSITION_HEX_Z);

    /// <summary>Where a piece rests in its slot or stack, counted from the bottom.</summary>
    public static Vector3 PiecePosition(int index) =>
        new(index * GameDefine.OFFSET_HEX_X, GameDefine.OFFSET_HEX_Y_START + index * GameDefine.OFFSET_HEX_Y, 0);

    /// <summary>The solid around a number of standing pieces.</summary>
    public static Collider Column(float radius, int pieces) => Collider.HexPrism(radius, -0.02f - pieces * PieceThickness, 0);
}
