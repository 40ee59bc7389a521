namespace Tenfold.Game.Core.Board;

public sealed partial class ScreenSpaceSizeTest
{
    private const float PanelHeight = 260;
    private const float CameraDistance = 30;

    /// <summary>The fitter with its panels, and its cameras aimed at the origin.</summary>
    public static ScreenSpaceSizeTest Create()
    {
        var tilt = Rotations.Euler(-BoardSpace.Tilt, 0, 0);
        var overlay = new Camera { Order = ViewOrder.InterfaceCamera, LayerMask = Layers.MaskOf(Layers.Interface) };
        var fitter = new ScreenSpaceSizeTest
        {
            cam = new Camera
            {
                IsMain = true,
                Order = ViewOrder.Board,
                LayerMask = Layers.MaskOf(Layers.Board),
                LocalRotation = tilt,
                LocalPosition = -Vector3.UnitZ.Rotated(tilt) * CameraDistance,
                Far = 2 * CameraDistance,
                Children = [overlay],
            },
            overlayCam = overlay,
            topPanel = new RectNode("Top") { Place = At.TopBar(PanelHeight) },
            botPanel = new RectNode("Bottom") { Place = At.BottomBar(PanelHeight) },
            dragPanel = new RectNode("Turn panel") { Pointer = PointerMode.ShareWithColliders, Active = false },
            // With the panels, this sets how closely the camera zooms in on a small board.
            ySafeArea = 240,
        };
        var panels = new Canvas("Panels", ViewOrder.Board) { Children = [fitter.topPanel, fitter.botPanel, fitter.dragPanel] };
        return new Node("Board view") { Children = [fitter.cam, panels] }.Attach(fitter);
    }

    /// <summary>Hidden, the board is neither seen nor turned, but its camera stays the main one.</summary>
    public void ShowBoard(bool isShown)
    {
        cam.LayerMask = isShown ? Layers.MaskOf(Layers.Board) : 0;
        dragPanel.Parent!.Active = isShown;
    }
}
