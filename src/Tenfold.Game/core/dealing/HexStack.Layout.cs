using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Dealing;

public sealed partial class HexStack
{
    /// <summary>As wide as the tray, so that a hasty grab still takes hold.</summary>
    private const float GripRadius = 0.78f;

    /// <summary>How far carried pieces hover over their shadow, which leaves the lit slot in sight below them.</summary>
    private const float HoverHeight = 0.42f;

    private const float MostSway = 0.07f;

    private float hover;
    private Vector3 sway;
    private Vector3 lastPosition;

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

    protected override void OnEnable() => (hover, sway) = (0, Vector3.Zero);

    /// <summary>Lifts the pieces while they are carried, and lets the upper ones trail behind the hand.</summary>
    protected override void OnLateUpdate()
    {
        if ((!canDrag && hover == 0) || Time.Delta == 0)
            return;

        var velocity = hover == 0 ? Vector3.Zero : (Node.Position - lastPosition) / Time.Delta;
        lastPosition = Node.Position;
        var lag = Vector3.Clamp(-0.006f * velocity.XY().WithZ(0), new Vector3(-MostSway), new Vector3(MostSway));
        sway = Vector3.Lerp(sway, lag.Rotated(BoardSpace.Lying), 1 - MathF.Exp(-16 * Time.Delta));
        hover = Scalar.MoveTowards(hover, canDrag ? 1 : 0, Time.Delta / (canDrag ? 0.08f : GameDefine.TIME_HEX_BACK_BASE));
        for (int i = 0; i < hexs.Count; i++)
            hexs[i].Node.LocalPosition = BoardSpace.PiecePosition(i) + hover * (sway * i - Vector3.UnitY * HoverHeight);
    }
}
