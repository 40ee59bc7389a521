using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Core.Merging;

/// <summary>One piece's hop onto a neighbouring stack, in that stack's coordinates, where up is -y.</summary>
/// <param name="Hex">The piece, already a child of the stack that it lands on.</param>
/// <param name="ToSource">From that stack to the one it leaves.</param>
/// <param name="Target">Where it lands.</param>
public sealed record Pour(Hex Hex, Vector3 ToSource, Vector3 Target)
{
    private const float RiseWhenDescending = 0.5f;

    /// <summary>The flip ends this much before the flight, so that the piece comes down flat.</summary>
    private const float FlatLanding = 0.1f;

    public Tween Launch()
    {
        var start = Hex.Node.LocalPosition;
        float apexY = start.Y < Target.Y ? start.Y - RiseWhenDescending : Target.Y - GameDefine.OFFSET_HEX_Y_MOVE;
        var apex = ((start + Target) / 2) with { Y = apexY };
        float length = Vector3.Distance(start, apex) + Vector3.Distance(apex, Target);
        float duration = Math.Clamp(length / GameDefine.SPEED_HEX_MOVE, GameDefine.TIME_MIN_HEX_MOVE, GameDefine.TIME_MAX_HEX_MOVE);

        Hex.RotateAround(Vector3.Cross(ToSource, Vector3.UnitY), duration - FlatLanding, Target);
        return Hex.Node.FollowLocalPath([start, apex, Target], duration);
    }
}
