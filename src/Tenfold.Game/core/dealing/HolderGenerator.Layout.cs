using Tenfold.Game.Core.Board;

namespace Tenfold.Game.Core.Dealing;

public sealed partial class HolderGenerator
{
    private const float PlaceSpacing = 1.61f;

    /// <summary>The box around the row of holders before it is spread over the pier. Stacks on the move do not widen it.</summary>
    public Bounds RowBounds => new(Node.Position, BoardSpace.SlotSize + Vector3.UnitX * (PlaceSpacing * (places.Count - 1)));

    public static HolderGenerator Create()
    {
        List<Node> places = [Place(-1), Place(0), Place(1)];
        var holders = new Node("Holders") { Children = places }.Attach(new HolderGenerator { places = places });
        holders.ShowTrays(false);
        return holders;
    }

    /// <summary>The trays come and go with the level, so that none floats over the islands.</summary>
    public void ShowTrays(bool isShown) => places.ForEach(place => place[0].Active = isShown);

    private static Node Place(int column) => new("Place")
    {
        LocalPosition = new Vector3(column * PlaceSpacing, 0, 0),
        Children = [BoardMeshes.Tray()],
    };
}
