using Tenfold.Game.Core.Pieces;

namespace Tenfold.Game.Meta.Skins;

/// <summary>Holds a row of pieces on display. It has no behaviour of its own.</summary>
public sealed class VisualController : Component
{
    public List<Hex> hexList = [];
}
