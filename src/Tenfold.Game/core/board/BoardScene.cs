using Tenfold.Game.Core.Dealing;

namespace Tenfold.Game.Core.Board;

/// <summary>Everything in the world while a level is played: the board, the holders, the cameras on them and the turn panel.</summary>
public sealed class BoardScene : Node
{
    private const float PanelHeight = 260;
    private const float CameraDistance = 30;

    public BoardScene()
    {
        OverlayCamera = new Camera { Order = ViewOrder.InterfaceCamera, LayerMask = Layers.MaskOf(Layers.Interface) };
        Camera = CreateCamera();
        Camera.AddChild(OverlayCamera);

        var grid = new Node("Grid");
        var flights = new Node("Flights");
        var fitter = new ScreenSpaceSizeTest
        {
            cam = Camera,
            overlayCam = OverlayCamera,
            topPanel = new RectNode("Top") { Place = At.TopBar(PanelHeight) },
            botPanel = new RectNode("Bottom") { Place = At.BottomBar(PanelHeight) },
            dragPanel = new RectNode("Turn panel") { Pointer = PointerMode.ShareWithColliders, Active = false },
            // With the panels, this sets how closely the camera zooms in on a small board.
            ySafeArea = 240,
        };
        grid.Attach(new GridGenerator
        {
            hexWidth = BoardSpace.CellWidth,
            hexHeight = BoardSpace.CellHeight,
            size = fitter,
            rotateController = fitter.dragPanel.Attach(new RotateObject { target = grid, RotateAroundAxis = true }),
            sandbank = grid.AddChild(new Sandbank()),
            flights = flights,
        });

        Board = new Node("Board") { Children = [grid, HolderGenerator.Create().Node] };
        Components = [fitter];
        Children =
        [
            Camera,
            Board,
            flights,
            DrawLineRenderer.Create().Node,
            GameUtils.Create().Node,
            new Canvas("Board panels", ViewOrder.Board) { Children = [fitter.topPanel, fitter.botPanel, fitter.dragPanel] },
        ];
    }

    /// <summary>The parent of the grid and the holders.</summary>
    public Node Board { get; }

    public Camera Camera { get; }

    /// <summary>Draws pieces over the interface.</summary>
    public Camera OverlayCamera { get; }

    /// <summary>A main camera that looks at the origin as the player looks at the board.</summary>
    public static Camera CreateCamera()
    {
        var tilt = Rotations.Euler(-BoardSpace.Tilt, 0, 0);
        return new Camera
        {
            IsMain = true,
            Order = ViewOrder.Board,
            LayerMask = Layers.MaskOf(Layers.Board),
            LocalRotation = tilt,
            LocalPosition = -Vector3.UnitZ.Rotated(tilt) * CameraDistance,
            Far = 2 * CameraDistance,
        };
    }
}
