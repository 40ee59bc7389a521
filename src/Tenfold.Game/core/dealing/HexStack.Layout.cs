using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Dealing;

public sealed partial class HexStack
{
    /// <summary>As wide as the tray, so that a hasty grab still takes hold.</summary>
    private const float GripRadius = 0.78f;

    public static HexStack Create()
    {
        var trail = new ParticleSystem(new ParticleStyle
        {
            Sprites = ["fx/sparkle"],
            Count = 10,
            Duration = 0.25f,
            Lifetime = (0.25f, 0.45f),
            Area = new Vector2(1.1f, 0.9f),
            Direction = (-25, 25),
            Speed = (1, 3),
            Drag = 4,
            Size = (0.2f, 0.4f),
            SizeOverLife = Curve.Linear((0, 1), (1, 0.2f)),
        });
        var root = new Node(GameDefine.HEX_STACK_PREFAB) { Children = [BoardMeshes.ContactShadow(), trail] };
        return root.Attach(new HexStack { hexCollider = root.Attach(BoardSpace.Column(GripRadius, 0)), trail = trail });
    }
}
