using Tenfold.Game.Meta.Islands;

namespace Tenfold.Game.Meta.Builder;

/// <summary>Progress as the height to which a piece has filled its pale outline, with a shadow to match.</summary>
public sealed class PieceGrowth(PieceModel model, BodyView body, MeshRenderer shadow) : ProgressScript
{
    public override void TweenTo(float current)
    {
        body.BuildUpTo(current < 1 ? model.HeightAt(current) : float.PositiveInfinity);
        shadow.Mesh = model.ShadowAt(current);
    }
}
