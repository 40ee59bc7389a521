using Tenfold.Game.Core.Board;
using Tenfold.Game.Core.Pieces;
using Tenfold.Game.Tools;
using Tenfold.Game.Tools.Authoring;

namespace Tenfold.Game.Scenes;

/// <summary>The makers' scene, in which levels are authored.</summary>
public static class ToolScene
{
    public static Scene Build()
    {
        var view = ScreenSpaceSizeTest.Create();
        var editing = Map_ToolManager.Create(view, out var zoomArea);

        // The backdrop is painted around a tall screen: as much of it as that screen shows is shown across, cut above and below,
        // and out to the sides of a wider window. Plain water, so that nothing painted on it stands over the board.
        var sea = new Image("backgrounds/deep");
        float across = Screen.Landscape.X / Screen.Portrait.X;
        sea.Place = At.Centre(sea.Size.X * across, sea.Size.Y * across);
        var palms = sea.AddChild(new Image(Backdrop.Palms));
        palms.Place = At.Top(0, 0, palms.Size.X * across, palms.Size.Y * across);
        return new Scene
        {
            CreationOrder = [typeof(HexManager), typeof(Map_GridGenerator)],
            Children =
            [
                HexManager.Create(chosenSkin: () => 0).Node,
                new Node("Scene key") { Components = [new ChangeResolution { orientation = ScreenOrientation.Landscape }] },
                new Canvas("Backdrop", ViewOrder.Backdrop) { Bleeds = true, Children = [sea] },
                view.Node,
                new Light(),
                editing,
                new Node("Dev tools") { Components = [new DevToolManager { cam = view.camera, scrollArea = zoomArea }] },
            ],
        };
    }
}
