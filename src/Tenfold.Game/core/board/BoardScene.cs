using Tenfold.Game.Core.Dealing;

namespace Tenfold.Game.Core.Board;

/// <summary>Everything in the world while a level is played: the grid, the holders, the guide and the view of them.</summary>
public sealed class BoardScene : Node
{
    public BoardScene()
    {
        var grid = new Node("Grid");
        var flights = new Node("Flights");
        grid.Attach(new GridGenerator
        {
            hexWidth = BoardSpace.CellWidth,
            hexHeight = BoardSpace.CellHeight,
            size = View,
            rotateController = View.dragPanel.Attach(new RotateObject { target = grid, RotateAroundAxis = true }),
            sandbank = grid.AddChild(new Sandbank()),
            flights = flights,
        });

        Board = new Node("Board") { Children = [grid, HolderGenerator.Create().Node] };
        Children = [View.Node, Board, flights, DrawLineRenderer.Create().Node, GameUtils.Create().Node];
    }

    /// <summary>The parent of the grid and the holders.</summary>
    public Node Board { get; }

    public ScreenSpaceSizeTest View { get; } = ScreenSpaceSizeTest.Create();

    public Camera Camera => View.cam;

    /// <summary>Draws pieces over the interface.</summary>
    public Camera OverlayCamera => View.overlayCam;
}
